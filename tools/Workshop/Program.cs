/*
 * Gathers the workshop's verbs under one root command, parses the arguments and returns the result
 * of DesktopProgram.Invoke as the exit code.
 */
using System.CommandLine;
using PrismDrift.Desktop;

namespace PrismDrift.Workshop;

static class Program
{
    static int Main(string[] args)
    {
        var verbs = new RootCommand("Makes and checks the data of Prism Drift Voyage.")
        {
            GalleryCommand.Create(),
            SoundsCommand.Create(),
            LevelsCommand.Create(),
            SoakCommand.Create(),
            BenchCommand.Create(),
        };
        return DesktopProgram.Invoke(verbs.Parse(args));
    }
}
