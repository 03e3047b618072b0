/*
 * Builds one coin pack's card and switches it between its regular and sale faces. Build makes both
 * faces once, and SetSale then picks the pack, moves the amount and shows or hides the sale marks.
 * Pack is null until SetSale has run, so that must come before a click.
 */
using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>Furnishes a card with a coin pack: the regular one, or in a sale its double under the struck-out amount.</summary>
sealed class CoinRow(Pack regular, string sprite, Action<Pack> onTake) : Component
{
    const float TextLeft = 140;

    Label amount = null!;
    Node saleMarks = null!;

    /// <summary>What the row's button grants now.</summary>
    public Pack Pack { get; private set; } = null!;

    public Node Icon { get; private set; } = null!;

    public void SetSale(bool isSale)
    {
        // In a sale the 250 pack becomes one of 500, above which the struck-out 250 appears.
        Pack = isSale ? regular.OnSale() : regular;
        amount.At(Anchor.Left, TextLeft, isSale ? -12 : 3).Text = Readable.Number(Pack.Coins);
        saleMarks.SetActive(isSale);
    }

    protected override void Build()
    {
        Icon = Node.Picture(sprite, 96).At(Anchor.Left, 72, 4).Node;
        amount = Node.Text("", Styles.Gold(48), 200).Aligned(Anchor.Left);
        // Pack is read at the click, so the button follows SetSale without being rebuilt.
        Node.TextButton("Get", ButtonLook.Green, () => onTake(Pack), 148, 74).At(Anchor.Right, -92, 1);

        saleMarks = Node.Child("Sale").At(Anchor.Left, TextLeft, 30);
        var former = saleMarks.Text(Readable.Number(regular.Coins), Styles.Caption(24)).Aligned(Anchor.Left).At(2, 0);
        float width = former.Measure().X + 8;
        saleMarks.Child("Stroke").Sized(width, 3).At(width / 2 - 2, 0).Add(new Box { Color = Palette.Accent }).Node.Rotation = 6;
        saleMarks.Badge("x2", width + 28, 2, 48);
    }
}
