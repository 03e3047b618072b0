/*
 * Sells more moves for coins and reports the outcome as the popup's result. OnWillEnter resets the
 * state and picks the contents; OnClickOK then takes the price and hides with ADDFIVEMOVE, or
 * opens the store when coins are short. A watched video pays through PayForVideo, and SetWatchAd
 * decides afterwards whether another is offered. Closing gives STOP. The buttons share
 * isClickable, which the store and the video switch off while they run.
 */
using PrismDrift.Board;
using PrismDrift.Progression;
using PrismDrift.Services;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

public enum CONTINUEPOPUP_RESULT
{
    ADDFIVEMOVE,
    STOP,
}

/// <summary>Offers more moves for coins when they have run out, and videos that pay the coins.</summary>
public sealed partial class ContinuePopup : PopupWithStore
{
    public const int Moves = 5;
    public const int Price = 200;

    /// <summary>After so many continues in one play no video is offered.</summary>
    const int ContinuesWithVideo = 2;

    LevelData level = null!;
    /// <summary>
    /// Videos paid since the popup was entered. At 100 coins each against a price of 200, the offer
    /// stands at counts 0 and 1 and ends at 2.
    /// </summary>
    int videoCount;

    protected override bool MakesDeals => true;

    public override void OnWillEnter(object? param)
    {
        NRSound.Play("sfx_popup_addmove");
        // The parameter must hold "level" and "tryCount"; a missing key or a wrong type throws.
        var values = (IReadOnlyDictionary<string, object>)param!;
        (level, videoCount, isClickable) = ((LevelData)values["level"], 0, true);
        // Try counts 0 and 1 may bring a video, if one is loaded; from 2 on the row stays hidden.
        if ((int)values["tryCount"] < ContinuesWithVideo)
            SetWatchAd();
        else
            ShowVideoOffer(false);

        bool hasQuestBubbles = DailyQuestManager.IsCollectQuestBubbles();
        defaultContents.SetActive(!hasQuestBubbles);
        dailyQuestContents.SetActive(hasQuestBubbles);
        if (hasQuestBubbles)
            banner.SetContinuePopup();
    }

    protected override void OnBack() => OnClickClose();

    /// <summary>The videos of one opening pay for one continue at most.</summary>
    void SetWatchAd() =>
        ShowVideoOffer(videoCount * AdManagerInterface.watchVideoPrice < Price && AdManagerInterface.IsLoadedRewardedVideoAd());

    void OnClickOK()
    {
        if (InventoryData.GetItemCount(ItemId.Coin) < Price)
        {
            OnClickStore();
        }
        else if (isClickable)
        {
            Sfx.Button();
            InventoryData.Use(ItemId.Coin, Price, $"Continue_{level.levelNumber}");
            Hide(CONTINUEPOPUP_RESULT.ADDFIVEMOVE);
        }
    }

    void OnClickClose()
    {
        if (isClickable)
            Cancel(CONTINUEPOPUP_RESULT.STOP);
    }

    void OnClickWatchAd()
    {
        if (!isClickable)
            return;
        Sfx.Button();
        // The video gets a setter for isClickable, so it can lock and unlock the popup. False
        // means that no video could be shown, and the offer is withdrawn.
        if (!RewardedVideo.TryShow(PayForVideo, clickable => isClickable = clickable, onEnd: SetWatchAd))
            ShowVideoOffer(false);
    }

    void PayForVideo()
    {
        InventoryData.Gain(ItemId.Coin, AdManagerInterface.watchVideoPrice, $"Continue_Video_{level.levelNumber}");
        Sfx.Coin();
        videoCount++;
        // The coins are already credited here; only the flying coin needs a live popup.
        if (IsLive)
            coinCount.Icon.FlyTo("coin", watchAndPlay.Position);
    }

    void OnClickAllowTracking()
    {
        if (!isClickable)
            return;
        Sfx.Button();
        NRPopupManager.Show(nameof(AllowTrackingPopup), NRPageManager.CurrentPage, level.levelNumber);
    }
}
