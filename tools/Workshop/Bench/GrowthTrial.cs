using PrismDrift.Board;
using PrismDrift.Playtest;
using PrismDrift.Screens;

namespace PrismDrift.Workshop;

/// <summary>One long sitting: the robot plays level after level, by way of the map, and what the game holds is counted twice.</summary>
static class GrowthTrial
{
    public const double Megabyte = 1 << 20, MostMegabytes = 300;

    const int FirstLevel = 1001, Early = 20, Late = 200;

    // Between the two levels that count only a share of the frames is drawn, or this would take hours.
    const int Haste = 120;

    // What the game holds on purpose still moves a little between two looks: the young heap, the save records.
    const double MostGrowthPercent = 10;

    // A text is kept for up to 240 drawn frames, which at the hurried pace span many levels. Some seconds of the map at
    // its own pace leave the same texts kept for both looks.
    const float SettlingSeconds = 5;

    public static IEnumerable<Result> Run(Bench bench)
    {
        using var game = bench.Resume(new SavedGame(FirstLevel - 1));

        // An episode stays loaded once played, up to the 90 of them: a bounded cache, so it is filled before the first look.
        var (first, last) = (EpisodeOf(FirstLevel), EpisodeOf(FirstLevel + Late));
        foreach (var package in LevelManager.Packages.Take(first..(last + 1)))
            package.LoadLevels(Director.dataSet);
        var early = PlayUpTo(Early, 0);
        var late = PlayUpTo(Late, Early);
        return
        [
            .. Growth("Scene objects", early.Nodes, late.Nodes, ""),
            .. Growth("Managed memory", early.Managed, late.Managed, "MB"),
            .. Growth("Resident at most, bench included", early.Resident, late.Resident, "MB", MostMegabytes).Select(bench.Drawn),
        ];

        (int Nodes, double Managed, double Resident) PlayUpTo(int count, int played)
        {
            bench.Haste = Haste;
            while (++played < count)
                Play(game, FirstLevel + played - 1);

            // Both times the same level, at the game's own pace.
            bench.Haste = 1;
            game.Run(2);
            long resident = bench.Record(() => Play(game, FirstLevel)).Max(frame => frame.Resident);
            game.Run(SettlingSeconds);
            return (Count(game.Stage.Root), GC.GetTotalMemory(forceFullCollection: true) / Megabyte, resident / Megabyte);
        }
    }

    static Result[] Growth(string what, double early, double late, string unit, double? limit = null) =>
    [
        new($"{what}, {Early}th level", early, unit, limit),
        new($"{what}, {Late}th level", late, unit, limit),
        new($"{what}, growth", (late / early - 1) * 100, "%", MostGrowthPercent),
    ];

    /// <summary>
    /// The scene objects in use. A pool keeps the most instances that any level has needed, which is bounded; an instance that
    /// is never given back stays in use, and so is counted.
    /// </summary>
    static int EpisodeOf(int level) => (level - 1) / PackageData.LevelsPerPackage;

    static int Count(Node node) => node.Get<NRRecycleItem>() is { IsPrepared: true } ? 0 : 1 + node.Children.Sum(Count);

    static void Play(TestGame game, int level)
    {
        var player = new SensiblePlayer(game, new Random(level));
        game.OpenLevel(level);
        player.FireAShot();
        while (player.TryShoot()) { }

        game.RunUntil(() => NRPopupManager.CurrentPopup != null, seconds: 60);
        player.LeaveForTheMap();

        // What the test doubles have recorded is not the game's.
        game.Platform.Analytics.Events.Clear();
    }
}
