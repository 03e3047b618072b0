/*
 * Plays scripted stretches of the game and photographs them: the ready, pause, continue, fail and
 * clear screens, and the numbers and praise shown during play. All pairs an exhibit's name with a
 * drawing method, which runs when the exhibit is drawn and not when the list is built. Each
 * drawing method resumes its own TestGame from a SavedGame, steers it with clicks, waits and game
 * time, hands it to the Frame for pictures and disposes it on return. Boards and platform settings
 * have to be in place before the level opens, while scores and quest counts are written into the
 * running level, partly through static managers.
 */
using PrismDrift.Board;
using PrismDrift.Playtest;
using PrismDrift.Progression;
using PrismDrift.Puzzle;
using PrismDrift.Screens;

namespace PrismDrift.Workshop;

static class PlayExhibits
{
    /// <summary>
    /// Width and height in pixels. The names give the proportions: 852 to 1136 is 3 to 4, and 640
    /// to 1422 is about 9 to 20.
    /// </summary>
    static readonly (string Name, Vector2 Size)[] Screens =
        [("standard", Stage.PortraitScreen), ("3x4", new(852, 1136)), ("9x20", new(640, 1422))];

    /// <summary>
    /// With 1799 levels cleared, the next to play is 1800, which the methods below open. The fixed
    /// date keeps whatever depends on the day the same from run to run. It is a record, so a
    /// variant made with "with" leaves this one as it is.
    /// </summary>
    static readonly SavedGame Veteran = new(1799) { Coins = 9_999_999, Boosters = 999, Now = new DateTime(2026, 12, 22) };

    /// <summary>
    /// Built anew at each access: three page sizes, three clear sizes and eight single exhibits
    /// make fourteen.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
    [
        .. Screens.Select(screen => new Exhibit("play/page-" + screen.Name, frame => DrawPage(frame, screen.Size))),
        .. Screens.Select(screen => new Exhibit("play/clear-" + screen.Name, frame => DrawFullClear(frame, screen.Size))),
        new("play/first-levels", DrawFirstLevels),
        new("play/long-numbers", DrawLongNumbers),
        new("play/words", DrawWords),
        new("play/fail-bubbles", frame => DrawFail(frame, new SavedGame(11) { Coins = 120 }, MissionType.AllClear)),
        new("play/fail-penguins", frame => DrawFail(frame, Veteran, MissionType.Penguin)),
        new("play/clear-plain", DrawClear),
        new("play/without-videos", DrawWithoutVideos),
        new("play/missing-level", DrawMissingLevel),
    ];

    /// <summary>
    /// Three pictures come from one game in the order in which a player meets them, so each step
    /// relies on the screen that the one before it left open.
    /// </summary>
    static void DrawPage(Frame frame, Vector2 screen)
    {
        using var game = TestGame.Resume(new SavedGame(25) { Boosters = 2 }, new TestSetup { Screen = screen });
        game.OpenLevel(26);
        game.AwaitPopup<ReadyPopup>();
        frame.Shoot(game, "ready");
        game.ShootUp();
        game.Run(3);
        // Touches the point at 60% of the width and height, which is (511, 682) on the 852 by 1136
        // screen. The touch is not released before the picture, so the level is shown in mid-aim.
        game.Press(screen * new Vector2(0.6f, 0.6f));
        frame.Shoot(game);
        game.Back();
        game.AwaitPopup<PausePopup>();
        frame.Shoot(game, "pause");
    }

    /// <summary>
    /// The save has 8 levels cleared, so level 2 is a replay and level 9 is the next new one. The
    /// tutorial of level 9 has to be passed before the turn comes.
    /// </summary>
    static void DrawFirstLevels(Frame frame)
    {
        using var game = TestGame.Resume(new SavedGame(8));
        game.OpenLevel(2);
        game.AwaitTurn();
        frame.Shoot(game, "locked");
        game.OpenLevel(9);
        game.PassTutorial(9);
        game.AwaitTurn();
        frame.Shoot(game, "armed");
        game.Click(game.Puzzle.btnCancel);
        game.AwaitTurn();
        // Single throws unless exactly one slot bears the bomb's name, so a renamed or doubled
        // slot stops the exhibit instead of giving a wrong picture.
        game.Stage.Root.GetAll<Item>().Single(slot => slot.Node.Name == ItemId.Bomb).SetArrow(isFirst: true);
        frame.Shoot(game, "unlimited");
    }

    static void DrawLongNumbers(Frame frame)
    {
        using var game = TestGame.Resume(Veteran with { IsAdsFree = true });
        game.OpenLevel(1800);
        game.AwaitPopup<ReadyPopup>();
        frame.Shoot(game, "ready");
        game.AwaitTurn();
        // Written straight into the running puzzle, which gives a seven-digit score without
        // playing for it. The drop count is set to boosterDropCount in the same way, before the
        // shot is fired.
        game.Puzzle.scoreInfo.score = 9_990_000;
        game.Puzzle.scoreInfo.dropCount = PuzzleCtrl.boosterDropCount;
        game.ShootUp();
        game.Run(3);
        frame.Shoot(game);
    }

