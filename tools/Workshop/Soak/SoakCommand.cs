/*
 * Plays many random games in parallel and sums up what they reached. Run splits the minutes among
 * games through GamesIn and LengthOf, gives each game its own seed, and merges its results under
 * one lock. The exit code is 0 only if no game ended with a fault.
 */
using System.CommandLine;
using PrismDrift.Desktop;

namespace PrismDrift.Workshop;

static class SoakCommand
{
    /// <summary>Of one seed. A longer soak takes the seeds that follow.</summary>
    const int MinutesPerGame = 10;
    const int StepsShown = 12;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first game's seed.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes")
        {
            Description = $"Game time in all. Each seed is played for {MinutesPerGame} minutes.",
            DefaultValueFactory = _ => 60,
        }.Refusing(given => given < 1 ? "A soak lasts a minute at least." : null);
        var command = new Command("soak", "Feeds whole games with random input, and fails on an error or a dead end.")
        {
            seed, minutes,
        };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(minutes)));
        return command;
    }

    static int Run(int firstSeed, int minutes)
    {
        var (games, reach, played, failures) = (GamesIn(minutes), new Reach(), TimeSpan.Zero, 0);
        // Guards reach, played and failures, and keeps the lines of two failing games from mixing.
        // The games themselves are played outside it.
        var reporting = new Lock();
        Parallel.For(0, games, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
        {
            // For 25 minutes GamesIn gives 24 / 10 + 1 = 3 games, of 10, 10 and 5 minutes. A seed
            // past int.MaxValue wraps round to the negative ones.
            var game = new SoakGame(unchecked(firstSeed + index), LengthOf(index, minutes));
            game.Play();
            lock (reporting)
            {
                reach.Add(game.Reach);
                played += game.Played;
                // Leaves only this game's turn of the loop, and the lock with it.
                if (game.Fault == null)
                    return;
                failures++;
                Report(game);
            }
        });

        Console.WriteLine(reach);
        Console.WriteLine($"{played.TotalMinutes:0} minutes of game time in {games} games, of which {failures} failed.");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>The games that share a soak's minutes: worked out, not listed, since a soak may be as long as it likes.</summary>
    public static int GamesIn(int minutes) => (minutes - 1) / MinutesPerGame + 1;

    /// <summary>Every game lasts its full time but the last, which has what is left.</summary>
    public static TimeSpan LengthOf(int game, int minutes) =>
        TimeSpan.FromMinutes(Math.Min(MinutesPerGame, minutes - game * MinutesPerGame));

    static void Report(SoakGame game)
    {
        Console.Error.WriteLine($"error: Seed {game.Seed}: {game.Fault}");
        foreach (string step in game.Journal.TakeLast(StepsShown))
            Console.Error.WriteLine("  " + step);
        // The full length is right for a shorter last game too, since the length only decides when
        // its loop of steps stops.
        Console.Error.WriteLine($"Repeat it with: soak --seed {game.Seed} --minutes {MinutesPerGame}\n");
    }
}
