/*
 * Takes the player from "Claim" to the paid reward. OnClickClaim opens the reward overlay without
 * saving anything; "Get", or "Get x2" after a video, then starts CoAnimationReward, which records
 * the claim, pays it, and hides the popup. isClickable keeps a second click from starting another
 * payment.
 */
using PrismDrift.Services;
using PrismDrift.Theme;

namespace PrismDrift.Progression;

public sealed partial class DailyBonusPopup
{
    const float PanelSeconds = 0.3f;
    const float DoublingSeconds = 0.3f;

    public override void OnWillLeave() => rewardPopup.TweenOpacity(0, 0.15f);

    void OnClickClaim()
    {
        Sfx.Button();
        SetRewardPopup();
    }

    void SetRewardPopup()
    {
        // "Claim" shows only when today is neither missed nor claimed, so TodayIndex is
        // ReceiveIndex + 1. Load keeps an unclaimed cycle's ReceiveIndex between -1 and 5, which
        // puts the index within 0 to 6.
        var (item, count) = DailyBonus.Rewards[bonus.TodayIndex];
        prize.Show(item, count);
        OfferDoubling(AdManagerInterface.IsLoadedRewardedVideoAd());
        dailyItems[bonus.TodayIndex].InactiveToday();
        // Opacity is set back to 1 because OnWillLeave fades this same node to 0.
        rewardPopup.SetActive(true).Opacity = 1;

        // "Get" grows into the place of "Claim", and a double click must not throw the doubling away.
        isClickable = false;
        rewardPopupForm.SetScale(0).TweenScale(1, PanelSeconds).WithEase(Ease.OutBack).Then(() => isClickable = true);
    }

    void OnClickReward()
    {
        if (!isClickable)
            return;
        Sfx.Button();
        StartRoutine(CoAnimationReward(isDouble: false));
    }

    void OnClickDoubleReward()
    {
        if (!isClickable)
            return;
        Sfx.Button();
        // When no video can be shown, the offer is withdrawn and "Get" moves up, so the single
        // reward can still be taken.
        if (!RewardedVideo.TryShow(() => StartRoutine(CoAnimationReward(isDouble: true)), SetClickable))
            OfferDoubling(false);
    }

    IEnumerator<Wait> CoAnimationReward(bool isDouble)
    {
        var (item, count) = DailyBonus.Rewards[bonus.TodayIndex];
        isClickable = false;
        yield return Wait.Seconds(Prize.Beat);
        if (isDouble)
        {
            // Doubled before the reward is built, so the shown and the paid count agree: day 7
            // gives 300 coins instead of 150.
            count *= 2;
            yield return Wait.Seconds(DoublingSeconds);
        }

        prize.Show(item, count);
        // Claimed with its reward in one write and then paid, so that a game ended at any moment pays it once.
        var reward = new Reward(item, count, isDouble ? "DailyBonus_Video" : "DailyBonus");
        ClaimedRewards.Pay(ClaimedRewards.Claim(RewardShelf.Preferences, reward, bonus.Claim));
        yield return Wait.Seconds(Prize.Beat);
        yield return Wait.For(strip.Receive(item, prize.Position));
        yield return Wait.Seconds(Prize.LingerSeconds);
        Hide();
    }
}
