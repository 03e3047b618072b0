namespace PrismDrift.Progression;

/// <summary>Something that the store or an offer hands out for nothing.</summary>
/// <param name="Id">The inventory's counter of how often it was taken.</param>
/// <param name="Boosters">Of each of the four.</param>
sealed record Pack(string Id, int Coins = 0, int Boosters = 0)
{
    const int SaleFactor = 2;

    public static readonly Pack Starter = new(ItemId.StarterPack, Coins: 500, Boosters: 3);
    public static readonly Pack Weekend = new(ItemId.WeekendPack, Coins: 800, Boosters: 2);
    public static readonly Pack AdsFree = new(ItemId.AdsFree);

    public static readonly IReadOnlyList<Pack> CoinPacks =
        [OfCoins(250), OfCoins(780), OfCoins(1350), OfCoins(2850), OfCoins(6000)];

    static readonly string[] BoosterOrder = [ItemId.Firecracker, ItemId.Bomb, ItemId.LineBurster, ItemId.Rainbow];

    /// <summary>What stands in a coin pack's place during a sale.</summary>
    public Pack OnSale() => OfCoins(Coins * SaleFactor, "event_");

    /// <summary>Puts it into the inventory, and tells the achievements.</summary>
    public void Grant(string from)
    {
        InventoryData.Gain(Id, 1, from);
        InventoryData.Gain(ItemId.Coin, Coins, from);
        foreach (string booster in BoosterOrder)
            InventoryData.Gain(booster, Boosters, from);
        Runtime.Events.Broadcast(this == AdsFree ? "REQUEST_PURCHASEREMOVEADS" : "REQUEST_PURCHASECOIN");
    }

    static Pack OfCoins(int coins, string prefix = "") => new($"{prefix}{coins}coins", coins);
}
