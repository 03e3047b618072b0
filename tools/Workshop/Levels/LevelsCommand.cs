/*
 * Defines the levels command, whose subcommands build, tune and verify all work on a range of
 * level numbers. OverRange gives each its range options, checks them, and turns expected faults
 * into error lines and exit code 1. The slow work goes through OnAllCores, which spreads it over
 * threads behind a progress bar and returns the results in the order of the items. Tune writes the
 * tunings that Build later reads to make the episode files, and Verify plays the levels in those
 * files.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using PrismDrift.Desktop;
using PrismDrift.Platform;
using PrismDrift.Playtest;
using Spectre.Console;

namespace PrismDrift.Workshop;

static class LevelsCommand
{
    public static Command Create() => new("levels", "Makes and checks the shipped levels.")
    {
        OverRange(new("build", "Remakes the episodes of these levels, the tutorials' boards and the editor's patterns."),
            (_, numbers) => Build(numbers)),
        OverRange(new("tune", "Sets boards, moves and stars from the robot's play. Build afterwards."),
            (_, numbers) => Tune(numbers)),
        VerifyCommand(),
    };

    static Command VerifyCommand()
    {
        var seed = NumberOption("--seed", "The same seed gives the same attempts.", 1);
        // The check returns null to accept the value, or the message to refuse it with.
        var tries = NumberOption("--tries", "The attempts at each level.", 40)
            .Refusing(given => given < 1 ? "There must be at least one try." : null);
        var firstWin = new Option<bool>("--first-win") { Description = "Leaves a level at its first win, and prints no rates." };
        var episodes = new Option<DirectoryInfo>("--episodes")
        {
            Description = "Reads the episode files from this folder, in place of the working copy's.",
            Hidden = true,
        }.RefusingAnEmptyPath();
        return OverRange(
            new("verify", "Has the robot play the shipped levels. Fails when one is never won.") { seed, tries, firstWin, episodes },
            (given, numbers) => Verify(
                numbers, given.GetValue(seed), given.GetValue(tries), given.GetValue(firstWin), given.GetValue(episodes)?.FullName));
    }

    static int Build(int[] numbers)
    {
        // A range that touches an episode rebuilds the episode as a whole, so tunings are read for
        // its levels outside the range too.
        var episodeNumbers = EpisodesOf(numbers);
        var tunings = Tuning.ReadFor(episodeNumbers.SelectMany(EpisodeFiles.LevelsOf));
        EpisodeFiles.WriteList();
        PatternFiles.Write();
        WholeFile.Write(DemoBoards.File, DemoBoards.Json);
        // The episodes are all made before the first is written, so a fault while making one
        // leaves the episode files as they were.
        var episodes = OnAllCores("Episodes", episodeNumbers, episode =>
            (Number: episode, Levels: EpisodeFiles.LevelsOf(episode).Select(number => tunings[number].Build()).ToArray()));
        foreach (var (number, levels) in episodes)
            EpisodeFiles.Write(number, levels);
        return 0;
    }

    static int Tune(int[] numbers)
    {
        // Read before the long run, so that a fault in reading ends the command before any tuning.
        // Nothing is written until every level in the range is tuned.
        var kept = Tuning.ReadAll();
        Tuning.Write(OnAllCores("Levels", numbers, Tuner.Tune), kept);
        return 0;
    }

    /// <param name="folder">Where the episode files are; the working copy's folder if none is given.</param>
    static int Verify(int[] numbers, int seed, int tries, bool stopsAtWin, string? folder)
    {
        // Episodes load whole, and their faults are gathered so that one run reports them together
        // and plays nothing.
        var episodes = EpisodesOf(numbers).Select(episode => EpisodeFiles.Load(episode, folder)).ToList();
        if (episodes.SelectMany(episode => episode.Faults).ToList() is [_, ..] faults)
            return Fail(faults);

        // Narrows the loaded episodes to the levels asked for: 5 to 7 plays three levels, however
        // many came with them.
        var levels = episodes.SelectMany(episode => episode.Levels).IntersectBy(numbers, level => level.levelNumber).ToArray();
        var tallies = OnAllCores("Levels", levels, level => Tally.Of(level, seed, tries, stopsAtWin));
        foreach (var line in stopsAtWin ? [WinReport.FirstWins(tallies)] : WinReport.Rates(tallies))
            Console.WriteLine(line);

        // The report is printed first, so the rates can be read even when a level without a win
        // makes the command fail.
        var neverWon = tallies.Where(tally => tally.Wins == 0).ToList();
        return neverWon.Count == 0 ? 0 : Fail($"Never won: {WinReport.Numbers(neverWon)}");
    }

    /// <summary>Gives a command its range of levels. A fault met in play or in a file of ours ends it with an error.</summary>
    static Command OverRange(Command command, Func<ParseResult, int[], int> action)
    {
        var from = NumberOption("--from", "The first level.", 1);
        var to = NumberOption("--to", "The last level.", LevelDesigner.LevelCount);
        command.Add(from);
        command.Add(to);
        // The bounds are compared only when both values can be read. Equal ends are allowed, so 5
        // to 5 is one level, while 0 to 5 and 7 to 5 are refused.
        command.Validators.Add(given =>
        {
            if (given.TryGetValue(from, out int first) && given.TryGetValue(to, out int last)
                && (first < 1 || first > last || last > LevelDesigner.LevelCount))
                given.AddError($"{first} to {last} is no range within 1 to {LevelDesigner.LevelCount}.");
        });
        command.SetAction(given =>
        {
            var (first, last) = (given.GetValue(from), given.GetValue(to));
            try
            {
                // Both ends count: 3 to 5 gives 5 - 3 + 1 = 3 numbers.
                return action(given, [.. Enumerable.Range(first, last - first + 1)]);
            }
            catch (AggregateException faults) when (faults.InnerExceptions.All(fault => fault is PlaytestException or InvalidDataException))
            {
                // Every core that meets a damaged drawing reports it.
                return Fail([.. faults.InnerExceptions.Select(fault => fault.Message).Distinct()]);
            }
            catch (Exception fault) when (fault is InvalidDataException || fault.IsFileError())
            {
                // A damaged or missing file of ours, or a disk that cannot take what is written.
                return Fail(fault.Message);
            }
        });
        return command;
    }

    /// <summary>
    /// Several threads call the work at once, so it must not change state that its calls share. A
    /// fault in it reaches the caller wrapped in an AggregateException, which OverRange unwraps.
    /// </summary>
    static TResult[] OnAllCores<T, TResult>(string caption, T[] items, Func<T, TResult> work) =>
        AnsiConsole.Progress().Start(progress =>
        {
            var bar = progress.AddTask(caption, maxValue: items.Length);
            // Without buffering, a thread takes one item at a time, so a slow level does not hold
            // up others queued behind it. AsOrdered keeps each result at the index of its item.
            return Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered().Select(item =>
            {
                var result = work(item);
                bar.Increment(1);
                return result;
            }).ToArray();
        });

    /// <summary>
    /// Many levels share an episode, so repeats are dropped; otherwise one episode would be loaded
    /// or written several times.
    /// </summary>
    static int[] EpisodesOf(int[] numbers) => [.. numbers.Select(EpisodeFiles.EpisodeOf).Distinct()];

    static Option<int> NumberOption(string name, string description, int usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    /// <summary>
    /// Writes to the error stream, apart from the reports, and returns the exit code so that
    /// callers can return the call itself.
    /// </summary>
    static int Fail(params IEnumerable<string> messages)
    {
        foreach (var message in messages)
            Console.Error.WriteLine($"error: {message}");
        return 1;
    }
}
