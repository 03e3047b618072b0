/*
 * Shows the way to the next tenth clear and pays out its coins. SetReward settles everything as
 * the popup opens and keeps it from closing while a reward waits. After a first clear,
 * CoRewardAnimation fills the bar and, if there are coins, CoTresureAnimation opens the box and
 * offers its buttons. Either choice ends in CoCoinAnimation, which pours the coins and lets the
 * popup close.
 */
using PrismDrift.Services;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

// The bar that counts clears, and the coins of every tenth.
public sealed partial class ClearPopup
{
    const float RewardBarSeconds = 0.6f;
    const int Triple = 3;

    /// <summary>Where the bar stands after this clear, in tenths.</summary>
    int progressTenths;

    /// <summary>What the box holds; 0 when this clear earns none.</summary>
    int rewardCoin;

    /// <summary>Whether a way of collecting the reward has been chosen and is under way.</summary>
    bool isClaim;

    void SetReward()
    {
        (isClaim, rewardCoin) = (false, 0);
        rewardbox.Hidden();

        int cleared = ClearRewards.GetClearLevelCount();
        // The count already includes this clear, so a first clear starts the bar one step back.
        int before = isFirstClear ? Math.Max(cleared - 1, 0) : cleared;
        ShowRewardBar(before % ClearRewards.Interval);
        // Adding the step after the remainder lets the bar reach 10 instead of falling to 0: a
        // 20th clear goes from 9 to 10, while a replay at 23 stays at 3.
        progressTenths = before % ClearRewards.Interval + cleared - before;
        if (isFirstClear && !isEdit && progressTenths == ClearRewards.Interval)
        {
            rewardCoin = ClearRewards.CoinsFor(cleared);
            InventoryData.Gain(ItemId.Coin, rewardCoin, $"Clear_{level.levelNumber}");
            level.IsGainReward = true;
        }

        // Choose ignores every button until CoCoinAnimation sets this to true again.
        isCloseable = rewardCoin == 0;
    }

    /// <summary>The box's coins are the player's already, but are not counted until they pour out.</summary>
    void CountCoins() => coinText.CountCoinsSoon(withheld: isClaim ? 0 : rewardCoin);

    void ShowRewardBar(int tenths)
    {
        progress.KillTweens();
        progress.FillAmount = (float)tenths / ClearRewards.Interval;
        progressText.Text = $"{tenths}/{ClearRewards.Interval}";
    }

    IEnumerator<Wait> CoRewardAnimation()
    {
        progress.TweenFill((float)progressTenths / ClearRewards.Interval, RewardBarSeconds);
        yield return Wait.Seconds(RewardBarSeconds);
        ShowRewardBar(rewardCoin > 0 ? 0 : progressTenths);
        progressText.Node.SetScale(1.4f).TweenScale(1, 0.25f);
        if (rewardCoin > 0)
            StartRoutine(CoTresureAnimation());
    }

    IEnumerator<Wait> CoTresureAnimation()
    {
        rewardbox.Open(rewardCoin);
        yield return Wait.Seconds(RewardBox.OpeningSeconds);
        rewardbox.Offer(canTriple: AdManagerInterface.IsLoadedRewardedVideoAd());
    }

    void OnClickClaim()
    {
        if (isClaim)
            return;
        Sfx.Button();
        StartRoutine(CoCoinAnimation(isTriple: false));
    }

    void OnClickTripleReward()
    {
        if (isClaim)
            return;
        Sfx.Button();
        // The buttons are dead while the video makes them unclickable, since both handlers check
        // isClaim. If no video can be shown, only the plain claim is left.
        if (!RewardedVideo.TryShow(() => StartRoutine(CoCoinAnimation(isTriple: true)), clickable => isClaim = !clickable))
            rewardbox.Offer(canTriple: false);
    }

    IEnumerator<Wait> CoCoinAnimation(bool isTriple)
    {
        const float flightSeconds = 0.7f;
        // This has to come before CountCoins, which withholds the reward for as long as isClaim is
        // false.
        isClaim = true;
        rewardbox.Withdraw();
        if (isTriple)
        {
            // One share was paid in SetReward, so two are added here: a reward of 25 gains 50 more
            // and the box shows 75.
            InventoryData.Gain(ItemId.Coin, (Triple - 1) * rewardCoin, $"Clear_Video_{level.levelNumber}");
            rewardbox.Raise(Triple * rewardCoin);
            yield return Wait.Seconds(0.5f);
        }

        yield return Wait.Seconds(0.1f);
        CountCoins();
        rewardbox.Pour(coinText.Icon, flightSeconds);
        yield return Wait.Seconds(flightSeconds);
        Sfx.Coin();
        yield return Wait.Seconds(0.7f);

        rewardbox.Hidden();
        if (level.levelNumber is 20 or 40)
            HavingFunPopup.Ask();
        isCloseable = true;
    }
}
