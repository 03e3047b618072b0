/*
 * Plays the daily bonus in a running game: a test opens the calendar popup from the map, claims,
 * moves the clock, then reads the gains or the stored dates. ClaimDays repeats Open and Take,
 * while OpenRewardPanel stops just before payment for tests about doubling. The helpers act on the
 * one game field, so a test that restarts must store the new game there.
 */
using PrismDrift.Platform;
using PrismDrift.Progression;
using PrismDrift.Screens;
using PrismDrift.Services;

namespace PrismDrift.Tests.Progression;

public sealed class DailyBonusTests : IDisposable
{
    const string MapButton = "calendar";

    /// <summary>
    /// xUnit builds a new instance for each case, so cases share no progress. A restart returns
    /// another game, which replaces this one so that Dispose ends the game still running.
    /// </summary>
    TestGame game = TestGame.Resume(new SavedGame(Cleared: 8) { HasSeenPopups = false });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWeekPaysItsSevenRewardsOnceEachAndThenBeginsAgain()
    {
        // Eight claims for seven rewards: the last must come round to Coin 50.
        ClaimDays(8);

        string[] week = ["Coin 50", "Bomb 1", "Rainbow 1", "Bomb 1", "LineBurster 1", "Firecracker 1", "Coin 150", "Coin 50"];
        Assert.Equal(week.Select(reward => reward + " DailyBonus"), game.Gains());
    }

    [Fact]
    public void OnlyAClaimedDayCanBeClosedAndItStaysClaimedAfterARestart()
    {
        Open();
        game.Back();
        Assert.Equal(["Claim"], game.Buttons());
        Take();

        game = game.RestartToMap();
        Open();
        Assert.Equal(["Close"], game.Buttons());
        Assert.Equal(50, InventoryData.GetItemCount(ItemId.Coin));
        game.Back();
        game.AwaitClosed<DailyBonusPopup>();
    }

