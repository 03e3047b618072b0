/*
 * Plays chosen moments of the game on a Bench and turns the recorded frame costs into Results,
 * some of them with a limit. Each trial resumes a game of its own from the Veteran save, and only
 * the frames run inside bench.Record count, so the way to a moment stays out of its figures.
 * Whole-frame times go through Drawn, which blanks them where there is no display. CloseAll clears
 * popups and page changes away before the next step.
 */
using PrismDrift.Playtest;
using PrismDrift.Progression;
using PrismDrift.Screens;

namespace PrismDrift.Workshop;

/// <summary>The moments at which frames are dearest, and those at which they should cost nothing.</summary>
static class FrameTrials
{
    /// <summary>
    /// The first three are milliseconds and the last is bytes per frame; 16.7 is one frame at 60 a
    /// second.
    /// </summary>
    const double FrameBudget = 16.7, LongestFrame = 50, LogicBudget = 0.5, GarbageBudget = 1024;

    // Two frames: a popup that opens or a level that loads may cost one that is missed, never more.
    const double LongestFirstFrame = 33;
    const int Level = 905;

    /// <summary>Twelve full lines. The bombs set each other off up the middle and along the ceiling, and the rest falls.</summary>
    const string MinedBoard = """
        R G B Y P S R G B Y P
         * Y * S * * B * P *
        B Y P S R G B Y P S R
         S R G B * P S R G B
        R G B Y P S R G B Y P
         Y P S R * B Y P S R
        B Y P S R G B Y P S R
         S R G B * P S R G B
        R G B Y P S R G B Y P
         Y P S R * B Y P S R
        B Y P S R G B Y P S R
         S R G B * * S R G B
        * = Bomb
        """;

    /// <summary>
    /// The stars vary from 1 to 3 with the level: 903 has 1, 904 has 2 and 905 has 3.
    /// </summary>
    static readonly SavedGame Veteran = new(Level - 1) { Coins = 12_345, Boosters = 3, Stars = level => 1 + level % 3 };

    public static IEnumerable<Result> BombChain(Bench bench)
    {
        const int Rounds = 3;
        const float ChainSeconds = 2.5f;
        using var game = bench.Resume(Veteran);
        var frames = new List<FrameCost>();
        for (int level = Level; level < Level + Rounds; level++)
        {
            // OpenLevel comes after this, so that the level opens on the mined board.
            game.SetBoard(level, MinedBoard);
            game.OpenLevel(level);
            game.ShootUp();
            // Loading, waiting for the turn and the shot itself are over by now, so only the chain
            // and the fall are timed.
            frames.AddRange(bench.Record(() => game.Run(ChainSeconds)));
            // A chain that stopped early would give figures for a lighter scene, so it fails the
            // trial instead.
            if (game.Puzzle.grid.GetRemainBubbles().Count > 0)
                throw new PlaytestException("The bombs left a part of the board standing.");
            game.AwaitPopup<ClearPopup>();
            game.CloseAll();
        }

        // The logic figure skips Drawn: it leaves out drawing, and so holds without a display too.
        return
        [
            .. FrameTimes(bench, "Bomb chain", frames),
            new("Bomb chain, logic alone, mean", frames.Average(frame => frame.Logic), "ms", LogicBudget),
        ];
    }

    public static IEnumerable<Result> ScrollingMap(Bench bench)
    {
        const int Flings = 16;
        using var game = bench.Resume(Veteran);
        game.Run(1);
        return FrameTimes(bench, "Scrolling map", bench.Record(() =>
        {
            for (int i = 0; i < Flings; i++)
            {
                game.Drag(new Vector2(320, 250), new Vector2(320, 900), frames: 15);
                game.Run(0.4f);
            }
        }));
    }

