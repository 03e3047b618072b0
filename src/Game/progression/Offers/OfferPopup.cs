using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>Base of the offers: a picture of one pack, a button that takes it, and a way out.</summary>
public abstract class OfferPopup : Popup
{
    private protected abstract Pack Pack { get; }

    protected override bool MakesDeals => true;

    public override void OnWillEnter(object? param) => Sfx.Popup();

    protected virtual void OnSuccess() => Hide();

    /// <summary>A dialog with the picture at its top and the button at its foot. Answers the panel.</summary>
    protected Node Offer(string title, string picture, float height)
    {
        var panel = Dialog(title, height, OnClickClose);
        var stage = panel.Picture("card_dark", 460, 256).At(Anchor.Top, 0, -214).Node;
        var inside = stage.Child("Inside").Stretch(8);
        inside.Add(new Mask { CornerRadius = 16 });
        inside.Shine(560, Color.Hex(0xb99cff));
        inside.Picture("glow", 340).Color = Palette.Gold;
        stage.Picture(picture, 280, 220).Pulsing(1.04f, 0.9f);
        stage.Twinkles(400, 200, 9);
        panel.TextButton("Get", ButtonLook.Green, OnClickTake, 300).At(Anchor.Bottom, 0, 94);
        return panel;
    }

    /// <summary>Shows the pack's coins and boosters under the picture, down to 570 pixels from the panel's top.</summary>
    protected void ListContents(Node panel)
    {
        var coins = panel.Picture("card_gold", 460, 92).At(Anchor.Top, 0, -394).Node;
        coins.Picture("coin_pile_3", 92).At(-72, 5);
        coins.Text(Readable.Number(Pack.Coins), Styles.Gold(56)).At(44, 3);

        var boosters = panel.Row(4).At(Anchor.Top, 0, -506);
        foreach (string booster in ItemLooks.Boosters)
        {
            var card = boosters.Picture("card", 112, 124).Node;
            card.Picture(ItemLooks.Sprite(booster), 76).At(0, 14);
            card.Text($"x{Pack.Boosters}", Styles.White(29)).At(0, -33);
        }
    }

    void OnClickTake()
    {
        Sfx.Coin();
        Pack.Grant("Offer");
        OnSuccess();
    }

    void OnClickClose() => Cancel();
}
