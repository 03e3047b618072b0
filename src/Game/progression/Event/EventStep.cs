namespace PrismDrift.Progression;

/// <summary>A reward of the seasonal event, and the count at which it is due.</summary>
public sealed record EventStep(int Count, string Item, int Amount)
{
    /// <summary>The count that completes the event.</summary>
    public const int Goal = 500;

    public static IReadOnlyList<EventStep> All { get; } =
        [new(150, ItemId.Coin, 75), new(300, ItemId.Coin, 150), new(Goal, ItemId.ItemPack, 2)];
}
