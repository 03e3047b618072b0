using PrismDrift.Progression;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>A popup of a lost level: it shows the player's coins, with a way to the store.</summary>
public abstract class PopupWithStore : Popup
{
    /// <summary>False while the store or an ad is open over the popup, or on its way.</summary>
    protected bool isClickable { get; set; }

    protected Counter AddCoinCounter() => Node.CoinCounter(OnClickStore).FollowingCoins();

    protected void OnClickStore()
    {
        if (!isClickable)
            return;
        Sfx.Button();
        isClickable = false;
        NRPopupManager.Show(nameof(StorePopup), NRPageManager.CurrentPage, _ => isClickable = true);
    }
}
