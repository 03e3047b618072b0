using PrismDrift.Theme;

namespace PrismDrift.Progression;

// Shows each change of the inventory reaching the strip of counts.
public sealed partial class StorePopup
{
    const float SecondsBeforeFlight = 0.4f;

    /// <summary>While there are any, the curtain keeps every click from the store.</summary>
    int changesInFlight;

    void CountChanges(int change) => storeCurtain.SetActive((changesInFlight += change) > 0);

    void OnChangedItem(string itemId, int count)
    {
        isBuy = true;
        if (itemId == ItemId.AdsFree)
            SetRemoveAds();
        else if (itemId == ItemId.Coin)
            StartRoutine(CoChange(itemId, coinRows.Find(row => row.Pack.Coins == count)?.Icon));
        else if (itemStartPos.TryGetValue(itemId, out var icon))
            StartRoutine(CoChange(itemId, icon));
    }

    /// <param name="start">The picture that the item flies from. Coins that are spent have none, and do not fly.</param>
    IEnumerator<Wait> CoChange(string itemId, Node? start)
    {
        CountChanges(+1);
        start?.SetScale(1.25f).TweenScale(1, SecondsBeforeFlight);
        yield return Wait.Seconds(SecondsBeforeFlight);
        yield return Wait.For(strip[itemId].Receive(itemId, start?.Position));
        yield return Wait.Seconds(Prize.LingerSeconds);
        CountChanges(-1);
    }
}
