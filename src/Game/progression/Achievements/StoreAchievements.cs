/*
 * Rewards purchases that InventoryData already records. Each sealed class answers IsEarnedBySave
 * from the inventory, and Purchase turns that answer into a progress of 0 or 1 against a target of
 * 1.
 */
namespace PrismDrift.Progression;

/// <summary>Something taken from the store, once.</summary>
public abstract class Purchase(string title, string goods, string itemName, int rewardCount)
    : Achievement(title, $"Purchase '{goods}' at the store.", itemName, rewardCount)
{
    public override int Target => 1;

    protected override int Count => IsEarnedBySave ? 1 : 0;
}

public sealed class PurchaseCoin() : Purchase("Rich man", "coin", ItemId.LineBurster, 1)
{
    public override bool IsEarnedBySave => InventoryData.IsPurchaseCoin();
}

public sealed class PurchaseRemoveAds() : Purchase("Ad killer", "remove ads", ItemId.Coin, 200)
{
    public override bool IsEarnedBySave => InventoryData.IsAdsFree;
}
