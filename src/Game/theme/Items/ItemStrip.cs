namespace PrismDrift.Theme;

/// <summary>The player's coins and boosters in a row along the top of a canvas, as they were when it appeared.</summary>
public sealed class ItemStrip : Component
{
    const float Height = 102;
    const float SlideSeconds = 0.2f;

    // In the counters' own measure, before the row is shrunk to fit the screen.
    const float CoinWidth = 204;
    const float BoosterWidth = 122;
    const float Gap = 30;
    const float Shrink = 0.74f;

    readonly Dictionary<string, Counter> counters = [];

    public Counter this[string itemId] => counters[itemId];

    public static ItemStrip On(Node canvas) => canvas.Child("Items").Add<ItemStrip>();

    /// <summary>As <see cref="Counting.Receive"/>. An item that has no counter here flies to the coins.</summary>
    public Routine Receive(string itemId, Vector3 from, bool isSilent = false)
    {
        string counted = counters.ContainsKey(itemId) ? itemId : ItemId.Coin;
        return StartRoutine(Counting.CoReceive(counters[counted], counted, ItemLooks.Sprite(itemId), from, isSilent));
    }

    protected override void Build()
    {
        // The bar hides the page's own counters, which would show through the dimming between these.
        Node.At(Anchor.Top, 0, 0).Picture("top_bar").At(0, -32);
        var row = Node.Child("Counters").At(6, -43).SetScale(Shrink);
        float left = -(CoinWidth + ItemLooks.Boosters.Count * (BoosterWidth + Gap)) / 2;
        foreach (string itemId in ItemLooks.Boosters.Prepend(ItemId.Coin))
        {
            bool isCoin = itemId == ItemId.Coin;
            float width = isCoin ? CoinWidth : BoosterWidth;
            var counter = counters[itemId] = row.Counter(ItemLooks.Sprite(itemId), width).At(left + width / 2, 0);
            counter.Icon.At(10, 1).Node.Size = new Vector2(isCoin ? 68 : 80);
            counter.Label.At(17, 1).Sized(width - 60, 0).FontSize = 34;
            left += width + Gap;
        }
    }

    protected override void OnEnable()
    {
        foreach (var (itemId, counter) in counters)
            counter.Show(InventoryData.GetItemCount(itemId));
        Node.KillTweens();
        Node.At(0, Height).TweenAnchoredPosition(Vector2.Zero, SlideSeconds);
    }
}
