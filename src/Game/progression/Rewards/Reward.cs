using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>What the reward popup pays: a count of one item, or of each booster for the item pack.</summary>
/// <param name="From">The source tag for the analytics event.</param>
public sealed record Reward(string Item, int Count, string From)
{
    public IReadOnlyList<string> Items => ItemsOf(Item);

    /// <summary>The items of the inventory that a reward of this id pays.</summary>
    public static IReadOnlyList<string> ItemsOf(string item) => item == ItemId.ItemPack ? ItemLooks.Boosters : [item];
}
