using System.CommandLine;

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
        };
        var command = new Command("soak", "Feeds whole games with random input, and fails on an error or a dead end.")
        {
            seed, minutes,
        };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(minutes)));
        return command;
    }

    static int Run(int firstSeed, int minutes)
    {
        if (minutes < 1)
        {
            Console.Error.WriteLine("error: A soak lasts a minute at least.");
            return 1;
        }

        SoakGame[] games = [.. Enumerable.Range(0, minutes).Chunk(MinutesPerGame)
            .Select((share, index) => new SoakGame(firstSeed + index, TimeSpan.FromMinutes(share.Length)))];
        Parallel.ForEach(games, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, game => game.Play());

        Console.WriteLine(Reach.Sum(games.Select(game => game.Reach)));
        var failed = Array.FindAll(games, game => game.Fault != null);
        foreach (var game in failed)
            Report(game);
        double played = games.Sum(game => game.Played.TotalMinutes);
        Console.WriteLine($"{played:0} minutes of game time in {games.Length} games, of which {failed.Length} failed.");
        return failed.Length == 0 ? 0 : 1;
    }

    static void Report(SoakGame game)
    {
        Console.Error.WriteLine($"error: Seed {game.Seed}: {game.Fault}");
        foreach (string step in game.Journal.TakeLast(StepsShown))
            Console.Error.WriteLine("  " + step);
        Console.Error.WriteLine($"Repeat it with: soak --seed {game.Seed} --minutes {MinutesPerGame}\n");
    }
}
