using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>Pays a reward and closes by itself. Its parameter is the item id, the count and the source tag.</summary>
public sealed class RewardPopup : Popup
{
    ItemStrip strip = null!;
    Prize prize = null!;
    Payout payout = null!;

    public static bool IsOpen => NRPopupManager.IsOpenedPopup(nameof(RewardPopup));

    public static void Pay(string itemName, int count, string from, Action onClosed) => NRPopupManager.Show(
        nameof(RewardPopup), NRPageManager.CurrentPage, new object[] { itemName, count, from }, _ => onClosed());

    public override void OnWillEnter(object? param)
    {
        if (param is not object[] { Length: 3 } values)
            throw new ArgumentException("A reward is an item id, a count and a source tag.", nameof(param));
        StartRoutine(CoReward((string)values[0], (int)values[1], (string)values[2]));
    }

    protected override void OnBack() { }

    protected override void Layout(Node canvas)
    {
        prize = Dialog("Reward", 450, onClose: null, width: 460).Child("Prize").Add<Prize>();
        strip = ItemStrip.On(canvas);
        payout = canvas.Add<Payout>();
    }

    IEnumerator<Wait> CoReward(string itemName, int count, string from)
    {
        bool isPack = itemName == ItemId.ItemPack;
        List<string> items = isPack ? [.. ItemLooks.Boosters] : [itemName];
        prize.Show(itemName, count);
        yield return Wait.For(payout.After(Prize.Beat, () => items.ForEach(item => InventoryData.Gain(item, count, from))));
        yield return Wait.Seconds(Prize.Beat);

        var flights = items.ConvertAll(item => strip.Receive(item, prize.Position, isSilent: true));
        yield return Wait.For(flights[^1]);
        ItemLooks.PlayArrival(items[0]);
        if (isPack)
            Sfx.Coin();
        yield return Wait.Seconds(Prize.LingerSeconds);
        Hide();
    }
}
