using System.Collections.Immutable;
using System.Globalization;
using PrismDrift.Screens;

namespace Norvo;

/// <summary>The one road for every grant and spending: it saves at once, tells its listeners and logs an event.</summary>
public static class InventoryData
{
    /// <summary>The item ids in the order in which they are stored.</summary>
    public static readonly ImmutableArray<string> itemList = [ItemId.Coin, .. ItemId.Boosters, ItemId.AdsFree, .. ItemId.Packs];

    /// <summary>Carries the item id and the size of the change, which is positive for a spending too.</summary>
    public static event Action<string, int>? OnChangedItem
    {
        add => State.Changed += value;
        remove => State.Changed -= value;
    }

    public static bool IsAdsFree => GetItemCount(ItemId.AdsFree) > 0;

    static Listeners State => Stage.Current.State<Listeners>();

    static DataManager.InventoryDataRoot Record => Director.dataManager.inventoryDataRoot;

    /// <summary>The count held, or -1 for an unknown id.</summary>
    public static int GetItemCount(string itemId) => itemList.IndexOf(itemId) is >= 0 and int position ? Record[position] : -1;

    /// <summary>
    /// How far claims are numbered in any play: a billion claims beyond any player's. A start that finds the last paid claim
    /// above it, with no claim left unpaid, numbers them from 1 again.
    /// </summary>
    public const int MaxClaimNumber = int.MaxValue / 2;

    /// <summary>
    /// The largest number that a claimed reward can be stored with at a start; one above it is damage, and is dropped or
    /// read as 0 then. A start leaves numbers above <see cref="MaxClaimNumber"/> only while a payment cannot be written, and
    /// the run numbers on from there: this leaves room for half a billion claims more, and as many again below where an int
    /// wraps round.
    /// </summary>
    public const int MaxStoredClaimNumber = MaxClaimNumber + MaxClaimNumber / 2;

    /// <summary>The number of the last claimed reward that has been paid, or 0.</summary>
    public static int LastPaidClaim => Record.lastPaidClaim;

    /// <param name="from">The source tag for the analytics event.</param>
    public static void Gain(string itemId, int count, string from)
    {
        if (!IsGrantable(itemId, count))
            return;

        ChangeItem(itemId, count);
        Director.dataManager.SaveInventory();
        Publish("Gain", itemId, count, from);
    }

    /// <summary>
    /// Grants a claimed reward, all its items in one write together with its number; nothing when that number, or a later
    /// one, has been paid already. Answers whether the payment is on the disk: until it is, the claim must be kept.
    /// </summary>
    public static bool GainClaimed(int number, IEnumerable<string> itemIds, int count, string from)
    {
        // Paid already, though perhaps by a write that failed: writing again tells.
        if (number <= Record.lastPaidClaim)
            return Director.dataManager.SaveInventory();

        string[] granted = [.. itemIds.Where(itemId => IsGrantable(itemId, count))];
        foreach (string itemId in granted)
            ChangeItem(itemId, count);
        Record.lastPaidClaim = number;
        bool isSaved = Director.dataManager.SaveInventory();
        foreach (string itemId in granted)
            Publish("Gain", itemId, count, from);
        return isSaved;
    }

    /// <summary>
    /// Numbers claims from 1 again, in a write of its own. Only for when no claim is listed on the disk: one listed would be
    /// paid again.
    /// </summary>
    public static void RenumberClaims()
    {
        int last = Record.lastPaidClaim;
        Record.lastPaidClaim = 0;

        // Where the write fails the disk still holds the old number, and the claims of this run must follow it.
        if (!Director.dataManager.SaveInventory())
            Record.lastPaidClaim = last;
    }

    /// <summary>Checks neither the id nor the balance, which may go below zero: ask <see cref="GetItemCount"/> first.</summary>
    public static void Use(string itemId, int count, string from)
    {
        if (count <= 0)
            return;

        ChangeItem(itemId, -count);
        Director.dataManager.SaveInventory();
        Publish("Use", itemId, count, from);
    }

    /// <summary>Whether any coin pack, or the starter or weekend pack, was ever taken.</summary>
    public static bool IsPurchaseCoin() => ItemId.Packs.Any(pack => GetItemCount(pack) > 0);

    static bool IsGrantable(string itemId, int count) => count > 0 && itemList.Contains(itemId);

    static void ChangeItem(string itemId, int count)
    {
        if (itemList.IndexOf(itemId) is >= 0 and int position)
            Record[position] = int.CreateSaturating((long)Record[position] + count);
    }

    /// <summary>Tells of a change that has been saved.</summary>
    static void Publish(string eventName, string itemId, int count, string from)
    {
        State.Changed?.Invoke(itemId, count);
        LogEvent(eventName, itemId, count, from);
    }

    static void LogEvent(string eventName, string itemId, int count, string from)
    {
        if (Runtime.IsDevelopment)
            return;

        var parameters = new Dictionary<string, string>
        {
            ["ADID"] = NativeInterface.AdvertiserIdentifier(),
            ["From"] = from,
            ["ItemID"] = itemId,
            ["Count"] = count.ToString(CultureInfo.InvariantCulture),
        };
        foreach (string item in ItemId.Boosters.Prepend(ItemId.Coin))
            parameters[item] = GetItemCount(item).ToString(CultureInfo.InvariantCulture);
        Director.flurryHelper.LogEvent(eventName, parameters);
    }

    sealed class Listeners
    {
        public Action<string, int>? Changed;
    }
}
