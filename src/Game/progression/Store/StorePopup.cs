/*
 * Runs the store while it is open: it sets up the rows on entry, switches tabs and turns clicks
 * into inventory changes. Take and BuyItem touch only the inventory; the display follows through
 * OnChangedItem, which OnWillEnter subscribes and OnWillLeave removes. That handler also sets
 * isBuy, which decides whether closing may lead to another offer.
 */
using PrismDrift.Screens;
using PrismDrift.Services;
using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>The store: coin packs and ad removal on one tab, boosters for coins on the other.</summary>
public sealed partial class StorePopup : Popup
{
    const string Source = "Store";

    /// <summary>Whether the inventory has changed since the store opened.</summary>
    bool isBuy;

    protected override bool MakesDeals => true;

    public override void OnWillEnter(object? param)
    {
        Sfx.Popup();
        isBuy = false;
        // Adding the negated count brings it to exactly zero and lowers the curtain, whatever an
        // earlier opening left behind.
        CountChanges(-changesInFlight);
        SetRemoveAds();
        SetItems();
        OnClickCoin();
        InventoryData.OnChangedItem += OnChangedItem;
    }

    /// <summary>
    /// Without this the next opening would subscribe a second time, and each change would be
    /// handled twice.
    /// </summary>
    public override void OnWillLeave() => InventoryData.OnChangedItem -= OnChangedItem;

    protected override void OnBack()
    {
        // The curtain stops clicks but not the back action, so this checks it separately.
        if (!storeCurtain.IsActive)
            Cancel();
    }

    /// <summary>
    /// Runs on entry and again when ad removal is taken, swapping the offer for the note in the
    /// same place.
    /// </summary>
    void SetRemoveAds()
    {
        bool isAdsFree = InventoryData.IsAdsFree;
        adsFreeItem.SetActive(!isAdsFree);
        adsFreeNote.SetActive(isAdsFree);
        if (isAdsFree)
            AdManagerInterface.Stop();
    }

    void SetItems()
    {
        bool isSale = Director.IsHoliday();
        coinRows.ForEach(row => row.SetSale(isSale));
        saleTimer.SetActive(isSale);
        if (!isSale)
            return;

        var end = Director.GetHolidayEndDate();
        // With 30 hours left the ribbon shows the end date; with 23 it counts down.
        if (end - Runtime.Now >= TimeSpan.FromDays(1))
            text.Text = string.Format(Runtime.Culture, "Until {0:MM/dd}", end);
        else
            StartRoutine(text.CoCountDownToZero(end));
    }

    void OnClickCoin() => SelectTab(isCoinTab: true);

    void OnClickItem() => SelectTab(isCoinTab: false);

    void SelectTab(bool isCoinTab)
    {
        Sfx.Button();
        coinTab.SetLook(isCoinTab ? ChosenTab : OtherTab);
        itemTab.SetLook(isCoinTab ? OtherTab : ChosenTab);
        coinScrollView.SetActive(isCoinTab);
        itemScrollView.SetActive(!isCoinTab);
    }

    static void Take(Pack pack)
    {
        Sfx.Button();
        pack.Grant(Source);
    }

    void OnClickBomb() => BuyItem(BoosterOffer.Bomb);

    void OnClickRainbow() => BuyItem(BoosterOffer.Rainbow);

    void OnClickLineBurster() => BuyItem(BoosterOffer.LineBurster);

    void OnClickFirecracker() => BuyItem(BoosterOffer.Firecracker);

    void BuyItem(BoosterOffer offer)
    {
        if (!offer.IsAffordable)
        {
            // Too few coins leads to CoinPopup, and closing that brings the coin tab forward.
            NRPopupManager.Show(nameof(CoinPopup), NRPageManager.CurrentPage, _ => OnClickCoin());
            return;
        }

        Sfx.Button();
        InventoryData.Use(ItemId.Coin, offer.Price, Source);
        InventoryData.Gain(offer.Item, BoosterOffer.Count, Source);
    }

    void OnClickClose()
    {
        Cancel();
        // The offer is tried only after a visit that changed nothing, and not when the store was
        // opened over a booster offer.
        if (!isBuy && !NRPopupManager.IsOpenedPopup(nameof(ItemStorePopup)))
            RewardedInterstitialPopup.TryOffer();
    }
}
