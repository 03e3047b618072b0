/*
 * Shows one reward, grants it after a beat, flies it to the strip of counts and hides the popup
 * without a click. Both Pay overloads pack their arguments into an array, which OnWillEnter checks
 * and unpacks before it starts CoReward. The array's length and order are therefore a contract
 * between Show's callers and OnWillEnter. The grant runs through Payout, so that quitting during
 * the beat settles it early.
 */
using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>
/// Pays a reward and closes by itself. Its parameter is the item id, the count and the source tag, and then the claimed
/// reward when it pays one.
/// </summary>
public sealed class RewardPopup : Popup
{
    ItemStrip strip = null!;
    Prize prize = null!;
    Payout payout = null!;

    public static bool IsOpen => NRPopupManager.IsOpenedPopup(nameof(RewardPopup));

    public static void Pay(string itemName, int count, string from, Action onClosed) =>
        Show(new object[] { itemName, count, from }, onClosed);

    public static void Pay(ClaimedReward claimed, Action onClosed)
    {
        var (itemName, count, from) = claimed.Reward;
        Show(new object[] { itemName, count, from, claimed }, onClosed);
    }

    public override void OnWillEnter(object? param)
    {
        if (param is not object[] { Length: 3 or 4 } values)
            throw new ArgumentException("A reward is an item id, a count and a source tag.", nameof(param));
        var reward = new Reward((string)values[0], (int)values[1], (string)values[2]);
        // A claimed reward in last place is paid through ClaimedRewards, which already has it on
        // record. With three values the last is the source string, so the pattern fails and Grant
        // adds the items directly.
        StartRoutine(CoReward(reward, values is [.., ClaimedReward claimed] ? () => ClaimedRewards.Pay(claimed) : Grant));

        void Grant()
        {
            foreach (string item in reward.Items)
                InventoryData.Gain(item, reward.Count, reward.From);
        }
    }

    protected override void OnBack() { }

    protected override void Layout(Node canvas)
    {
        prize = Dialog("Reward", 450, onClose: null, width: 460).Child("Prize").Add<Prize>();
        strip = ItemStrip.On(canvas);
        payout = canvas.Add<Payout>();
    }

    static void Show(object[] param, Action onClosed) =>
        NRPopupManager.Show(nameof(RewardPopup), NRPageManager.CurrentPage, param, _ => onClosed());

    IEnumerator<Wait> CoReward(Reward reward, Action grant)
    {
        prize.Show(reward.Item, reward.Count);
        yield return Wait.For(payout.After(Prize.Beat, grant));
        yield return Wait.Seconds(Prize.Beat);

        // ToList starts every flight at once; an item pack sends one for each booster.
        var flights = reward.Items.Select(item => strip.Receive(item, prize.Position, isSilent: true)).ToList();
        // Only the last flight is waited for, and the flights are silent, so the arrival sound
        // plays once for the whole reward.
        yield return Wait.For(flights[^1]);
        ItemLooks.PlayArrival(reward.Items[0]);
        if (reward.Item == ItemId.ItemPack)
            Sfx.Coin();
        yield return Wait.Seconds(Prize.LingerSeconds);
        Hide();
    }
}
