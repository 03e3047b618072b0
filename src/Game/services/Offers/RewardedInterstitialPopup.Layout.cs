/*
 * Builds the coin offer's panel and keeps the nodes that the popup's routines change later: the
 * countdown text, the coin counter, and the coin that flies to it from the pile.
 */
using PrismDrift.Theme;

namespace PrismDrift.Services;

public sealed partial class RewardedInterstitialPopup
{
    Counter coinCount = null!;
    Label counter = null!;
    Node effectIcon = null!;
    Node effectStartPos = null!;

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("Free Coins", 580, OnClickClose);
        panel.Shine(300).At(0, 100);
        effectStartPos = panel.Picture("coin_pile_2", 180).At(0, 112).Node;
        panel.Text($"+{RewardCoins}", Styles.Gold(64)).At(0, 8);
        panel.Paragraph($"Watch a short video\nand get {RewardCoins} coins.", 420, 84).At(0, -88);

        var strip = panel.Picture("card_well", 430, 80).At(0, -194).Node;
        strip.Picture("video", 60).At(Anchor.Left, 52, 0);
        counter = strip.Text("", Styles.Brown(31), 320).At(34, 0);

        coinCount = canvas.CoinCounter();
        // Stays hidden until CoGetAnimation has moved it onto effectStartPos and is ready to fly
        // it.
        effectIcon = canvas.Picture("coin", 106).Hidden().Node;
    }
}
