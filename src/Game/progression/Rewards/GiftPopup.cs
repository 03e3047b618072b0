using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>A gift sent to this player, which either button takes. Its parameter is the items and the gift's number.</summary>
public sealed partial class GiftPopup : Popup
{
    const string Source = "gift";

    // From the start of the flights: they land, the counts run, and the player has two seconds to read them.
    const float ShowSeconds = 2.6f;

    ItemInfo[] itemInfos = [];
    string giftNumber = "";
    bool isClickable;

    protected override bool MakesDeals => true;

    public override void OnWillEnter(object? param)
    {
        Sfx.Popup();
        var values = (object[])param!;
        (itemInfos, giftNumber) = ((ItemInfo[]?)values[0] ?? [], (string)values[1]);
        isClickable = true;
        message.Text = itemInfos.Length > 1 ? "Get presents!" : "Get a gift!";
        ShowItems();
    }

    protected override void OnBack() { }

    static void Grant(IEnumerable<ItemInfo> infos)
    {
        foreach (var info in infos)
            InventoryData.Gain(info.name, info.amount, Source);
    }

    void OnClickReward() => Claim(Sfx.Button);

    void OnClickClose() => Claim(Sfx.Cancel);

    void Claim(Action playSound)
    {
        if (!isClickable)
            return;

        isClickable = false;
        playSound();

        // The director stops the ads as soon as it hears of this.
        Grant(itemInfos.Where(info => info.name == ItemId.AdsFree));
        List<ItemInfo> flying = [.. itemInfos.Where(info => info.name != ItemId.AdsFree)];
        if (flying.Count == 0)
            Hide();
        else
            StartRoutine(CoDeliver(flying));
        UserData.GiftNumber = giftNumber;
    }

    IEnumerator<Wait> CoDeliver(List<ItemInfo> flying)
    {
        yield return Wait.For(payout.After(Prize.Beat, () => Grant(flying)));
        yield return Wait.Seconds(Prize.Beat);
        foreach (var info in flying)
        {
            // What found no slot comes out of the box.
            var source = itemIcons.ElementAtOrDefault(Array.IndexOf(itemInfos, info)) ?? box;
            strip.Receive(info.name, source.Node.Position);
        }

        yield return Wait.Seconds(ShowSeconds);
        Hide();
    }
}
