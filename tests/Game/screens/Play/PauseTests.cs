/*
 * Checks the pause menu, above all when it is opened while a shot is still settling and the level
 * may end beneath it. PauseWhileAShotSettles sets up a board, fires once and opens the menu as
 * soon as the shooter is at rest; Choose then presses Retry or Quit. A win must override either
 * choice, while a turn that does not win lets the choice go ahead after it has been judged. The
 * boards decide which case occurs: two free a penguin with one shot, and one pops for a long time
 * without winning.
 */
using PrismDrift.Board;
using PrismDrift.Platform;
using PrismDrift.Progression;
using PrismDrift.Puzzle;
using PrismDrift.Screens;

namespace PrismDrift.Tests.Screens;

public sealed class PauseTests : PlayTest
{
    /// <summary>
    /// The penguin hangs below the four reds, so popping them with one shot frees it and wins.
    /// </summary>
    const string RescueBoard = "B . . . . R R R R\n . . . . . . . Penguin";

    /// <summary>Sixteen lines of red under a blue. One shot pops every red, in waves that last more than a second.</summary>
    static readonly string RedSea = string.Join('\n', Enumerable.Range(0, 16)
        .Select(line => (line == 0 ? "B" : "R") + string.Concat(Enumerable.Repeat(" R", 9 + (line + 1) % 2))));

    /// <summary>A firecracker fired straight up frees the penguin; its rockets keep the turn going most of a second.</summary>
    const string FirecrackerBoard = """
        B . . . . R
         . . . . R R
        . . . . . R
         . . . . R R
        . . . . . R
         . . . . R R
        . . . . . R
         . . . . Penguin
        """;

    /// <summary>
    /// The test framework creates a new instance for each test case, so each one starts from a
    /// fresh save with level 12 as the next to play.
    /// </summary>
    public PauseTests() => Resume(new SavedGame(11));

    [Fact]
    public void A_retry_counts_as_a_fail_and_quitting_does_not()
    {
        StartSealed(12);
        Game.ShootUp();
        Pause();
        Game.Click("Resume");
        Game.AwaitTurn();
        Assert.Equal(19, Game.Puzzle.RemainCount);

        Pause();
        Hammer("Retry");
        Game.AwaitTurn();
        // The retry restores all 20 moves and adds the one fail. Quitting afterwards leaves the
        // count at 1.
        Assert.Equal((20, 1), (Game.Puzzle.RemainCount, Level(12).FailCount));

        Pause();
        ChooseImpatiently("Quit");
        Game.AwaitPage<LevelPage>();
        Assert.Equal((1, 1), (Level(12).FailCount, AdsShown));
    }

    [Fact]
    public void The_board_shows_its_letters_on_return_from_switching_to_colour_blind_mode()
    {
        StartSealed(12);
        Assert.DoesNotContain("A", Game.Texts(Game.Puzzle.grid.Node));
        Game.Back();
        Game.AwaitPopup<PausePopup>();
        Game.Click("Colour-blind mode");
        Game.Back();
        Game.AwaitTurn();
        Assert.Contains("A", Game.Texts(Game.Puzzle.grid.Node));
    }

    [Fact]
    public void Nothing_pauses_a_win()
    {
        PauseWhileAShotSettles(RescueBoard, MissionType.Penguin);
        // The menu is still open when the win begins. It must go away by itself, and the back key
        // must not bring it up again during the final sequence.
        Game.RunUntil(() => Game.Puzzle.State == GAMESTATE.FINAL);
        Game.Run(0.5f);
        Game.Back();
        Assert.Null(NRPopupManager.CurrentPopup);
        Game.AwaitPopup<ClearPopup>();
    }

