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

    void OnClickReward() => Claim(Sfx.Button);

    void OnClickClose() => Claim(Sfx.Cancel);

    void Claim(Action playSound)
    {
        if (!isClickable)
            return;

        isClickable = false;
        playSound();

        // Stored with the gift's number, and the ads-free pass numbered first, so that it can be paid on its own at once.
        var rewards = itemInfos.OrderBy(info => info.name != ItemId.AdsFree)
            .Select(info => (info, reward: new Reward(info.name, info.amount, Source))).ToList();
        var claims = ClaimedRewards.Claim(
            RewardShelf.UserRecord, rewards.Select(pair => pair.reward), () => UserData.GiftNumber = giftNumber);

        // The director stops the ads as soon as it hears of this.
        int passes = rewards.Count(pair => pair.info.name == ItemId.AdsFree);
        if (passes > 0)
            ClaimedRewards.Pay(claims[passes - 1]);
        if (passes == claims.Count)
            Hide();
        else
            StartRoutine(CoDeliver(rewards.Skip(passes).Select(pair => pair.info).ToList(), claims[^1]));
    }

    IEnumerator<Wait> CoDeliver(List<ItemInfo> flying, ClaimedReward last)
    {
        yield return Wait.For(payout.After(Prize.Beat, () => ClaimedRewards.Pay(last)));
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