    /// <summary>
    /// Calls the announcer directly with chosen drop counts, so no shot has to cause them. The 0.35
    /// seconds let a text get under way before its picture.
    /// </summary>
    static void DrawWords(Frame frame)
    {
        using var game = TestGame.Resume(new SavedGame(44));
        game.OpenLevel(45);
        game.AwaitTurn();
        var announcer = game.Find<Announcer>();
        foreach (int drops in (int[])[5, 7, 12, 18])
        {
            announcer.OnPraise(drops);
            game.Run(0.35f);
            frame.Shoot(game, $"{drops}-drops");
        }

        // No game time passes between these calls, so all the effects start together and overlap
        // in the picture taken 0.4 seconds later.
        announcer.OnPraise(12);
        announcer.OnBoosterFirecracker();
        // The argument is the distance from the moves left to MovesCounter.Few, and is negative
        // when more than that are left. If Few were 5 and 20 moves remained, it would be -15.
        game.Puzzle.InitAddMove(MovesCounter.Few - game.Puzzle.RemainCount);
        game.Find<MovesCounter>().ShowChange(-2);
        game.Stage.Root.GetAll<Item>()[0].SetBooster();
        game.Puzzle.firecrackerComboProgress.SetGauge(1, 1);
        game.Run(0.4f);
        frame.Shoot(game, "all-at-once");
    }

    /// <summary>
    /// Loses the level after the last one cleared: 12 for a save with 11, 1800 for the veteran. The
    /// mission decides what the popups ask for, while the board is the same for both.
    /// </summary>
    static void DrawFail(Frame frame, SavedGame save, MissionType mission)
    {
        using var game = TestGame.Resume(save);
        // The board has to be set before the level opens. Replace puts a penguin at the head of
        // each run of five R that it finds, and changes nothing if the sealed board has no such
        // run.
        game.SetBoard(save.Cleared + 1, TestGame.SealedBoard.Replace("R R R R R", "Penguin R R R R"), mission: mission);
        game.OpenLevel(save.Cleared + 1);
        game.AwaitPopup<ReadyPopup>();
        frame.Shoot(game, "ready");
        game.ShootUp();
        GatherQuestBubbles();
        game.AwaitPopup<ContinuePopup>();
        frame.Shoot(game, "continue");
        // Going back declines the offer to continue, which is what leads on to the fail popup.
        game.Back();
        game.AwaitPopup<FailPopup>();
        frame.Shoot(game);
    }

    static void DrawClear(Frame frame)
    {
        using var game = TestGame.Resume(new SavedGame(15) { Coins = 1234 });
        game.Win(16, moves: 3);
        // Eight half-size frames, 0.15 seconds apart, fill two rows of four and cover about a
        // second of the stars' arrival.
        frame.Strip(game, 8, 0.15f, scale: 0.5f, columns: 4, state: "stars");
        game.Run(2);
        frame.Shoot(game);
    }

    /// <summary>Every row of the result at once, and the reward box.</summary>
    static void DrawFullClear(Frame frame, Vector2 screen)
    {
        // The User action sets the event count in the saved data of this copy.
        var save = Veteran with { User = user => user.eventCollectCount = 120 };
        using var game = TestGame.Resume(save, new TestSetup { Screen = screen });
        game.SetBoard(1800, TestGame.EasyBoard, moves: 12);
        game.OpenLevel(1800);
        game.ShootUp();
        // Score and quest counts are overwritten after the shot and before the clear popup is
        // awaited, so that its rows have large numbers to show.
        game.Puzzle.scoreInfo.score = 9_990_000;
        GatherQuestBubbles();
        game.Run(2.4f);
        frame.Shoot(game, "fireworks");
        game.AwaitPopup<ClearPopup>();
        // The reward box comes some time after the popup itself. Waiting for it, and not for a
        // fixed time, makes the strip start with its opening.
        game.RunUntil(game.IsShowing<RewardBox>);
        frame.Strip(game, 8, 0.2f, scale: 0.5f, columns: 4, state: "opening");
        frame.Shoot(game, "reward");
        game.Click("Claim");
        frame.Strip(game, 8, 0.17f, scale: 0.5f, columns: 4, state: "coins");
        game.Run(5);
        frame.Shoot(game);
    }

    /// <summary>
    /// Loses and then wins level 50 in one game, to show both places where a video could be
    /// offered.
    /// </summary>
    static void DrawWithoutVideos(Frame frame)
    {
        var setup = new TestSetup();
        // The platform belongs to the setup, so the failure must be arranged before the game is
        // resumed with it.
        setup.Platform.Ads.FailsToLoad = _ => true;
        using var game = TestGame.Resume(new SavedGame(49), setup);
        game.Lose(50);
        frame.Shoot(game, "continue");
        game.Back();
        game.AwaitPopup<FailPopup>();
        // The second step back leaves the fail popup for the level page, from which the same level
        // is played again and won.
        game.Back();
        game.AwaitPage<LevelPage>();
        game.Win(50);
        game.Run(5);
        frame.Shoot(game, "reward");
    }

    static void DrawMissingLevel(Frame frame)
    {
        using var game = TestGame.Resume(new SavedGame(1799));
        // Announced before the level opens, because the error is logged during the opening.
        game.Log.ExpectError("missing");
        // Gives the last package a name that leads to no levels. This has to follow Resume and
        // precede OpenLevel, and level 1800 has to belong to that package for the popup to appear.
        LevelManager.Packages[^1].levels = "missing";
        game.OpenLevel(1800);
        game.AwaitPopup<MissingLevelPopup>();
        frame.Shoot(game);
    }

    /// <summary>
    /// Overwrites the first three per-level counts in place, so the array must hold at least three.
    /// Outside a quest level it does nothing, which lets both the fail and the clear exhibits call
    /// it. Call it once the level is open.
    /// </summary>
    static void GatherQuestBubbles()
    {
        if (DailyQuestManager.IsQuestLevel())
            ((int[])[128, 17, 0]).CopyTo(DailyQuestManager.CollectCountPerLevel, 0);
    }
}
