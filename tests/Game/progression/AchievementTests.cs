/*
 * Checks achievements from the moment they are reached, through banner, list and reward, to the
 * state found after a restart. Each test resumes a saved game made to stand just short of, at or
 * beyond certain goals, then plays, broadcasts requests or uses the achievement popup. An
 * achievement goes from tracking to achieved to rewarded, and its state is kept in the preferences
 * under its ID. The map's badge shows while a reward waits to be claimed.
 */
using PrismDrift.Progression;

namespace PrismDrift.Tests.Progression;

public sealed class AchievementTests
{
    /// <summary>
    /// Serves both to open the popup and to find the node that carries the badge.
    /// </summary>
    const string MapButton = "trophy";

    /// <summary>
    /// Evaluated anew at each use, in the manager's own order; rewarded achievements count as well
    /// as achieved ones.
    /// </summary>
    static IEnumerable<string> Reached =>
        AchievementManager.Achievements.Where(each => each.State != STATE.TRACKING).Select(each => each.ID);

    [Fact]
    public void ANewPlayerHasFortyOpenAchievementsEachOfWhichHearsOnlyItsOwnRequest()
    {
        using var game = TestGame.Resume(new SavedGame(Cleared: 0));
        Assert.Equal(40, AchievementManager.Achievements.DistinctBy(each => each.SortKey).Count());
        Assert.False(AchievementManager.IsAvailReward());

        foreach (var (before, achievement) in AchievementManager.Achievements.Index())
        {
            // The index equals the number of requests sent so far, so a request heard by two
            // achievements, or by none, fails in the next round. The event name is in capitals,
            // while the key in the preferences keeps the ID as it is.
            Assert.Equal(before, AchievementManager.AchievedCount());
            Runtime.Events.Broadcast("REQUEST_" + achievement.ID.ToUpperInvariant());
            Assert.Equal(1, Runtime.Prefs.GetInt("ACHIEVEMENT_" + achievement.ID));
        }
    }

    [Fact]
    public void WhatIsReachedInPlayIsAnnouncedOnceAndInTurn()
    {
        // The save is one shot short of 100, one firecracker short of 10 and one level short of
        // 50. A single firecracker shot that clears the level therefore reaches four goals, the
        // last with 49 × 3 + 3 = 150 stars.
        using var game = TestGame.Resume(new SavedGame(Cleared: 49)
        {
            Boosters = 1,
            User = user => (user.shootCount, user.useFirecrackerCount) = (99, 9),
        });
        game.SetBoard(50, TestGame.EasyBoard, moves: 9);
        game.OpenLevel(50);
        game.AwaitTurn();
        game.Click("Firecracker");
        game.ShootUp();

        string[] banners = ["Shoot 100 counts.", "Use 10 Firecracker item.", "Clear 50 level.", "Get 150 stars in 50 levels."];
        foreach (string text in banners)
        {
            // The third banner has to wait for the level to end, hence the longer limit. The
            // others must follow within 0.2 seconds of the one before, each having stayed for at
            // least 2.9.
            game.RunUntil(() => Banner(game) == text, seconds: text.StartsWith("Clear") ? 15 : 0.2f, text);
            game.Run(2.9f);
            Assert.Equal(text, Banner(game));
        }

        // The goal is already reached, so asking for it again must not bring up another banner.
        Runtime.Events.Broadcast("REQUEST_CLEAR50");
        game.Run(0.2f);
        Assert.Null(Banner(game));
    }

    /// <summary>
    /// With two stars on level 50 the first fifty levels hold 149 stars, one too few for
    /// PerfectClear50; with them on level 51 the fifty are complete. The 250 shots are past the
    /// goal of Shoot100, yet it is not among the expected: stored counts are not migrated.
    /// </summary>
    [Theory]
    [InlineData(9, 0, false, "Clear1")]
    [InlineData(50, 50, false, "Clear1 Clear10 Clear50")]
    [InlineData(100, 51, true, "Clear1 Clear10 Clear50 Clear100 PerfectClear50 PurchaseRemoveAds")]
    public void ASaveIsMigratedWithoutBanners(int cleared, int twoStarLevel, bool isAdsFree, string reached)
    {
        using var game = TestGame.Resume(new SavedGame(cleared)
        {
            Stars = level => level == twoStarLevel ? 2 : 3,
            IsAdsFree = isAdsFree,
            User = user => user.shootCount = 250,
        });

        Assert.Equal(reached.Split(' '), Reached);
        Assert.Null(Banner(game));
        Assert.True(HasBadge(game));
    }

