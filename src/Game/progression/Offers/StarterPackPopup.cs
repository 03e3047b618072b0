/*
 * Lays out the starter pack's offer: the panel that Offer returns, its list of contents, and a
 * gift line near the top.
 */
using PrismDrift.Theme;

namespace PrismDrift.Progression;

public sealed class StarterPackPopup : OfferPopup
{
    private protected override Pack Pack => Pack.Starter;

    protected override void Layout(Node canvas)
    {
        var panel = Offer("Starter Pack", "starter_pack", 780);
        ListContents(panel);
        panel.Text("A one-time gift for the voyage ahead!", Styles.Body(25), 450).At(Anchor.Top, 0, -600);
    }
}
