/*
 * Builds the gift dialog once and then fits its row of items to each gift. Layout makes six
 * hidden-or-shown slots up front, with their icons and counts in lists that share one index.
 * ShowItems reads itemInfos, so OnWillEnter sets that before calling it. Items beyond the sixth
 * get no slot here, though Claim still pays them.
 */
using PrismDrift.Theme;

namespace PrismDrift.Progression;

public sealed partial class GiftPopup
{
    const int Slots = 6;
    const float RowWidth = 464;
    const float LargestRowScale = 1.5f;

    readonly List<Node> items = [];
    readonly List<Image> itemIcons = [];
    readonly List<Label> itemCounts = [];
    Node row = null!;
    Image box = null!;
    Label message = null!;
    ItemStrip strip = null!;
    Payout payout = null!;

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("Gift", 680, OnClickClose);
        panel.Shine(290).At(0, 150);
        box = panel.Picture("reward_box", 220).At(0, 160).Pulsing(1.04f);
        panel.Twinkles(340, 180, 8).At(0, 150);
        message = panel.Text("", Styles.Brown(38), 440).At(0, 18);

        row = panel.Child("Items").At(0, -96);
        for (int i = 0; i < Slots; i++)
        {
            var slot = row.Picture("card_gold", 72, 92).Node;
            items.Add(slot);
            itemIcons.Add(slot.Picture("coin", 50).At(0, 12));
            itemCounts.Add(slot.Text("", Styles.White(21), 62).At(0, -24));
        }

        panel.TextButton("Get", ButtonLook.Green, OnClickReward).At(0, -244);
        strip = ItemStrip.On(canvas);
        payout = canvas.Add<Payout>();
    }

    void ShowItems()
    {
        int shown = Math.Min(itemInfos.Length, Slots);
        float spacing = shown switch { <= 4 => 90, 5 => 80, _ => 72 };
        // Three items would give 464 / (90 * 3) = 1.72, so the cap of 1.5 holds; six give 464 /
        // (72 * 6) = 1.07. Math.Max keeps an empty gift from dividing by zero.
        row.SetScale(Math.Min(LargestRowScale, RowWidth / (spacing * Math.Max(shown, 1))));
        for (int i = 0; i < Slots; i++)
            items[i].SetActive(i < shown);
        for (int i = 0; i < shown; i++)
        {
            // Centres the row on zero: three items stand at -90, 0 and 90.
            items[i].At(spacing * (i - (shown - 1) / 2f), 0).Sized(spacing - 2, 92);
            itemIcons[i].Sprite = SpriteManager.GetSprite(ItemLooks.Sprite(itemInfos[i].name));
            itemCounts[i].Text = $"x{itemInfos[i].amount}";
        }
    }
}
