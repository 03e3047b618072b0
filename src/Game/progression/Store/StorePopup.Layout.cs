/*
 * Builds the store's dialog: two tabs with a list each, the sale ribbon, the strip of counts and
 * the curtain over them. Both lists are made once and stay in place; SelectTab, SetItems and
 * SetRemoveAds only switch parts on and off or change their text. The pictures kept in coinRows
 * and itemStartPos are where OnChangedItem starts its flights, so a new row must be entered there
 * for its item to fly.
 */
using PrismDrift.Theme;

namespace PrismDrift.Progression;

public sealed partial class StorePopup
{
    const float RowWidth = 522;
    const float ListTop = 256;
    const float CoinRowHeight = 107;
    /// <summary>
    /// Four booster rows take 640 and the six rows of the coin list 642, so both lists end at
    /// nearly the same height.
    /// </summary>
    const float BoosterRowHeight = 160;

    static readonly ButtonLook ChosenTab = ButtonLook.Green with { Sprite = "ButtonGreen_outline" };
    static readonly ButtonLook OtherTab = ButtonLook.Grey with { Sprite = "ButtonGrey_outline" };

    readonly List<CoinRow> coinRows = [];
    /// <summary>
    /// Keyed by item id. A changed item that is neither coins, ad removal nor a key here is not
    /// animated.
    /// </summary>
    readonly Dictionary<string, Node> itemStartPos = [];
    ItemStrip strip = null!;
    ThemeButton coinTab = null!;
    ThemeButton itemTab = null!;
    Node coinScrollView = null!;
    Node itemScrollView = null!;
    Node adsFreeItem = null!;
    Node adsFreeNote = null!;
    Node saleTimer = null!;
    Label text = null!;
    Node storeCurtain = null!;

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("Store", 840, OnClickClose, width: 590);
        coinTab = panel.TextButton("Coins", ChosenTab, OnClickCoin, 236, 76, "coin").At(-124, 300);
        itemTab = panel.TextButton("Boosters", OtherTab, OnClickItem, 236, 76, "icon_bomb").At(124, 300);
        LayOutCoins(coinScrollView = panel.Child("Coin list"));
        LayOutBoosters(itemScrollView = panel.Child("Booster list"));

        saleTimer = panel.Picture("ribbon", 500, 80).At(0, -436).Node;
        saleTimer.Text("Double coins!", Styles.Gold(28), 176).At(-108, 8);
        saleTimer.Picture("clock", 38).At(10, 8);
        text = saleTimer.Text("", Styles.Outlined(28, ButtonLook.Red.Outline), 160).Aligned(Anchor.Left).At(36, 8);

        // The dialog is so tall that it is lowered to clear the strip, and lies over it on a squat screen.
        strip = ItemStrip.On(canvas);
        panel.Parent!.At(0, -14).Parent!.BringToFront();
        // Made after the dialog is brought to the front, so that it covers the dialog too.
        storeCurtain = canvas.Child("Curtain").Stretch().Add<HitArea>().Node;
    }

    /// <summary>
    /// Places count down from the top, and the half puts the card's centre in the middle of its
    /// row: place 0 at height 107 gives 256 - 53.5 = 202.5. The card is 2 shorter than its row,
    /// which leaves a gap between neighbours.
    /// </summary>
    static Node Card(Node list, string sprite, int place, float height) =>
        list.Picture(sprite, RowWidth, height - 2).At(0, ListTop - (place + 0.5f) * height).Node;

    void LayOutCoins(Node list)
    {
        // Index counts from 0 and the sprites from 1, so the first pack gets coin_pile_1. A
        // further pack needs a further sprite and moves the ad removal row down.
        foreach (var (place, pack) in Pack.CoinPacks.Index())
            coinRows.Add(Card(list, "card", place, CoinRowHeight).Add(new CoinRow(pack, $"coin_pile_{place + 1}", Take)));

        // Must follow the loop, since the number of coin rows, now five, is this card's place.
        adsFreeItem = Card(list, "card_gold", coinRows.Count, CoinRowHeight);
        adsFreeItem.Picture("adsfree", 84).At(Anchor.Left, 72, 2);
        adsFreeItem.Text("Remove Ads", Styles.Brown(36), 210).Aligned(Anchor.Left).At(Anchor.Left, 136, 2);
        adsFreeItem.TextButton("Get", ButtonLook.Green, () => Take(Pack.AdsFree), 148, 74).At(Anchor.Right, -92, 1);

        // It holds the row's place, so that no other button moves under a second click.
        adsFreeNote = Card(list, "card_well", coinRows.Count, CoinRowHeight);
        adsFreeNote.Picture("checkmark", 56).At(Anchor.Left, 72, 0);
        adsFreeNote.Text("Ads are off. Enjoy the voyage!", Styles.Caption(27), 360).Aligned(Anchor.Left).At(Anchor.Left, 126, 0);
    }

    void LayOutBoosters(Node list)
    {
        AddRow(0, BoosterOffer.Bomb, OnClickBomb);
        AddRow(1, BoosterOffer.Rainbow, OnClickRainbow);
        AddRow(2, BoosterOffer.LineBurster, OnClickLineBurster);
        AddRow(3, BoosterOffer.Firecracker, OnClickFirecracker);

        void AddRow(int place, BoosterOffer offer, Action onClick)
        {
            var row = Card(list, "card", place, BoosterRowHeight);
            var tile = row.Picture("card_dark", 120, 120).At(Anchor.Left, 78, 2).Node;
            tile.Picture("glow", 116).Color = Palette.Gold.Faded(0.7f);
            // The icon itself is kept, not its position, so a flight starts from wherever the icon
            // is at that moment.
            itemStartPos[offer.Item] = tile.Picture(ItemLooks.Sprite(offer.Item), 92).Node;
            tile.Badge($"x{BoosterOffer.Count}", 38, -44, 50);
            row.Text(offer.Name, Styles.Brown(33), 196).Aligned(Anchor.Left).At(Anchor.Left, 150, 34);
            row.Text(offer.Description, Styles.Body(21), 196).Aligned(Anchor.Left).At(Anchor.Left, 150, -18);
            row.TextButton($"{offer.Price}", ButtonLook.Green, onClick, 152, 78, "coin")
                .Named("Buy " + offer.Name).At(Anchor.Right, -92, 1);
        }
    }
}
