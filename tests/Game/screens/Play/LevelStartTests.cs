using PrismDrift.Board;
using PrismDrift.Screens;
using PrismDrift.Tutorial;

namespace PrismDrift.Tests.Screens;

public sealed class LevelStartTests : PlayTest
{
    [Theory]
    [InlineData(5, false, "")]
    [InlineData(12, false, "DailyBonusPopup")]
    [InlineData(25, true, "DailyBonusPopup DailyQuestPopup StarterPackPopup")]
    [InlineData(25, false, "DailyBonusPopup DailyQuestPopup EventPopup")]
    [InlineData(31, false, "DailyQuestPopup EventPopup")]
    public void The_popups_of_a_new_day_hold_the_shooter_until_the_last_has_closed(int level, bool isPackNew, string expected)
    {
        Resume(new SavedGame(30));
        Game.Clock.Now = new DateTime(2026, 12, 22, 10, 0, 0);
        StoredDate.DailyBonusStart.Delete();
        Runtime.Prefs.SetString(StoredDate.DailyBonusReceive.Key, "not a date");
        if (isPackNew)
            StoredDate.StarterPackImpression.Delete();
        Game.OpenLevel(level);
        Game.AwaitPopup<ReadyPopup>();
        Game.PassTutorial(level);

        List<string> seen = [];
        for (Game.Run(3); NRPopupManager.CurrentPopup is { } popup && seen.Count < 5; Game.Run(1))
        {
            Assert.False(Game.Puzzle.CanAim);
            seen.Add(popup.Node.Name);
            popup.Hide();
        }

        Assert.Equal(expected, string.Join(' ', seen));
        Assert.True(Game.Puzzle.CanAim);
    }

    [Theory]
    [InlineData(6, BubbleType.Firecracker, BubbleType.Normal)]
    [InlineData(9, BubbleType.Bomb, BubbleType.Bomb)]
    [InlineData(17, BubbleType.LineBurster, BubbleType.LineBurster)]
    [InlineData(20, BubbleType.Rainbow, BubbleType.Rainbow)]
    public void A_boosters_tutorial_gives_two_once_and_loads_one(int level, BubbleType booster, BubbleType loadedOnReplay)
    {
        Resume(new SavedGame(level - 1));
        StartSealed(level);
        Assert.Equal(booster, Game.Puzzle.CurrentItemType());

        Game = Game.Restart();
        Game.AwaitPage<LevelPage>();
        StartSealed(level);
        Assert.Equal((loadedOnReplay, 2), (Game.Puzzle.CurrentItemType(), InventoryData.GetItemCount($"{booster}")));
    }

    [Fact]
    public void The_swap_is_taught_again_after_three_shots_and_the_back_key_closes_it()
    {
        Resume(new SavedGame(2));
        StartSealed(3);
        for (int i = 0; i < 3; i++)
            Game.ShootUp();
        Game.RunUntil(Game.IsShowing<TutorialPopup>);
        Game.Run(2);
        var next = Game.Puzzle.nextShooter;
        Game.Back();
        Game.Run(1);
        Assert.Same(next, Game.Puzzle.shooter);
        Assert.True(Game.Puzzle.CanAim);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unreadable_episode_is_explained_and_leads_back_to_the_map(bool comesFromMap)
    {
        Resume(new SavedGame(40));
        Game.Log.ExpectError("lost");
        LevelManager.Packages[2].levels = "lost";
        if (comesFromMap)
        {
            Game.Click("Level 41");
        }
        else
        {
            Game.Win(40);
            Game.Click("Next");
        }

        Game.AwaitPopup<MissingLevelPopup>();
        Game.Click("OK");
        Game.AwaitPage<LevelPage>();
        Assert.Equal((41, 0), (Director.GetLastOpenedLevel().levelNumber, Level(41).FailCount));

        StartSealed(39);
        Assert.True(CanClick("Pause"));
    }

    [Fact]
    public void A_test_play_has_every_booster_and_no_tutorial_or_reward()
    {
        Resume(new SavedGame(9) { Boosters = 1 });
        var page = Game.Stage.Root.GetAll<PlayPage>(includeInactive: true).Single();
        page.customMouse.SetActive(true);
        NRPageManager.Change("PlayPage", new Dictionary<string, object>
        {
            ["isEdit"] = true,
            ["currentPackage"] = LevelManager.Packages[0],
            ["currentLevel"] = Game.SetBoard(10, TestGame.EasyBoard),
            ["backgroundIndex"] = 4,
        });
        Game.AwaitPage<PlayPage>();
        Game.AwaitTurn();
        Game.Click(ItemId.Rainbow);
        Game.ShootUp();
        Game.AwaitPopup<ClearPopup>();
        Game.Run(4);

        var pictures = page.Node.GetAll<Image>().Select(image => image.Sprite?.Name).ToList();
        Assert.Contains("play_bg_4", pictures);
        Assert.Contains("logo", pictures);
        Assert.Equal((0, 0), (Coins, InventoryData.GetItemCount(ItemId.Rainbow)));
        Game.Click("Next");
        Game.AwaitTurn();
        Assert.Equal(11, PlayedLevel);
    }
}
