/*
 * Starts the level editor from the command line: Main declares the folder option and hands over a
 * callback, which opens the project from the parsed folder and describes the launch.
 */
using System.CommandLine;
using PrismDrift.Desktop;
using PrismDrift.Platform;

namespace PrismDrift.Editor;

static class Program
{
    static int Main(string[] args)
    {
        var projectFolder = new Option<string>("--project-dir")
        {
            HelpName = "DIR",
            Description = "The folder that holds the Assets to work on; the working copy of this program if none is given.",
        }.RefusingAnEmptyPath();
        var command = new RootCommand("The level editor of Prism Drift Voyage.") { projectFolder };
        return DesktopProgram.Run(command, args, arguments => Describe(Project.Open(arguments.GetValue(projectFolder))));
    }

    static Launch Describe(Project project)
    {
        // One history serves both the page and the launch's log, so what either writes lands in
        // the same record, which wraps a log on standard error.
        var history = new LogHistory(new TextLog(Console.Error));
        // Test plays keep their saves beside the player's, never among them.
        var options = new DesktopOptions(
            Path.Combine(AppContext.BaseDirectory, "Assets"), DataFolder.DefaultPath + "Editor", IsDevelopment: true);
        return new Launch("Prism Drift Voyage: level editor", options, new EditPage(project, history).Begin)
        {
            ScreenSize = EditPage.Screen,
            Log = history,
        };
    }
}
