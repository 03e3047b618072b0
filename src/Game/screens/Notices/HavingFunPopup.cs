using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>Asks whether the player enjoys the game, before asking for a rating.</summary>
public sealed class HavingFunPopup : NoticePopup
{
    protected override void Layout(Node canvas)
    {
        Notice("Having Fun?", "face_happy", "You have come a long way!\nAre you enjoying the voyage?", WhenStill(OnClickClose));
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
