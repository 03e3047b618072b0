namespace PrismDrift.Theme;

/// <summary>The ways in which a counter catches up with the inventory.</summary>
public static class Counting
{
    const float CoinDelay = 0.7f;
    const float PauseAfterArrival = 0.1f;

    /// <summary>Rolls the number up or down over half a second.</summary>
    public static void CountTo(this Counter counter, int total) => TextMeshEx.IncreaseNumberWithAnimation(counter.Label, total);

    /// <summary>Reads the player's coins now, and counts to them a little later, when what paid them has been seen.</summary>
    /// <param name="withheld">Coins that have been granted, but that the player has not been shown yet.</param>
    public static void CountCoinsSoon(this Counter counter, int withheld = 0)
    {
        int coins = InventoryData.GetItemCount(ItemId.Coin) - withheld;
        counter.Delay(CoinDelay, () => counter.CountTo(coins));
    }

    /// <summary>Makes the counter show the player's coins as it appears, and follow every change while it is in view.</summary>
    public static Counter FollowingCoins(this Counter counter)
    {
        counter.Node.Add(new CoinFollower(counter));
        return counter;
    }

    /// <summary>
    /// Flies an item that has been granted from a place in the world to the counter, which then counts to the new total.
    /// The routine ends as the count begins, after 0.6 s. With no place to come from, nothing flies.
    /// </summary>
    public static Routine Receive(this Counter counter, string itemId, Vector3? from, bool isSilent = false) =>
        counter.StartRoutine(CoReceive(counter, itemId, ItemLooks.Sprite(itemId), from, isSilent));

    internal static IEnumerator<Wait> CoReceive(Counter counter, string itemId, string sprite, Vector3? from, bool isSilent)
    {
        if (from is { } start)
            counter.Icon.FlyTo(sprite, start);
        yield return Wait.Seconds(FlyingIcons.FlightSeconds);
        if (!isSilent)
            ItemLooks.PlayArrival(itemId);
        yield return Wait.Seconds(PauseAfterArrival);
        counter.CountTo(InventoryData.GetItemCount(itemId));
    }

    sealed class CoinFollower(Counter counter) : Component
    {
        protected override void OnEnable()
        {
            counter.Show(InventoryData.GetItemCount(ItemId.Coin));
            InventoryData.OnChangedItem += OnChangedItem;
        }

        protected override void OnDisable() => InventoryData.OnChangedItem -= OnChangedItem;

        void OnChangedItem(string itemId, int count) => counter.CountCoinsSoon();
    }
}
