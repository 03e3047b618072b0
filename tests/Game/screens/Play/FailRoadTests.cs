/*
 * Follows a player from a lost level through the offer to continue, the store, the rewarded videos
 * and the retry. Each test resumes a save with a chosen balance, loses level 12 or 25 or plays it
 * down to a few moves, and checks coins, moves and fail counts after each choice. A continue costs
 * 200 coins, and most of the sums below follow from that price. Shoot and SpendFiveMoves use up
 * moves between the checks.
 */
using PrismDrift.Progression;
using PrismDrift.Screens;
using PrismDrift.Services;

namespace PrismDrift.Tests.Screens;

public sealed class FailRoadTests : PlayTest
{
    [Fact]
    public void A_continue_is_paid_once_and_brings_five_moves_and_a_retry_begins_afresh()
    {
        Resume(new SavedGame(11) { Coins = 450 });
        Game.Lose(12);
        Hammer("OK");
        Game.AwaitTurn();
        // 450 less 200 leaves 250, though OK is hammered. A level that is continued has not been
        // failed yet, so the fail count stays 0.
        Assert.Equal((250, 5, 0), (Coins, Game.Puzzle.RemainCount, Level(12).FailCount));
        Assert.Equal(["Continue_12 200"], Ledger("Use"));

        SpendFiveMoves();
        Game.Back();
        Game.AwaitPopup<FailPopup>();
        ChooseImpatiently("Retry");
        Game.AwaitTurn();
        Assert.Equal((1, 0, 1, 1), (Game.Puzzle.RemainCount, Game.Puzzle.tryCount, Level(12).FailCount, AdsShown));

        Game.ShootUp();
        Game.AwaitPopup<ContinuePopup>();
        Game.Click("Close");
        Game.AwaitPopup<FailPopup>();
        Game.Back();
        Game.AwaitPage<LevelPage>();
        Assert.Equal((2, false, 250), (Level(12).FailCount, Level(12).IsCleared, Coins));
    }

    [Fact]
    public void Short_of_coins_the_store_opens_and_the_offer_waits_under_it()
    {
        Resume(new SavedGame(11) { Coins = 199 });
        var offer = Game.Lose(12);
        Game.Click("OK");
        Game.AwaitPopup<StorePopup>();
        // One coin raises 199 to exactly the price while the store covers the offer. The offer's
        // counter must have caught up when it comes back to the top, and OK then leaves 0.
        InventoryData.Gain(ItemId.Coin, 1, "test");
        Game.Run(2);
        Game.Back();
        Game.Run(1);
        Assert.Same(offer, NRPopupManager.CurrentPopup);
        Assert.Equal("200", offer.Node.GetAll<Theme.Counter>().Single().Label.Text);

        Game.Click("OK");
        Game.AwaitTurn();
        Assert.Equal(0, Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_plus_leads_through_the_store_and_its_video_offer_back_to_the_choice(bool hasGivenUp)
    {
        Resume(new SavedGame(24));
        NRPopupHandler popup = Game.Lose(25);
        if (hasGivenUp)
        {
            Game.Back();
            popup = Game.AwaitPopup<FailPopup>();
        }

        Hammer("Plus");
        Game.AwaitPopup<StorePopup>();
        // Leaving the store with nothing gained brings the video offer first. After Get has paid
        // 250 coins, leaving it leads straight back to the choice.
        Game.Click("Close");
        Game.AwaitPopup<RewardedInterstitialPopup>();
        Game.Back();
        Game.RunUntil(() => CanClick("Plus"));

        Game.Click("Plus");
        Game.AwaitPopup<StorePopup>();
        Game.Click("Get");
        Game.Run(2);
        Game.Back();
        Game.RunUntil(() => CanClick("Plus"));
        Assert.Contains("250", Game.Texts(popup.Node));
        Game.Click(hasGivenUp ? "Retry" : "OK");
        Game.AwaitTurn();
        // A retry is free and keeps the 250, while a continue takes 200 of it.
        Assert.Equal(hasGivenUp ? 250 : 50, Coins);
    }

    [Fact]
    public void Two_videos_pay_for_a_continue_but_only_twice_in_a_play()
    {
        Resume(new SavedGame(11));
        Game.Lose(12);
        for (int fail = 1; fail <= 2; fail++)
        {
            for (int video = 1; video <= 2; video++)
            {
                Hammer("Watch");
                SitThroughAd();
                // Two videos make up the 200 that a continue costs. OK spends it, so the second
                // round starts from 0 and counts up to 100 and 200 again.
                Assert.Equal(100 * video, Coins);
            }

            Assert.False(CanClick("Watch"));
            Game.Click("OK");
            SpendFiveMoves();
        }

        Assert.False(CanClick("Watch"));
        Assert.Equal(Enumerable.Repeat("Continue_Video_12 100", 4), Ledger("Gain"));
    }

    [Fact]
    public void The_extra_moves_video_is_offered_at_five_moves_until_it_has_been_watched()
    {
        Resume(new SavedGame(11));
        StartSealed(12, moves: 6);
        Assert.False(CanClick("WatchAds"));
        Shoot(1);
        Assert.Contains("5 Moves Left!", Game.Texts());

        Game.Click("WatchAds");
        Game.AwaitPopup<RewardedVideoPopup>();
        Hammer("Watch");
        SitThroughAd();
        Game.AwaitTurn();
        // The five moves left and three from the video make 8. Three more shots bring the count
        // back to five, where the offer must not return.
        Assert.Equal(8, Game.Puzzle.RemainCount);
        Shoot(3);
        Assert.False(CanClick("WatchAds"));
    }

    void Shoot(int count)
    {
        for (int i = 0; i < count; i++)
            Game.ShootUp();
        Game.AwaitTurn();
    }

    void SpendFiveMoves()
    {
        Shoot(4);
        // The fifth shot is fired apart from the others because no turn follows it: Shoot would
        // wait for one, while the continue popup comes instead. Exactly five moves must be left on
        // entry.
        Game.ShootUp();
        Game.AwaitPopup<ContinuePopup>();
    }
}
