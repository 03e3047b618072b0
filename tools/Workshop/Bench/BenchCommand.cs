using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using PrismDrift.Desktop;
using PrismDrift.Platform;
using PrismDrift.Playtest;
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
        var program = new Option<FileInfo>("--program") { Description = "The game to start, in place of the one built with this." }
            .RefusingAnEmptyPath().Refusing(file => ProgramTrial.FindFault(file.FullName));
        var results = new Option<FileInfo>("--results") { Description = "Writes the figures of one trial to a file.", Hidden = true }
            .RefusingAnEmptyPath().Refusing(FindPlaceFault);
        var command = new Command("bench", "Measures frame times, allocation, start-up and memory; fails when a target is missed.")
        {
            only,
            program,
            results,
        };
        command.SetAction(arguments =>
        {
            try
            {
                return Run(arguments.GetValue(only) ?? [], arguments.GetValue(program)?.FullName, arguments.GetValue(results)?.FullName);
            }
            catch (Exception failure) when (failure is PlaytestException || failure.IsFileError())
            {
                Console.Error.WriteLine($"error: {failure.Message}");
                return 1;
            }
        });
        return command;
    }

    /// <summary>Why a file cannot be written there, found before the trial is run rather than after; null when it can.</summary>
    static string? FindPlaceFault(FileInfo file) =>
        Directory.Exists(file.FullName) ? $"{file.FullName} is a folder, not a file for the results."
        : file.Directory is { Exists: false } folder ? $"There is no folder {folder.FullName} for the results."
        : null;

    static int Run(string[] only, string? program, string? results)
    {
        var chosen = Trials.Where(trial => only.Length == 0 || only.Contains(trial.Name)).ToList();
        var measured = chosen.Count == 1 ? Measure(chosen[0].Name, chosen[0].Run, program) : MeasureApart(chosen, program);
        if (measured is not ({ } figures, { } setting))
            return 1;
        if (results != null)
        {
            WholeFile.Make(results, draft => File.WriteAllLines(draft, [setting, .. figures.Select(figure => JsonSerializer.Serialize(figure))]));
            return 0;
        }

        Print(figures);
        Console.WriteLine(setting);
        return figures.Exists(figure => figure.IsMissed) ? 1 : 0;
    }

    static (List<Result>, string Setting) Measure(string name, Func<Bench, IEnumerable<Result>> trial, string? program)
    {
        using var bench = new Bench(program);
        Console.Error.WriteLine($"Measuring: {name}");
        return ([.. trial(bench)], bench.Setting);
    }

    /// <summary>
    /// Each trial in a process of its own, so that each meets what a sitting does for the first time, as a player does: the
    /// first level that a process loads costs twice what the next ones do.
    /// </summary>
    /// <returns>Null when a trial failed, which has been reported.</returns>
    static (List<Result>, string Setting)? MeasureApart(List<(string Name, Func<Bench, IEnumerable<Result>> Run)> trials, string? program)
    {
        var (figures, setting) = (new List<Result>(), "");
        foreach (var (name, _) in trials)
        {
            string results = Path.GetTempFileName();
            try
            {
                var start = Myself(["bench", "--only", name, "--results", results, .. program == null ? [] : (string[])["--program", program]]);
                if (RunApart(name, start, results, Console.Error) is not [var first, .. var rest])
                    return null;
                setting = first;
                figures.AddRange(rest.Select(line => JsonSerializer.Deserialize<Result>(line)!));
            }
            finally
            {
                File.Delete(results);
            }
        }

        return (figures, setting);
    }

    /// <summary>Runs a trial that writes its results to a file, passing on what it logs.</summary>
    /// <returns>
    /// The lines of its results; null when it failed, which is then reported on one line: its own error line, or one that
    /// says how it ended where it gave none.
    /// </returns>
    public static string[]? RunApart(string name, ProcessStartInfo start, string results, TextWriter errors)
    {
        start.RedirectStandardError = true;
        bool saidWhy = false;
        using var trial = Process.Start(start)!;
        trial.ErrorDataReceived += (_, logged) =>
        {
            if (logged.Data is not { } line)
                return;
            saidWhy |= line.StartsWith("error:", StringComparison.Ordinal);
            errors.WriteLine(line);
        };
        trial.BeginErrorReadLine();

        // Without a time-out, this also waits for the last of what it logs.
        trial.WaitForExit();
        string[] lines = File.ReadAllLines(results);
        if (trial.ExitCode == 0 && lines.Length > 0)
            return lines;
        if (!saidWhy)
            errors.WriteLine($"error: The trial {name} ended with code {trial.ExitCode}{(lines.Length == 0 ? " and measured nothing" : "")}.");
        return null;
    }

    /// <summary>This program, started again with other arguments.</summary>
    static ProcessStartInfo Myself(string[] arguments)
    {
        string host = Environment.ProcessPath!;
        return Path.GetFileNameWithoutExtension(host) == "dotnet"
            ? new ProcessStartInfo(host, [typeof(BenchCommand).Assembly.Location, .. arguments])
            : new ProcessStartInfo(host, arguments);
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
