using System.CommandLine;
using Spectre.Console;

namespace PrismDrift.Workshop;

/// <summary>One line of the bench's table. A figure that has a target must stay at or under <paramref name="Limit"/>.</summary>
/// <param name="Value">Null when it could not be measured here.</param>
sealed record Result(string Name, double? Value, string Unit, double? Limit = null)
{
    public bool IsMissed => Value > Limit;
}

static class BenchCommand
{
    // The log tools' memory is the whole process's peak, so they go before anything that loads the game.
    static readonly (string Name, Func<Bench, IEnumerable<Result>> Run)[] Trials =
    [
        ("logs", _ => PlayLogTrial.Run()),
        ("start", ProgramTrial.Run),
        ("chain", FrameTrials.BombChain),
        ("map", FrameTrials.ScrollingMap),
        ("popups", FrameTrials.PopupsAndLoads),
        ("garbage", FrameTrials.Garbage),
        ("growth", GrowthTrial.Run),
        ("play", _ => PlaySpeedTrial.Run()),
    ];

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Runs only these trials.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Trials.Select(trial => trial.Name)]);
        var program = new Option<FileInfo>("--program") { Description = "The game to start, in place of the one built with this." };
        var command = new Command("bench", "Measures frame times, allocation, start-up and memory; fails when a target is missed.")
        {
            only,
            program.AcceptExistingOnly(),
        };
        command.SetAction(arguments => Run(arguments.GetValue(only) ?? [], arguments.GetValue(program)?.FullName));
        return command;
    }

    static int Run(string[] only, string? program)
    {
        using var bench = new Bench(program);
        var figures = new List<Result>();
        foreach (var (name, measure) in Trials.Where(trial => only.Length == 0 || only.Contains(trial.Name)))
        {
            Console.Error.WriteLine($"Measuring: {name}");
            figures.AddRange(measure(bench));
        }

        Print(figures);
        Console.WriteLine(bench.Setting);
        return figures.Exists(figure => figure.IsMissed) ? 1 : 0;
    }

    static void Print(List<Result> figures)
    {
        var table = new Table().Border(TableBorder.Markdown).AddColumns("Figure", "Measured", "Target", "Verdict");
        foreach (var figure in figures)
        {
            string verdict = figure.Value == null ? "skipped" : figure.Limit == null ? "" : figure.IsMissed ? "[red]MISSED[/]" : "met";
            table.AddRow(figure.Name, Amount(figure.Value), Amount(figure.Limit), verdict);

            string Amount(double? value) => value == null ? "" : FormattableString.Invariant($"{value:0.##} {figure.Unit}");
        }

        AnsiConsole.Profile.Width = Math.Max(AnsiConsole.Profile.Width, 120);
        AnsiConsole.Write(table);
    }
}