    public static IEnumerable<Result> PopupsAndLoads(Bench bench)
    {
        using var game = bench.Resume(Veteran);
        game.Run(1);
        var popups = bench.Record(() =>
        {
            Visit<SettingsPopup>();
            Visit<DailyBonusPopup>();
            Visit<DailyQuestPopup>();
            Visit<AchievementPopup>();
            Visit<StorePopup>();
            Visit<StarterPackPopup>();
            Visit<IncompleteLevelPopup>();
        });

        // Each of another episode, so that its file and its background are new.
        var loads = new List<FrameCost>();
        foreach (int level in (int[])[Level, Level - 100, Level - 200])
        {
            // A load counts up to the first turn, not just to the page.
            loads.AddRange(bench.Record(() =>
            {
                game.OpenLevel(level);
                game.AwaitTurn();
            }));
            popups.AddRange(bench.Record(() =>
            {
                game.Click("Pause");
                game.AwaitPopup<PausePopup>();
                game.CloseAll();
            }));
        }

        // Every frame in here counts towards the popups, those that open the level and fire the
        // shots included. Lose seals the board, and Win then replaces it on the same level.
        popups.AddRange(bench.Record(() =>
        {
            game.Lose(Level);
            game.CloseAll();
            game.Win(Level, moves: 5);
            game.Run(3);
        }));
        return
        [
            bench.Drawn(new("Popups opening, longest frame", popups.Max(frame => frame.Milliseconds), "ms", LongestFirstFrame)),
            bench.Drawn(new("Levels loading, longest frame", loads.Max(frame => frame.Milliseconds), "ms", LongestFirstFrame)),
        ];

        void Visit<T>() where T : NRPopupHandler
        {
            game.OpenPopup<T>();
            game.CloseAll();
        }
    }

    public static IEnumerable<Result> Garbage(Bench bench)
    {
        // The order matters: each figure is taken in the state that the lines before it have left,
        // and the last one follows a press that nothing here releases.
        using var game = bench.Resume(Veteran);
        var map = Waiting("idle on the map");
        game.OpenLevel(Level);
        game.AwaitTurn();
        var idle = Waiting("idle in a level");
        game.Press(new Vector2(560, 520));
        return [map, idle, Waiting("holding an aim")];

        Result Waiting(string how)
        {
            // One second settles the game unrecorded. The mean is what is judged, so a burst is
            // spread out: 18,000 bytes in one of 180 frames reads as 100.
            game.Run(1);
            return new($"Allocated per frame, {how}", bench.Record(() => game.Run(3)).Average(frame => frame.Bytes), "B", GarbageBudget);
        }
    }

    /// <summary>Claims what is offered, and presses the back key until no popup or advertisement is left.</summary>
    public static void CloseAll(this TestGame game)
    {
        // A page change keeps the loop going even with no popup, so callers get back a page that
        // has arrived.
        for (int presses = 0; NRPopupManager.CurrentPopup != null || game.Stage.Modal != null || NRPageManager.IsPlayingTransition; presses++)
        {
            // Passes that only wait for a page change count towards the 100 as well.
            if (presses == 100)
                throw new PlaytestException($"The back key does not close {NRPopupManager.CurrentPopup?.Node.Name}.");
            if (game.Clickables().Find(node => node.Name == "Claim") is { } claim)
                game.Click(claim);
            else if (!NRPageManager.IsPlayingTransition)
                game.Back();
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// Needs at least one frame. Of 150 sorted times, the median is index 75, and the 99 % mark is
    /// index 148 (148.5 rounded up, less one), which leaves one frame above it.
    /// </summary>
    static Result[] FrameTimes(Bench bench, string moment, IEnumerable<FrameCost> frames)
    {
        double[] times = [.. frames.Select(frame => frame.Milliseconds).Order()];
        return
        [
            bench.Drawn(new($"{moment}, median frame", times[times.Length / 2], "ms")),
            bench.Drawn(new($"{moment}, 99 % of frames within", times[(int)Math.Ceiling(times.Length * 0.99) - 1], "ms", FrameBudget)),
            bench.Drawn(new($"{moment}, longest frame", times[^1], "ms", LongestFrame)),
        ];
    }
}
