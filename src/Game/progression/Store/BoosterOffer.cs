/*
 * Holds the fixed list of boosters sold for coins, which both the store and the in-level popup
 * read, so a price or text changed here changes in both. Buying is left to those popups, which
 * check IsAffordable first.
 */
namespace PrismDrift.Progression;

/// <summary>A few of one booster for coins, at the same price in the store and during a level.</summary>
sealed record BoosterOffer(BubbleItems Kind, string Item, string Name, string Description, int Price)
{
    public const int Count = 3;

    public static readonly BoosterOffer Bomb =
        new(BubbleItems.Bomb, ItemId.Bomb, "Bomb", "Removes everything\nin a radius of 2!", 200);

    public static readonly BoosterOffer Rainbow =
        new(BubbleItems.Rainbow, ItemId.Rainbow, "Rainbow", "Can be matched\nwith any bubbles!", 200);

    public static readonly BoosterOffer LineBurster =
        new(BubbleItems.LineBurster, ItemId.LineBurster, "Line Burster", "Removes a row of\neverything!", 300);

    public static readonly BoosterOffer Firecracker =
        new(BubbleItems.Firecracker, ItemId.Firecracker, "Firecracker", "Removes everything\nin its way!", 300);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the four offers
    /// or it would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<BoosterOffer> All = [Bomb, Rainbow, LineBurster, Firecracker];

    public bool IsAffordable => InventoryData.GetItemCount(ItemId.Coin) >= Price;
}
