/*
 * Declares the command line's switches and hands them to DesktopProgram.Run, with a function that
 * turns the parsed values into a Launch. That function runs only once parsing has succeeded, so a
 * misused switch opens no window.
 */
using System.CommandLine;
using PrismDrift.Platform;
using PrismDrift.Screens;

namespace PrismDrift.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        // The check looks at the tokens given, so leaving the switch out passes and yields null.
        var dataFolder = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Where saves and preferences are kept." }
            .RefusingAnEmptyPath();
        var settings = new Option<string>("--settings") { HelpName = "FILE", Description = "Settings to lay over the shipped ones." }
            .RefusingAnEmptyPath();
        var dev = new Option<bool>("--dev") { Description = "A development build: every level can be opened." };
        var command = new RootCommand("A bubble shooter.") { dataFolder, settings, dev };

        return DesktopProgram.Run(command, args, arguments => new Launch(
            "Prism Drift Voyage",
            new DesktopOptions(Path.Combine(AppContext.BaseDirectory, "Assets"),
                arguments.GetValue(dataFolder), arguments.GetValue(settings), arguments.GetValue(dev)),
            GameScenes.Begin));
    }
}
