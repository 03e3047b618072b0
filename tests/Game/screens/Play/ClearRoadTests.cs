/*
 * Follows a player from a won level through the rewards and popups that come after it. Most tests
 * resume a save with a chosen number of cleared levels, win a level through the shared game
 * driver, and then compare coins, ledger entries, stored records and the buttons that can be
 * pressed. The event tests also set the clock to a December date and the stored event count before
 * the win. The coin table and the milestone announcements are called directly, without playing a
 * level.
 */
using PrismDrift.Board;
using PrismDrift.Progression;
using PrismDrift.Screens;

namespace PrismDrift.Tests.Screens;

public sealed class ClearRoadTests : PlayTest
{
    static readonly DateTime Christmas = new(2026, 12, 22, 10, 0, 0);

    [Fact]
    public void The_tenth_clear_pays_at_once_and_holds_the_player_until_it_is_claimed()
    {
        Resume(new SavedGame(9));
        var result = Game.Win(10);
        // The 20 coins are in the balance before Claim can be pressed. The single ledger entry
        // checked below proves that claiming does not pay them again.
        Assert.Equal(20, Coins);
        Hammer("Next", "Replay", "Close");
        Game.Back();
        Game.RunUntil(() => CanClick("Claim"));
        Hammer("Claim", "Claim x3");
        Game.RunUntil(() => CanClick("Next"));
        Assert.Equal(["Clear_10 20"], Ledger("Gain"));
        Assert.Equal(0, AdsShown);
        Assert.Contains("0/10", Game.Texts(result.Node));
        Assert.Contains("20", Game.Texts(result.Node));

        Game.Click("Replay");
        Game.PassTutorial(10);
        Game.ShootUp();
        Game.AwaitPopup<ClearPopup>();
        Game.Run(4);
        // Level 10 was cleared already, so this second clear pays nothing, adds no second Level
        // report and leaves Next free to press.
        Assert.Equal(20, Coins);
        Assert.Single(Platform.Analytics.Named("Level"));
        Assert.True(CanClick("Next"));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_triples_the_reward()
    {
        Resume(new SavedGame(39));
        Game.Win(40);
        Game.RunUntil(() => CanClick("Claim x3"));
        Game.Click("Claim x3");
        Game.Run(1);
        Game.Click("Skip");
        Game.Run(2);
        // The skipped video adds nothing: 25 is the plain reward for 40 cleared levels, paid with
        // the clear.
        Assert.Equal(25, Coins);

        // Holding the reports keeps the result of the watched ad from arriving, which opens a gap
        // in which the player can press the plain Claim. The box must stay open through that press
        // and turn to x75 once Drain delivers the result.
        Platform.Ads.Reports.IsHeld = true;
        Game.Click("Claim x3");
        SitThroughAd();
        Game.Click(Game.Find<RewardBox>().Node.Subtree().Single(node => node.Name == "Claim"));
        Assert.Contains("Claim", Game.Texts());
        Platform.Ads.Reports.IsHeld = false;
        Platform.Ads.Reports.Drain();
        Game.Step(2);
        Assert.Contains("x75", Game.Texts());
        Game.AwaitPopup<HavingFunPopup>();
        // The tripled 75 is booked as the 25 already paid plus 50 for the video. Two ads are
        // counted, the skipped one and the watched one.
        Assert.Equal(["Clear_40 25", "Clear_Video_40 50"], Ledger("Gain"));
        Assert.Equal(2, AdsShown);
    }

    [Theory]
    [InlineData(20, 20)]
    [InlineData(30, 25)]
    [InlineData(50, 30)]
    [InlineData(100, 35)]
    [InlineData(150, 40)]
    [InlineData(390, 45)]
    [InlineData(400, 50)]
    public void The_reward_grows_with_the_levels_cleared(int cleared, int coins) =>
        Assert.Equal(coins, ClearRewards.CoinsFor(cleared));

    [Theory]
    [InlineData(40, 41)]
    [InlineData(1800, null)]
    public void Next_leads_through_one_interstitial_into_the_next_episode_or_to_the_map(int level, int? next)
    {
        Resume(new SavedGame(level) { Stars = _ => 2 });
        Game.Win(level);
        Game.Run(2);
        // The level was cleared before with two stars. This clear lights one, and the stored two
        // stars and best score of 1000 must not drop to it.
        Assert.Equal((1, 2, 1000), (Game.Find<StarArch>().Lit, Level(level).StarCount, Level(level).BestScore));

        ChooseImpatiently("Next");
        // A null level stands for the map, which is where the last level, 1800, leads. Level 40
        // leads on to 41, and either way one ad is shown.
        Assert.Equal((next, 1), (Game.IsShowing<LevelPage>() ? null : (int?)PlayedLevel, AdsShown));
    }

    /// <summary>
    /// Passing a step is not enough by itself: in the first row 147 grows by 4 to 151 and the popup
    /// stays shut. In the third row 145 grows by 5 to 150 and it opens. At 502 the count no longer
    /// grows, yet the popup still opens.
    /// </summary>
    [Theory]
    [InlineData(29, 147, 151, false)]
    [InlineData(44, 144, 149, false)]
    [InlineData(44, 145, 150, true)]
    [InlineData(44, 502, 502, true)]
    public void A_clear_adds_to_the_event_and_opens_it_when_a_step_is_due(int cleared, int before, int after, bool opens)
    {
        Resume(new SavedGame(cleared) { Now = Christmas, User = user => user.eventCollectCount = before });
        Game.Win(cleared + 1);
        Game.Run(3);
        Assert.Equal((after, opens), (UserData.EventCollectCount, Game.IsShowing<EventPopup>()));
    }

    [Fact]
    public void The_event_popup_waits_for_the_quests_and_the_box_and_its_coins_wait_for_both()
    {
        Resume(new SavedGame(49) { Now = Christmas, User = user => user.eventCollectCount = 149 });
        var counter = Game.Win(50).Node.GetAll<Theme.Counter>().Single().Label;
        Game.Click("DailyQuest");
        Game.Run(4);
        Assert.IsType<DailyQuestPopup>(NRPopupManager.TopPopup);
        Game.Back();
        Game.AwaitPopup<EventPopup>();
        Game.Click("Get");
        Game.Run(3);
        Assert.False(Game.IsShowing<RewardBox>());

        Game.Back();
        Game.RunUntil(() => CanClick("Claim"));
        // The balance already holds both rewards, 30 for 50 cleared levels and 75 from the event.
        // The counter shows 75 until the box is claimed, then 105.
        Assert.Equal((105, "75"), (Coins, counter.Text));
        Game.Click("Claim");
        Game.RunUntil(() => CanClick("Next"));
        Assert.Equal("105", counter.Text);
    }

    [Fact]
    public void A_clear_that_leaves_the_count_at_nought_pays_nothing()
    {
        Resume(new SavedGame(1));
        // With level 1 no longer cleared, progress reads 0/10 although level 25 is won. Zero is
        // divisible by ten as well, so it must not be taken for a full set.
        Level(1).StarCount = 0;
        var result = Game.Win(25);
        Game.Run(4);
        Assert.Equal(0, Coins);
        Assert.Contains("0/10", Game.Texts(result.Node));
        Assert.True(CanClick("Next"));
    }

    [Fact]
    public void What_a_level_gathered_reaches_the_stored_quests_only_with_its_clear()
    {
        Resume(new SavedGame(24));
        var quests = DailyQuestManager.DailyQuests;
        quests[0] = quests[0] with { color = (int)BubbleColor.Red };
        Game.SetBoard(25, "B . . . R R R");
        Game.OpenLevel(25);
        Game.ShootUp();
        // The three reds on the board and the red shot make four. They are shown on the popup but
        // belong to a play that fails.
        Assert.Contains("+4", Game.Texts(Game.AwaitPopup<ContinuePopup>().Node));
        Game.Back();
        Game.AwaitPopup<FailPopup>();
        Game.SetBoard(25, ". . . . R R");
        Game.Click("Retry");
        Game.ShootUp();
        Game.AwaitPopup<ClearPopup>();

        DailyQuestManager.GetDailyQuest();
        // The second play pops two reds and the shot, which makes 3. If the failed play had
        // counted too, the result would be 7.
        Assert.Equal(3, quests[0].count);
    }

    [Theory]
    [InlineData(50, 0, "CLEAR50 PERFECTCLEAR50")]
    [InlineData(50, 7, "CLEAR50")]
    [InlineData(51, 0, "PERFECTCLEAR100")]
    [InlineData(51, 7, "")]
    [InlineData(100, 51, "CLEAR100")]
    [InlineData(601, 0, "PERFECTCLEAR50")]
    public void Milestones_are_announced_once_every_level_up_to_them_has_three_stars(int level, int flawedLevel, string expected)
    {
        // A flawedLevel of 0 matches no level number, so each level then has three stars. With
        // level 7 flawed, clearing level 50 announces CLEAR50 without its perfect counterpart.
        Resume(new SavedGame(601) { Stars = number => number == flawedLevel ? 2 : 3 });
        List<string> heard = [];
        foreach (string name in (string[])["CLEAR50", "CLEAR100", "PERFECTCLEAR50", "PERFECTCLEAR100"])
            Runtime.Events.Subscribe("REQUEST_" + name, () => heard.Add(name));
        ClearMilestones.Announce(level);
        Assert.Equal(expected, string.Join(' ', heard));
    }
}
