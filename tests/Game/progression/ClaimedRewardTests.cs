using PrismDrift.Progression;
using PrismDrift.Screens;

namespace PrismDrift.Tests.Progression;

public sealed class ClaimedRewardTests
{
    const int Coins = 100;

    /// <summary>Each kind of claim, on a save where one waits, with the map button to its popup and the coins it pays.</summary>
    static readonly Dictionary<string, Claim> Claims = new()
    {
        ["achievement"] = new(new SavedGame(Cleared: 1) { Coins = Coins }, "trophy", "Get", 10),
        ["quest"] = new(
            new SavedGame(Cleared: 25)
            {
                Coins = Coins,
                Prefs = prefs => prefs.SetString("DAILY_QUEST", "0,3,80,0,0/10,-1,40,0,0/7,-1,1,1,0"),
            },
            "quest_scroll", "Claim", 70),
        ["event"] = new(
            new SavedGame(Cleared: 30)
            {
                Coins = Coins,
                Now = new DateTime(2026, 12, 22, 10, 0, 0),
                User = user => user.eventCollectCount = 150,
            },
            "Event", "Get", 75),
    };

    /// <summary>
    /// How long after the tap the game is killed, and whether the background writes since the tap are still waiting then.
    /// The reward is paid 0.2 s after the tap, and its popup closes 1.7 s after that.
    /// </summary>
    static readonly (float Seconds, bool IsWriteWaiting)[] Moments =
        [(0, false), (0.08f, false), (0.3f, false), (2.5f, false), (0, true), (0.3f, true)];

    public static TheoryData<string, float, bool> Kills =>
        [.. Claims.Keys.SelectMany(kind => Moments.Select(moment => (kind, moment.Seconds, moment.IsWriteWaiting)))];

    [Theory]
    [MemberData(nameof(Kills))]
    public void AClaimIsPaidExactlyOnceWheneverTheGameIsKilled(string kind, float seconds, bool isWriteWaiting)
    {
        var claim = Claims[kind];
        var first = TestGame.Resume(claim.Save);
        first.Click(claim.MapButton);
        first.RunUntil(() => first.Buttons().Contains(claim.Button), 5);
        first.Platform.Queue.IsHeld = isWriteWaiting;
        first.Click(claim.Button);
        first.Run(seconds);
        Assert.Equal(seconds > Prize.Beat, InventoryData.GetItemCount(ItemId.Coin) > Coins);

        using var game = first.RestartAfterKill();
        game.AwaitPage<LevelPage>();

        // A claim whose write never reached the disk was never made; the grant waits for that write.
        bool isClaimed = !isWriteWaiting || seconds > Prize.Beat;
        Assert.Equal(Coins + (isClaimed ? claim.Reward : 0), InventoryData.GetItemCount(ItemId.Coin));
        game.Click(claim.MapButton);
        game.Run(1);
        Assert.Equal(!isClaimed, game.Buttons().Contains(claim.Button));
    }

    sealed record Claim(SavedGame Save, string MapButton, string Button, int Reward);
}
