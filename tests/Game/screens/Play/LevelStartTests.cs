/*
 * Checks what happens between choosing a level and being free to shoot. This covers the chain of
 * daily popups, the offer to remove ads, the booster and swap tutorials, a level package that
 * cannot be read, and a test play started with its own parameters. Each test resumes a save, opens
 * a level from the map or from a result popup, and watches the popup on top and whether the
 * controller lets the player aim. One test uses reflection to count the event handlers that the
 * page attaches to the controller.
 */
using System.Reflection;
using PrismDrift.Board;
using PrismDrift.Progression;
using PrismDrift.Puzzle;
using PrismDrift.Screens;
using PrismDrift.Services;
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
        // This text cannot be read as a date, yet the bonus is still expected in three of the
        // rows, so a damaged entry must not stop the chain.
        Runtime.Prefs.SetString(StoredDate.DailyBonusReceive.Key, "not a date");
        if (isPackNew)
            StoredDate.StarterPackImpression.Delete();
        Game.OpenLevel(level);
        Game.AwaitPopup<ReadyPopup>();
        Game.PassTutorial(level);

        List<string> seen = [];
        // Three seconds let the chain begin, and one second after each closing lets the next popup
        // come. The limit of five ends the loop if one keeps returning.
        for (Game.Run(3); NRPopupManager.CurrentPopup is { } popup && seen.Count < 5; Game.Run(1))
        {
            Assert.False(Game.Puzzle.CanAim);
            seen.Add(popup.Node.Name);
            popup.Hide();
        }

        Assert.Equal(expected, string.Join(' ', seen));
        Assert.True(Game.Puzzle.CanAim);
    }

    [Fact]
    public void A_popup_of_the_chain_that_is_open_already_does_not_keep_the_shooter()
    {
        Resume(new SavedGame(11));
        // A new day makes the daily bonus due. The test then opens that popup itself, before the
        // chain gets to it.
        Game.Clock.Now += TimeSpan.FromDays(1);
        Game.OpenLevel(12);
        Game.AwaitPopup<ReadyPopup>();
        var bonus = Game.OpenPopup<DailyBonusPopup>();
        Game.Run(3);
        bonus.Hide();
        // The wait is itself the check: if the chain still waited for a popup of its own, the turn
        // would not come.
        Game.AwaitTurn();
    }

    [Theory]
    [InlineData("Retry", "Close")]
    [InlineData("Next", "Get")]
    public void The_level_behind_the_third_interstitial_waits_for_the_offer_to_remove_ads(string choice, string answer)
    {
        Resume(new SavedGame(24));
        // Two interstitials are used up here, so the one that follows the choice is the third,
        // which brings the offer to remove ads.
        Director.ShowInterstitial();
        Director.ShowInterstitial();
        if (choice == "Next")
        {
            Game.Win(22);
        }
        else
        {
            Game.Lose(22);
            Game.Back();
            Game.AwaitPopup<FailPopup>();
        }

        Game.Run(QuietSeconds);
        Game.Click(choice);
        Game.RunUntil(Game.IsShowing<TipCard>);
        Game.Back();
        var offer = Game.AwaitPopup<RemoveAdsPopup>();
        // The list pattern matches exactly one popup on the stage, so this waits until the result
        // popup has gone and the offer is left alone.
        Game.RunUntil(() => Game.Stage.Root.GetAll<NRPopupHandler>() is [_]);
        // Four seconds pass in half-second steps, and the offer must stay on top in each. The next
        // level may not open its own popup over it.
        for (int i = 0; i < 8; i++)
        {
            Game.Run(0.5f);
            Assert.Same(offer, NRPopupManager.TopPopup);
        }

        Game.Click(answer);
        Game.AwaitPopup<ReadyPopup>();
        Game.AwaitTurn();
        // The banner is there after the offer is declined and gone after it is accepted. In both
        // cases the level starts.
        Assert.Equal(answer == "Close", Game.IsShowing<TipBanner>());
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
        // The booster from the first visit was loaded but not fired, and the count is still 2
        // after the second. A gift given twice would make it 4. The firecracker is not loaded
        // again on a replay, unlike the other three.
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
        // The waiting bubble is remembered because the back key does more than close the lesson:
        // it also performs the swap, so this bubble must end up in the shooter.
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
        // The expected error is registered before the package is damaged, so that the one logged
        // while reading it does not fail the test.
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
        // Level 41 stays the next one to play and gets no fail, because it never started.
        Assert.Equal((41, 0), (Director.GetLastOpenedLevel().levelNumber, Level(41).FailCount));

        // A level from an intact package must still start afterwards, with working buttons.
        StartSealed(39);
        Assert.True(CanClick("Pause"));
    }

    [Fact]
    public void The_page_hears_the_controller_only_while_it_is_shown()
    {
        Resume(new SavedGame(11));
        var page = Game.Stage.Root.GetAll<PlayPage>(includeInactive: true).Single();
        // This is the number of delegate fields on the controller whose names start with "on".
        // Adding or removing such an event means changing the number, and the page must attach a
        // handler to each one while shown.
        Assert.Equal(15, PageHandlers(page).Count);
        Assert.All(PageHandlers(page), heard => Assert.Equal(0, heard.Value));

        // The second visit is what finds handlers left behind: if leaving did not detach them, the
        // count would be 2 instead of 1.
        foreach (int visit in (int[])[1, 2])
        {
            Game.OpenLevel(12);
            Assert.All(PageHandlers(page), heard => Assert.Equal(1, heard.Value));
            NRPageManager.Change(nameof(LevelPage), 12);
            Game.AwaitPage<LevelPage>();
            Assert.All(PageHandlers(page), heard => Assert.Equal(0, heard.Value));
        }
    }

    /// <summary>How many handlers of the page and its parts each of the controller's events reaches.</summary>
    static Dictionary<string, int> PageHandlers(PlayPage page) => typeof(PuzzleCtrl)
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(field => field.FieldType.IsAssignableTo(typeof(Delegate)) && field.Name.StartsWith("on", StringComparison.Ordinal))
        .ToDictionary(field => field.Name, field => ((Delegate?)field.GetValue(page.Puzzle))?.GetInvocationList()
            .Count(handler => handler.Target is Component part && part != page.Puzzle && part.Node.IsUnder(page.Node)) ?? 0);

    [Fact]
    public void A_test_play_has_every_booster_and_no_tutorial_or_reward()
    {
        Resume(new SavedGame(9) { Boosters = 1 });
        var page = Game.Stage.Root.GetAll<PlayPage>(includeInactive: true).Single();
        page.customMouse.SetActive(true);
        // These parameters stand in for what the map would pass. The board comes from the test,
        // and background 4 must show up as the picture play_bg_4.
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
        // An ordinary tenth clear would pay 20 coins, and here it pays none. The one Rainbow in
        // the save was fired, so the stock is 0.
        Assert.Equal((0, 0), (Coins, InventoryData.GetItemCount(ItemId.Rainbow)));
        Game.Click("Next");
        Game.AwaitTurn();
        Assert.Equal(11, PlayedLevel);
    }
}