    [Fact]
    public void A_fail_under_the_pause_menu_waits_for_the_player()
    {
        PauseWhileAShotSettles(TestGame.SealedBoard, MissionType.AllClear);
        Game.Run(3);
        // The sealed board with a single move ends in a fail while the menu is up. The offer to
        // continue must wait until Resume is pressed.
        Assert.Equal(GAMESTATE.OVER, Game.Puzzle.State);
        Game.Click("Resume");
        Game.AwaitPopup<ContinuePopup>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_booster_bought_after_the_level_has_ended_is_kept_and_not_loaded(bool isWon)
    {
        InventoryData.Gain(ItemId.Coin, 400, "test");
        var (board, mission) = isWon ? (RescueBoard, MissionType.Penguin) : (TestGame.SealedBoard, MissionType.AllClear);
        Game.SetBoard(12, board, mission: mission);
        Game.OpenLevel(12);
        Game.ShootUp();
        // The store is opened after the last shot but before the turn is judged. Waiting for the
        // state to leave PLAY then makes sure that Buy is pressed when the level is over.
        Game.RunUntil(() => Game.Puzzle.shooterState == ShooterState.Stay);
        Game.Click(ItemId.Bomb);
        Game.AwaitPopup<ItemStorePopup>();
        Game.RunUntil(() => Game.Puzzle.State != GAMESTATE.PLAY);
        Game.Click("Buy");
        Game.RunUntil(() => Game.IsShowing<ClearPopup>() || Game.IsShowing<ContinuePopup>());
        // All three bought bombs are in stock and a normal bubble is in the shooter, so the
        // purchase was neither lost nor loaded into a finished level.
        Assert.Equal((BubbleType.Normal, 3), (Game.Puzzle.CurrentItemType(), InventoryData.GetItemCount(ItemId.Bomb)));
    }

    /// <summary>
    /// Frames after the pause menu has come up over a slow winning shot, from the first that it takes a click. The clear
    /// begins twenty frames in: the choice reaches the page before it, races it while the menu vanishes, or comes too late.
    /// </summary>
    public static TheoryData<PAUSE_RESULT, int> MomentsOfASlowWin => new(
        from choice in (PAUSE_RESULT[])[PAUSE_RESULT.QUIT, PAUSE_RESULT.RETRY]
        from frame in Enumerable.Range(0, 24)
        select (choice, frame));

    [Theory]
    [MemberData(nameof(MomentsOfASlowWin))]
    public void A_retry_or_quit_chosen_while_a_winning_shot_settles_is_dropped_for_the_win(PAUSE_RESULT choice, int frame)
    {
        // The board is won with a firecracker, so one is added to the stock before its slot is
        // clicked.
        InventoryData.Gain(ItemId.Firecracker, 1, "test");
        PauseWhileAShotSettles(FirecrackerBoard, MissionType.Penguin, moves: 5, ItemId.Firecracker);
        var (pause, result) = (Game.AwaitPopup<PausePopup>(), Game.Puzzle.scoreInfo);
        // Each case lets a different number of frames pass, from 0 to 23, so that the choice falls
        // before, during and after the start of the clear.
        Game.Step(frame);
        Choose(pause, choice);
        Game.Run(6);

        // The save file is read as well as the data in memory. A dropped retry or quit must leave
        // no fail in either, and the win must be stored with its three stars and full score.
        var saved = StoredLevel(12);
        var next = Director.levels.First(level => !level.IsCleared).levelNumber;
        Assert.Equal(
            (true, 3, result.score, 0, 3, result.score, 0, 13),
            (Game.IsShowing<ClearPopup>(), Level(12).StarCount, Level(12).BestScore, Level(12).FailCount,
                saved?.starCount, saved?.bestScore, saved?.failCount, next));
    }

    /// <summary>With one move the turn is a fail: one who chose to go gets no offer of moves, and only Retry counts it.</summary>
    [Theory]
    [InlineData(PAUSE_RESULT.QUIT, 1)]
    [InlineData(PAUSE_RESULT.RETRY, 1)]
    [InlineData(PAUSE_RESULT.QUIT, 5)]
    [InlineData(PAUSE_RESULT.RETRY, 5)]
    public void A_retry_or_quit_chosen_while_a_shot_that_does_not_win_settles_is_carried_out_once_it_is_judged(
        PAUSE_RESULT choice, int moves)
    {
        PauseWhileAShotSettles(RedSea, MissionType.AllClear, moves);
        var puzzle = Game.Puzzle;
        var (fails, isOffered) = (0, false);
        puzzle.onPuzzleFail += _ => fails++;
        // The popup is looked for on every step, because an offer that came and went between two
        // checks would otherwise be missed.
        Game.Stepped += () => isOffered |= Game.IsShowing<ContinuePopup>();
        Choose(Game.AwaitPopup<PausePopup>(), choice);
        Game.RunUntil(() => !NRPopupManager.IsOpenedPopup(nameof(PausePopup)));
        // The menu has closed before the turn was judged.
        Assert.Equal((GAMESTATE.PLAY, true), (puzzle.State, puzzle.Pump.State != PUMP_STATE.IDLE));

        Game.Run(4);
        bool isQuit = choice == PAUSE_RESULT.QUIT;
        // Quit leads to the map without a fail, and Retry stores one. The controller's fail event
        // comes once with one move and not at all with five, where the shot does not end the play.
        // No offer may appear in any case.
        Assert.Equal((isQuit, isQuit ? 0 : 1, moves == 1 ? 1 : 0, false),
            (Game.IsShowing<LevelPage>(), Level(12).FailCount, fails, isOffered));
        // After a retry the play is new: all moves are back and none are counted as made.
        if (!isQuit)
            Assert.Equal((GAMESTATE.PLAY, moves, 0), (puzzle.State, puzzle.RemainCount, puzzle.MoveCount));
    }

    /// <summary>
    /// Reads the level's record from the stored file, past the data in memory, and gives null if
    /// the file has no entry for it.
    /// </summary>
    DataManager.UserLevelData? StoredLevel(int number) => SaveReader
        .Read<DataManager.UserLevelDataRoot>(Platform.Files.Contents[TestPlatform.PathOf(DataManager.LevelFileName)])
        .levels.GetValueOrDefault(number);

    /// <summary>Clicks a choice of the menu, and makes sure that the menu took it unless the clear came first.</summary>
    void Choose(PausePopup pause, PAUSE_RESULT choice)
    {
        var button = choice == PAUSE_RESULT.QUIT ? "Quit" : "Retry";
        Game.Press(Game.ScreenPointOf(pause.Node.Subtree().Single(node => node.Name == button)));
        // This is read between press and release because the release makes the choice. If the
        // clear has begun by then, the menu may ignore it; otherwise the menu must start to hide.
        bool isClearing = Game.Puzzle.State == GAMESTATE.FINAL;
        Game.Release();
        Assert.True(isClearing || pause.IsHiding, $"{button} was not taken");
    }

    void Pause()
    {
        Game.AwaitTurn();
        Game.Click("Pause");
        Game.AwaitPopup<PausePopup>();
    }

    /// <summary>
    /// Returns with the menu open over a fired shot whose turn has not been judged. With the
    /// default single move, a shot that does not win ends the level.
    /// </summary>
    PausePopup PauseWhileAShotSettles(string board, MissionType mission, int moves = 1, string? booster = null)
    {
        Game.SetBoard(12, board, moves, mission);
        Game.OpenLevel(12);
        if (booster != null)
        {
            Game.AwaitTurn();
            Game.Click(booster);
        }
        Game.ShootUp();
        Game.Back();
        // Right after the shot the back key must open nothing. The menu is accepted once the
        // shooter is back in its Stay state.
        Assert.Null(NRPopupManager.CurrentPopup);
        Game.RunUntil(() => Game.Puzzle.shooterState == ShooterState.Stay);
        Game.Back();
        return Assert.IsType<PausePopup>(NRPopupManager.CurrentPopup);
    }
}
