/*
 * Offers the ad-free pack, with a way to opt out of the offer after it has been shown a few times.
 * OfferPopup handles the purchase button and calls OnSuccess once the pack is granted, which stops
 * the ads and closes the popup.
 */
using PrismDrift.Services;
using PrismDrift.Theme;

namespace PrismDrift.Progression;

public sealed class RemoveAdsPopup : OfferPopup
{
    const int ShowingsWithoutBox = 2;

    Label message = null!;
    Node dontShowUI = null!;
    Node checkIcon = null!;

    private protected override Pack Pack => Pack.AdsFree;

    public override void OnWillEnter(object? param)
    {
        base.OnWillEnter(param);
        checkIcon.SetActive(false);
        // The count goes up before the comparison, so the box first appears on the third showing.
        // The message moves up from -420 to -392 to make room for it.
        dontShowUI.SetActive(++UserData.ShowRemoveAdsCount > ShowingsWithoutBox);
        message.At(Anchor.Top, 0, dontShowUI.IsActive ? -392 : -420);
    }

    protected override void OnSuccess()
    {
        AdManagerInterface.Stop();
        base.OnSuccess();
    }

    protected override void Layout(Node canvas)
    {
        var panel = Offer("Remove Ads", "adsfree", 650);
        message = panel.Text("No more banners, and no more\nbreaks between levels!", Styles.Brown(30), 450);
        var box = panel.Checkbox("Don't show again", OnClickDontShow, 300).At(Anchor.Top, 0, -468);
        (dontShowUI, checkIcon) = (box.Node, box.Icon!.Node);
    }

    void OnClickDontShow()
    {
        Sfx.Button();
        // The tick is flipped first and its new state saved at once, so the choice holds however
        // the popup is closed.
        UserData.DontShowRemoveAds = checkIcon.SetActive(!checkIcon.IsActive).IsActive;
    }
}
