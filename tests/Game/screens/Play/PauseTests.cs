using PrismDrift.Board;
using PrismDrift.Progression;
using PrismDrift.Puzzle;
using PrismDrift.Screens;

namespace PrismDrift.Tests.Screens;

public sealed class PauseTests : PlayTest
{
    const string RescueBoard = "B . . . . R R R R\n . . . . . . . Penguin";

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
        PauseWhileTheLastShotSettles(RescueBoard, MissionType.Penguin);
        Game.RunUntil(() => Game.Puzzle.State == GAMESTATE.FINAL);
        Game.Run(0.5f);
        Game.Back();
        Assert.Null(NRPopupManager.CurrentPopup);
        Game.AwaitPopup<ClearPopup>();
    }

    [Fact]
    public void A_fail_under_the_pause_menu_waits_for_the_player()
    {
        PauseWhileTheLastShotSettles(TestGame.SealedBoard, MissionType.AllClear);
        Game.Run(3);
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
        Game.RunUntil(() => Game.Puzzle.shooterState == ShooterState.Stay);
        Game.Click(ItemId.Bomb);
        Game.AwaitPopup<ItemStorePopup>();
        Game.RunUntil(() => Game.Puzzle.State != GAMESTATE.PLAY);
        Game.Click("Buy");
        Game.RunUntil(() => Game.IsShowing<ClearPopup>() || Game.IsShowing<ContinuePopup>());
        Assert.Equal((BubbleType.Normal, 3), (Game.Puzzle.CurrentItemType(), InventoryData.GetItemCount(ItemId.Bomb)));
    }

    void Pause()
    {
        Game.AwaitTurn();
        Game.Click("Pause");
        Game.AwaitPopup<PausePopup>();
    }

    void PauseWhileTheLastShotSettles(string board, MissionType mission)
    {
        Game.SetBoard(12, board, mission: mission);
        Game.OpenLevel(12);
        Game.ShootUp();
        Game.Back();
        Assert.Null(NRPopupManager.CurrentPopup);
        Game.RunUntil(() => Game.Puzzle.shooterState == ShooterState.Stay);
        Game.Back();
        Assert.IsType<PausePopup>(NRPopupManager.CurrentPopup);
    }
}
