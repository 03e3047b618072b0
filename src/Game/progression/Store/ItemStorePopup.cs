/*
 * Sells one booster for coins in the middle of a level. OnWillEnter picks the offer and builds the
 * source tag from the level number; the buy button then either trades coins for the boosters and
 * closes with true, or opens the store when coins are short. Closing without buying gives false.
 * This popup stays open beneath the store, so the player can return and buy.
 */
using PrismDrift.Board;
using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>
/// Offers one booster during a level. Its parameter is the <see cref="BubbleItems"/> and the level; it closes with whether the
/// booster was bought.
/// </summary>
public sealed class ItemStorePopup : Popup
{
    Prize prize = null!;
    Label text = null!;
    Label price = null!;
    BoosterOffer offer = null!;
    string source = "";

    /// <summary>
    /// While the store is open on top, buying, closing and opening it again are all ignored.
    /// </summary>
    static bool IsClickable => !NRPopupManager.IsOpenedPopup(nameof(StorePopup));

    protected override bool MakesDeals => true;

    public override void OnWillEnter(object? param)
    {
        if (param is not object[] { Length: 2 } values)
            throw new ArgumentException("A booster offer needs the booster and the level.", nameof(param));

        Sfx.Popup();
        // Single throws for a kind without an offer, such as None, so callers must pass one of the
        // four boosters.
        offer = BoosterOffer.All.Single(each => each.Kind == (BubbleItems)values[0]);
        source = $"ItemStore_{((LevelData)values[1]).levelNumber}";
        (Title.Text, text.Text, price.Text) = (offer.Name, offer.Description, $"{offer.Price}");
        prize.Show(offer.Item, BoosterOffer.Count);
    }

    protected override void OnBack() => OnClickClose();

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("", 660, OnClickClose, width: 500);
        prize = panel.Child("Prize").At(0, 108).Add<Prize>();
        text = panel.Picture("card_well", 420, 108).At(0, -108).Node.Text("", Styles.Brown(31), 390);
        price = panel.TextButton("", ButtonLook.Green, OnClickItem, 250, icon: "coin").Named("Buy").At(58, -234).Caption!;
        panel.IconButton("shop", ButtonLook.Blue, OnClickStore).At(-134, -234);
        canvas.CoinCounter(OnClickStore).FollowingCoins();
    }

    void OnClickItem()
    {
        if (!IsClickable)
            return;
        if (!offer.IsAffordable)
        {
            // OnClickStore plays the button sound itself, so this branch leaves before the one
            // below.
            OnClickStore();
            return;
        }

        Sfx.Button();
        InventoryData.Gain(offer.Item, BoosterOffer.Count, source);
        InventoryData.Use(ItemId.Coin, offer.Price, source);
        Hide(true);
    }

    void OnClickStore()
    {
        if (!IsClickable)
            return;

        Sfx.Button();
        NRPopupManager.Show(nameof(StorePopup), NRPageManager.CurrentPage);
    }

    void OnClickClose()
    {
        if (IsClickable)
            Cancel(false);
    }
}