    [Theory]
    [InlineData("Restart", "Coin 50", 0)]
    [InlineData("Continue", "Firecracker 1", 5)]
    public void AfterMissedDaysTheCycleRestartsOrGoesOnForAVideo(string choice, string reward, int daysSinceStart)
    {
        // Five claims leave the clock on the sixth day, and two more days make that one missed, at
        // index 5. Restart pays the first reward with the start set to today; Continue pays the
        // sixth, Firecracker 1, with the start five days back.
        ClaimDays(5);
        game.Clock.Now += TimeSpan.FromDays(2);
        var popup = Open();
        Assert.Equal(5, popup.Node.GetAll<DailyItem>().FindIndex(day => game.Texts(day.Node).Contains("Missed")));

        game.Click("Continue");
        game.SkipVideo();
        game.Back();
        Assert.Equal(["Restart", "Continue"], game.Buttons());

        game.Click(choice);
        if (choice == "Continue")
            game.WatchVideo();
        Take();
        Assert.Equal(reward + " DailyBonus", game.Gains()[^1]);
        Assert.Equal(daysSinceStart, StoredDate.DailyBonusStart.DaysAgo);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void ADoubledDayIsPaidOnceThoughTheButtonsAreHitAsTheVideoCloses(int mobileAdsRate, int videoNetworkRate)
    {
        ClaimDays(1);
        AdManagerInterface.SetRewardedVideoRate(mobileAdsRate, videoNetworkRate);
        OpenRewardPanel();
        game.Hammer("Get x2");
        game.WatchVideo();
        game.Hammer("Get");
        game.Hammer("Get x2");
        game.AwaitClosed<DailyBonusPopup>();

        Assert.Equal(["Coin 50 DailyBonus", "Bomb 2 DailyBonus_Video"], game.Gains());
        Assert.Single(game.Platform.Ads.Shown, unit => unit.Contains("reward", StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData(AdShowCompletionState.COMPLETED, "Bomb 2 DailyBonus_Video")]
    [InlineData(AdShowCompletionState.SKIPPED, "Bomb 1 DailyBonus")]
    [InlineData(AdShowCompletionState.UNKNOWN, "Bomb 1 DailyBonus")]
    public void AMobileAdsVideoDoublesTheDayOnlyWhenWatched(AdShowCompletionState result, string gain)
    {
        ClaimDays(1);
        AdManagerInterface.SetRewardedVideoRate(1, 0);
        OpenRewardPanel();
        game.Click("Get x2");
        game.EndMobileAdsVideo(result);
        if (result != AdShowCompletionState.COMPLETED)
        {
            Assert.Equal(["Coin 50 DailyBonus"], game.Gains());
            game.Click("Get");
        }

        game.AwaitClosed<DailyBonusPopup>();
        Assert.Equal(["Coin 50 DailyBonus", gain], game.Gains());
    }

    [Fact]
    public void HurriedClicksOnClaimLeaveTheChoiceOfDoublingOpen()
    {
        Open();
        // The clicks go to a fixed point, not to a named button, so they land on whatever has
        // taken Claim's place. The second, 0.2 s after the first, must pay nothing; the third
        // comes a second later and takes the plain reward.
        var spot = game.ScreenPointOf(game.Clickables().Single(node => node.Name == "Claim"));
        game.Click(spot);
        game.Run(0.2f);
        game.Click(spot);
        game.Run(1);
        Assert.Empty(game.Gains());

        game.Click(spot);
        game.Run(1);
        Assert.Equal(["Coin 50 DailyBonus"], game.Gains());
    }

    [Fact]
    public void WithoutVideosThereIsNoDoublingAndContinueExplainsItself()
    {
        game.Platform.Ads.FailsToLoad = _ => true;
        game = game.RestartToMap();
        OpenRewardPanel();
        Assert.Equal(["Get"], game.Buttons());
        game.Click("Get");
        game.AwaitClosed<DailyBonusPopup>();

        game.Clock.Now += TimeSpan.FromDays(2);
        Open();
        game.Open<AlertPopup>("Continue");
    }

    [Fact]
    public void MidnightTurnsTheCountdownIntoTheNextClaim()
    {
        Open();
        Take();
        // Opening uses up a little of the three seconds, so the countdown shows two whole ones.
        game.Clock.Now = Runtime.Today.AddDays(1).AddSeconds(-3);
        Open();
        Assert.Contains("00:00:02", game.Texts());

        game.Run(4);
        Assert.Equal(["Claim"], game.Buttons());
        Take();
        Assert.Equal("Bomb 1 DailyBonus", game.Gains()[^1]);
    }

    [Fact]
    public void AClaimThatWaitedPastMidnightLeavesTheNewDayItsOwn()
    {
        Open();
        // Both claims are made on the same clock date: the first counts for the day the popup was
        // opened, so the second still gets day two's reward.
        game.Clock.Now += TimeSpan.FromDays(1);
        Take();
        ClaimDays(1);

        Assert.Equal(["Coin 50 DailyBonus", "Bomb 1 DailyBonus"], game.Gains());
    }

    [Fact]
    public void AClockSetBackWaitsForTheDayAfterTheLastClaim()
    {
        ClaimDays(1);
        // The clock already stands a day after the claim, so this is 00:30 three days before the
        // next one is due: 72 hours less 30 minutes, and a moment spent opening, gives 71:29:59.
        game.Clock.Now = Runtime.Today.AddDays(-3).AddMinutes(30);
        Open();

        Assert.Equal(["Close"], game.Buttons());
        Assert.Contains("71:29:59", game.Texts());
    }

    [Theory]
    [InlineData("soon", "2026-06-09")]
    [InlineData("20260615", "")]
    [InlineData("", "20260601")]
    public void UnreadableOrImpossibleDatesBeginANewCycle(string start, string received)
    {
        Runtime.Prefs.SetString("DAILY_BONUS_START", start);
        Runtime.Prefs.SetString("DAILY_BONUS_RECEIVE", received);
        ClaimDays(2);

        Assert.Equal(["Coin 50 DailyBonus", "Bomb 1 DailyBonus"], game.Gains());
    }

    DailyBonusPopup Open()
    {
        var popup = game.Open<DailyBonusPopup>(MapButton);
        game.Run(0.1f);
        return popup;
    }

    void OpenRewardPanel()
    {
        Open();
        game.Click("Claim");
        game.Run(0.4f);
    }

    /// <summary>
    /// Needs the popup open with Claim showing. The 0.4 s wait lets the reward panel start taking
    /// clicks, which it does not yet do at 0.2 s.
    /// </summary>
    void Take()
    {
        game.Click("Claim");
        game.Run(0.4f);
        game.Hammer("Get");
        game.AwaitClosed<DailyBonusPopup>();
    }

    /// <summary>
    /// Leaves the clock a day past the last claim, so the next day is due.
    /// </summary>
    void ClaimDays(int days)
    {
        for (int day = 0; day < days; day++)
        {
            Open();
            Take();
            game.Clock.Now += TimeSpan.FromDays(1);
        }
    }
}
