/*
 * Builds the nodes of the full-screen tip card and keeps those that Show and ShowProgress later
 * fill or animate. Texts start empty: Show sets title and text, ShowProgress the countdown, the
 * bar and the turning shine. Both buttons lead to OnClickLeave, and Show leaves just one of them
 * active.
 */
using PrismDrift.Screens;
using PrismDrift.Theme;

namespace PrismDrift.Services;

public sealed partial class TipCard
{
    Node form = null!;
    Node shine = null!;
    TipPicture picture = null!;
    Label title = null!;
    Label text = null!;
    Label countdown = null!;
    Image progress = null!;
    Node skipButton = null!;
    Node continueButton = null!;

    protected override void Build()
    {
        Node.Add(new Canvas { Order = DrawOrder.FullScreenAd });
        Node.Backdrop("loading_bg");
        Node.Dim().Color = Palette.Night.Faded(0.45f);

        var fitted = Node.Child("Fitted");
        fitted.Add(new AdjustmentPopup());
        // Only the form is scaled when the card opens; the countdown, bar and buttons hang on
        // fitted instead and keep their size.
        form = fitted.Child("Form").At(0, 90);
        var panel = form.Picture("panel", 560, 640).Node;
        form.Ribbon("Voyage Tip", 480, 306);

        var showcase = panel.Picture("card_dark", 440, 280).At(0, 90).Node;
        showcase.Picture("glow", 270).Color = Palette.Gold.Faded(0.35f);
        var rays = showcase.Picture("shine", 264);
        rays.Color = Palette.Gold;
        shine = rays.Node;
        picture = showcase.Child("Picture").Add(new TipPicture(180));
        title = panel.Text("", Styles.Brown(44), 440).At(0, -100);
        text = panel.Paragraph("", 400, 130, Styles.Body(32)).At(0, -200);

        countdown = fitted.Text("", Styles.White(30), 480).At(0, -282);
        progress = fitted.ProgressBar(0, -330, 400, 32, "bar_fill_gold", "bar_track_dark");

        // Lower than any popup's buttons, so that a double click on "Watch" does not skip the video.
        skipButton = fitted.TextButton("Skip", ButtonLook.Purple, OnClickLeave, 210, 76, "glyph_skip").At(0, -470).Node;
        // A child of the button, so it disappears with it on a card that pays no reward.
        skipButton.Text("Skipping gives no reward", Styles.White(22), 400).At(0, -58);
        continueButton = fitted.TextButton("Continue", ButtonLook.Green, OnClickLeave, 300).At(0, -450).Node;
    }
}
