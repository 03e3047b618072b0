/*
 * Offers a short video for coins and starts it by itself when a countdown ends. TryOffer checks
 * the conditions and shows the popup; OnWillEnter then resets its state and starts CoTimer, which
 * asks for the ad. A completed ad reaches OnResult, which pays the coins and runs CoGetAnimation,
 * and that closes the popup. The close button and the back key both obey isClickable, which is off
 * while the ad is being started.
 */
using PrismDrift.Platform;
using PrismDrift.Screens;
using PrismDrift.Theme;

namespace PrismDrift.Services;

/// <summary>Counts down to a video that pays coins, for a player who was too short of them to buy anything.</summary>
public sealed partial class RewardedInterstitialPopup : Popup
{
    const int RewardCoins = 100;
    const int EnoughCoins = 200;
    const int CountdownSeconds = 5;
    const float LongestWaitForAd = 5;

    bool isClickable;

    static int Coins => InventoryData.GetItemCount(ItemId.Coin);

    /// <summary>Opens the popup over the current page if the offer is due, and answers whether it did.</summary>
    public static bool TryOffer(Action? onClosed = null)
    {
        // The offer needs all of these at once. With 199 coins it can be due, with 200 it is not.
        // The count rises only in OnResult, so declining the offer does not use it up.
        bool isDue = !NRPopupManager.IsOpenedPopup(nameof(RewardedInterstitialPopup))
            && Runtime.Settings.Ads
            && NativeInterface.IsNetworkReachable
            && !InventoryData.IsAdsFree
            && Director.IsFirstEpisodeCleared
            && Director.rewardedInterstitialCount <= 0
            && Coins < EnoughCoins;
        if (isDue)
            NRPopupManager.Show(nameof(RewardedInterstitialPopup), NRPageManager.CurrentPage, _ => onClosed?.Invoke());
        return isDue;
    }

    public override void OnWillEnter(object? param)
    {
        Sfx.Popup();
        isClickable = true;
        effectIcon.SetActive(false);
        coinCount.Show(Coins);
        StartRoutine(CoTimer(), nameof(CoTimer));
    }

    // Or the ad could still start while the popup is vanishing.
    public override void OnWillLeave() => StopRoutine(nameof(CoTimer));

    protected override void OnBack()
    {
        if (isClickable)
            Cancel();
    }

    void OnClickClose()
    {
        if (!isClickable)
            return;
        AdManagerInterface.DestroyRewardedInterstitialAd();
        Cancel();
    }

    IEnumerator<Wait> CoTimer()
    {
        // Shows 5 to 1 for a second each and 0 for a single frame, so the ad is asked for after
        // about five seconds.
        for (int left = CountdownSeconds; left >= 0; left--)
        {
            counter.Text = $"Video Starting in {left}...";
            yield return left > 0 ? Wait.Seconds(1) : Wait.NextFrame;
        }

        isClickable = false;
        AdManagerInterface.ShowRewardedInterstitialAd(OnResult, () => isClickable = true);
        // Gives the close button and the back key back after five seconds even if the ad calls
        // neither callback, so the player is not stuck here.
        yield return Wait.Seconds(LongestWaitForAd);
        isClickable = true;
    }

    void OnResult(AdShowCompletionState result)
    {
        if (result != AdShowCompletionState.COMPLETED)
            return;

        // Paid before the animation starts, so the coins do not depend on the popup still being
        // there to show them.
        InventoryData.Gain(ItemId.Coin, RewardCoins, "RewardedInterstitial");
        Director.rewardedInterstitialCount++;
        counter.Text = "Enjoy your coins!";
        if (IsLive)
            StartRoutine(CoGetAnimation());
    }

    IEnumerator<Wait> CoGetAnimation()
    {
        effectIcon.KillTweens();
        effectIcon.Scale = Vector2.One;
        effectIcon.Position = effectStartPos.Position;
        yield return Wait.Seconds(0.2f);
        // The reward is already in this balance, while the counter still shows the number from
        // OnWillEnter. A player who came with 150 coins sees 150 roll up to 250.
        int balance = Coins;
        yield return Wait.Seconds(0.2f);

        effectIcon.SetActive(true);
        effectIcon.TweenPosition(coinCount.Icon.Node.Position, 0.5f);
        effectIcon.TweenScale(0.6f, 0.5f);
        yield return Wait.Seconds(0.5f);

        effectIcon.SetActive(false);
        Sfx.Coin();
        yield return Wait.Seconds(0.1f);
        TextMeshEx.IncreaseNumberWithAnimation(coinCount.Label, balance);
        yield return Wait.Seconds(0.7f);

        isClickable = true;
        Hide();
    }
}