    [Fact]
    public void TheListMigratesAgainAndShowsLiveProgressWithTheClaimableFirst()
    {
        using var game = TestGame.Resume(new SavedGame(Cleared: 60)
        {
            Stars = level => level <= 10 ? 2 : 3,
            User = user => (user.shootCount, user.useBombCount, user.useLineBursterCount, user.useRainbowCount) = (250, 1, 3, 4),
            Prefs = prefs => prefs.SetInt("ACHIEVEMENT_Clear10", (int)STATE.REWARDED),
        });
        // This gain comes after the start, so PurchaseCoin can show as reached only if opening the
        // list migrates once more.
        InventoryData.Gain("780coins", 1, "test");
        var popup = game.Open<AchievementPopup>(MapButton);

        var rows = popup.Node.GetAll<AchievementItem>().ConvertAll(row =>
            $"{row.achievement.ID} {game.Texts(row.Node).Single(text => text.Contains('/'))}");
        // Claimable rows come first, then those in progress, and the rewarded Clear10 is last.
        Assert.Equal(["Clear1 1/1", "Clear50 50/50", "PurchaseCoin 1/1", "Clear100 60/100"], rows[..4]);
        Assert.Equal(["PurchaseRemoveAds 0/1", "Clear10 10/10"], rows[^2..]);
        // The first ten levels have two stars: 10 × 2 + 40 × 3 = 140 for the first fifty, and 10 ×
        // 2 + 50 × 3 = 170 for all sixty. Progress is capped at the goal, so 250 shots read
        // 100/100, but that row is not among the four counted as reached.
        string[] others =
        [
            "PerfectClear50 140/150", "PerfectClear600 170/1800", "Shoot100 100/100", "Shoot1000 250/1000",
            "Use5Bomb 1/5", "Use5Lineburster 3/5", "Use5Rainbow 4/5", "Use10Firecracker 0/10",
        ];
        Assert.Empty(others.Except(rows));
        Assert.Contains("4/40", game.Texts(popup.Node));
        Assert.Null(Banner(game));
    }

    [Fact]
    public void AClaimPaysOnceMovesToTheEndAndTurnsTheMapsBadgeOff()
    {
        using var game = TestGame.Resume(new SavedGame(Cleared: 5));
        var popup = game.Open<AchievementPopup>(MapButton);
        game.Hammer("Get");
        game.Back();
        game.AwaitClosed<RewardPopup>();

        Assert.Equal(["Coin 10 Achievement_101"], game.Gains());
        Assert.Equal("Clear1", popup.Node.GetAll<AchievementItem>()[^1].achievement.ID);
        Assert.DoesNotContain("Get", game.Texts(popup.Node));
        game.Back();
        game.AwaitClosed<AchievementPopup>();
        // Five cleared levels reach Clear1 alone, so no other reward is left to keep the badge on.
        Assert.False(HasBadge(game));
    }

    /// <summary>
    /// The game is left right after the click or half a second into the payment. Either way the
    /// next run must find exactly 10 coins and Clear1 rewarded, so the coins and the state may not
    /// be stored apart. Clear10 was not claimed and stays achieved.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void QuittingWhileARewardIsPaidNeitherLosesNorRepeatsIt(float seconds)
    {
        var first = TestGame.Resume(new SavedGame(Cleared: 10));
        first.Open<AchievementPopup>(MapButton);
        first.Click("Get");
        first.Run(seconds);

        using var game = first.RestartToMap();
        Assert.Equal(10, InventoryData.GetItemCount(ItemId.Coin));
        Assert.Equal([STATE.REWARDED, STATE.ACHIEVED], AchievementManager.Achievements.Take(2).Select(each => each.State));
    }

    /// <summary>A state above the known ones on a reached achievement, which the start would mark achieved again.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    public void AnAchievementStoredAboveRewardedIsNotOfferedAgain(int stored)
    {
        // Nine cleared levels reach only Clear1; with ten, Clear10 would be claimable and the
        // second check would fail for another reason.
        using var game = TestGame.Resume(new SavedGame(Cleared: 9) { Prefs = prefs => prefs.SetInt("ACHIEVEMENT_Clear1", stored) });

        Assert.Equal(STATE.REWARDED, AchievementManager.GetAchievementWithID("Clear1")!.State);
        Assert.False(AchievementManager.IsAvailReward());
    }

    /// <summary>The description on the banner, while one shows.</summary>
    static string? Banner(TestGame game) => game.Texts(AchievementManager.Instance.banner.Node).LastOrDefault();

    /// <summary>
    /// The badge is a "!" among the texts below the button. The map has to be showing, since First
    /// raises when no such button can be clicked.
    /// </summary>
    static bool HasBadge(TestGame game) => game.Texts(game.Clickables().First(node => node.Name == MapButton)).Contains("!");
}
