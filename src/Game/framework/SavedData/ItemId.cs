namespace Norvo;

/// <summary>The ids of the inventory's items. The ten coin packs are named only by the store.</summary>
public static class ItemId
{
    public const string Coin = "Coin";
    public const string Rainbow = "Rainbow";
    public const string LineBurster = "LineBurster";
    public const string Firecracker = "Firecracker";
    public const string Bomb = "Bomb";
    public const string AdsFree = "adsfree";
    public const string StarterPack = "starterpack";
    public const string WeekendPack = "weekendpack";

    /// <summary>Not held in the inventory: a reward of this name grants its count of each booster.</summary>
    public const string ItemPack = "ItemPack";

    public static IReadOnlyList<string> Boosters { get; } = [Rainbow, LineBurster, Firecracker, Bomb];

    /// <summary>The counters of how often each pack was taken.</summary>
    public static IReadOnlyList<string> Packs { get; } =
    [
        "250coins", "780coins", "1350coins", "2850coins", "6000coins",
        "event_500coins", "event_1560coins", "event_2700coins", "event_5700coins", "event_12000coins",
        StarterPack, WeekendPack,
    ];
}
