using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>Asks whether the player enjoys the game, before asking for a rating.</summary>
public sealed class HavingFunPopup : NoticePopup
{
    /// <summary>Opens the popup, unless the player has given their opinion or there is no page to give it on.</summary>
    public static void Ask()
    {
        if (Director.HasStorePage && !UserData.IsOpenedReview && !NRPopupManager.IsOpenedPopup(nameof(HavingFunPopup)))
            NRPopupManager.Show(nameof(HavingFunPopup), NRPageManager.CurrentPage);
    }

    protected override void Layout(Node canvas)
    {
        Notice("Having Fun?", "face_happy", "You have come a long way!\nAre you enjoying the voyage?", OnClickClose);
        Answers("Not really", WhenStill(OnClickNotReally), "Yes!", WhenStill(OnClickReview));
    }

    void OnClickReview()
    {
        Confirm();
        NRPopupManager.Show(nameof(RatePopup), NRPageManager.CurrentPage);
    }

    void OnClickNotReally()
    {
        Sfx.Popup();
        Hide();
    }
}
