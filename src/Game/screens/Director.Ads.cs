using PrismDrift.Progression;
using PrismDrift.Services;

namespace PrismDrift.Screens;

public sealed partial class Director
{
    const int InterstitialsBeforeOffer = 3;
    const float FirstRunSecondsWithoutAds = 60;

    /// <summary>Starts the ad service, once the player has agreed to the privacy policy.</summary>
    public static void AdsInit()
    {
        if (!UserData.IsAgreePrivacyPolicy)
            return;

        AdManagerInterface.Init();
        if (InventoryData.IsAdsFree)
            AdManagerInterface.Stop();
        else if (isFirstRun)
            AdManagerInterface.SkipInterstitial(FirstRunSecondsWithoutAds);
    }

    /// <summary>Counts a closed interstitial, and offers to remove the ads after the third of a run.</summary>
    public static void ShowInterstitial()
    {
        if (!IsFirstEpisodeCleared || UserData.DontShowRemoveAds || NRPopupManager.IsOpenedPopup(nameof(RemoveAdsPopup)))
            return;
        if (++interstitialCount != InterstitialsBeforeOffer)
            return;

        SetCurtain(true);
        NRPopupManager.Show(nameof(RemoveAdsPopup), NRPageManager.CurrentPage, _ => SetCurtain(false));

        static void SetCurtain(bool isShown) => (NRPageManager.CurrentPage as PlayPage)?.Puzzle.playCurtain.SetActive(isShown);
    }

    static void OnChangedItem(string itemId, int count)
    {
        if (itemId == ItemId.AdsFree)
            AdManagerInterface.Stop();
    }
}
