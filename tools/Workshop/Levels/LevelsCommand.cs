using System.CommandLine;
using Spectre.Console;

namespace PrismDrift.Workshop;

static class LevelsCommand
{
    public static Command Create() => new("levels", "Makes and checks the shipped levels.") { BuildCommand() };

    static Command BuildCommand()
    {
        var from = LevelOption("--from", "The first level.", 1);
        var to = LevelOption("--to", "The last level.", LevelDesigner.LevelCount);
        var command = new Command("build", "Remakes the episodes of these levels, and the tutorials' boards.") { from, to };
        command.SetAction(result =>
        {
            var (first, last) = (result.GetValue(from), result.GetValue(to));
            if (first < 1 || first > last || last > LevelDesigner.LevelCount)
            {
                Console.Error.WriteLine($"error: {first} to {last} is no range within 1 to {LevelDesigner.LevelCount}.");
                return 1;
            }

            Build(EpisodeFiles.EpisodeOf(first), EpisodeFiles.EpisodeOf(last));
            return 0;
        });
        return command;
    }

    static Option<int> LevelOption(string name, string description, int usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    static void Build(int firstEpisode, int lastEpisode) => AnsiConsole.Progress().Start(progress =>
    {
        EpisodeFiles.WriteList();
        PatternFiles.Write();
        File.WriteAllText(DemoBoards.File, DemoBoards.Json);
        var bar = progress.AddTask("Episodes", maxValue: lastEpisode - firstEpisode + 1);
        Parallel.For(firstEpisode, lastEpisode + 1, episode =>
        {
            EpisodeFiles.Write(episode, [.. EpisodeFiles.LevelsOf(episode).Select(number => LevelDesigner.Design(number))]);
            bar.Increment(1);
        });
    });
}
