using System.Globalization;
using System.Text.Json;
using PrismDrift.Progression;
using PrismDrift.Services;

namespace PrismDrift.Screens;

// What the operators can set off through remote configuration. It is applied once a run.
public sealed partial class Director
{
    const string SaleTimeFormat = "yyyyMMddHHmmss";

    /// <summary>A network gets as many turns as its weight, so a slip of the keyboard could fill the memory.</summary>
    const int HighestAdRate = 10_000;

    static IEnumerator<Wait> CoWaitRemoteSync() => RemoteConfigCustom.CoAfterSync(() =>
    {
        RestoreRemoteSync(NativeInterface.AdvertiserIdentifier(), GetLastOpenedLevel().levelNumber);
        GetSpecialSaleRemoteSync();
        GetAdsRemoteSync();
    });

    static void RestoreRemoteSync(string adid, int lastLevel) => Apply<RestoreUserInfo>(RemoteConfigCustom.GetRestoreUserInfos(),
        all => Restore(adid, Array.FindAll(all, restore => restore.adid == adid && restore.lastLevel > lastLevel)));

    /// <summary>A record beyond the last level is refused alone, before anything is restored; the others still count.</summary>
    static void Restore(string adid, RestoreUserInfo[] restores)
    {
        foreach (var tooFar in Array.FindAll(restores, restore => restore.lastLevel > levels.Count))
        {
            Log.Warning($"Remote {nameof(RestoreUserInfo)} Exception : Level {tooFar.lastLevel} cannot be restored, "
                + $"since the last is {levels.Count}.");
        }

        foreach (var restore in Array.FindAll(restores, restore => restore.lastLevel <= levels.Count))
            RestoreLevel(restore.lastLevel, restore.coin);

        // Refused records alone hold the gift back, as a restore that fails does.
        if (restores.Length == 0)
            GetGiftRemoteSync(adid);
    }

    static void RestoreLevel(int levelNumber, int coin)
    {
        foreach (var level in levels.Take(levelNumber))
            level.ClearUnplayed();

        InventoryData.Gain(ItemId.Coin, coin, "restore");
        dataManager.SaveLevel();
        (NRPageManager.CurrentPage as LevelPage)?.Refresh(levelNumber);
        ShowRestorePopup(levelNumber, coin);
    }

    static void ShowRestorePopup(int levelNumber, int coin)
    {
        if (NRPopupManager.IsOpenedPopup(nameof(RestorePopup)))
            return;

        string notice = $"We apologize.\nIt was confirmed that\nit was cleared to level {levelNumber}.\nIt was restored."
            + (coin > 0 ? $"\nWe gave you {coin} coins." : "");
        NRPopupManager.Show(nameof(RestorePopup), NRPageManager.CurrentPage, notice,
            _ => GetGiftRemoteSync(NativeInterface.AdvertiserIdentifier()));
    }

    static void GetGiftRemoteSync(string adid) => Apply<GiftUserInfo>(RemoteConfigCustom.GetGiftUserInfos(), gifts =>
    {
        var due = Array.Find(gifts, gift => gift.adid == adid
            && Runtime.Today <= ParseTime(gift.dueDate, StoredDate.Compact)
            && gift.giftNumber != UserData.GiftNumber);
        if (due != null && Array.Exists(due.items, item => item is null))
            throw new JsonException($"The gift {due.giftNumber} has an empty place in its list of items.");
        if (due != null && Payable(due) is { Length: > 0 } items)
            ShowGifePopup(items, due.giftNumber);
    });

    /// <summary>The items of a gift that can be paid. Each of the others is named in a warning and left out.</summary>
    static ItemInfo[] Payable(GiftUserInfo gift) => Array.FindAll(gift.items, item =>
    {
        string? fault = item.amount <= 0 ? "only a positive amount can be given"
            : !Reward.ItemsOf(item.name).All(InventoryData.itemList.Contains) ? "there is no such item"
            : null;
        if (fault != null)
            Log.Warning($"The gift {gift.giftNumber} leaves out \"{item.name}\" x{item.amount}: {fault}.");
        return fault == null;
    });

    static void ShowGifePopup(ItemInfo[] items, string giftNumber)
    {
        if (!NRPopupManager.IsOpenedPopup(nameof(GiftPopup)))
            NRPopupManager.Show(nameof(GiftPopup), NRPageManager.CurrentPage, new object[] { items, giftNumber });
    }

    static void GetSpecialSaleRemoteSync() => Apply<SpecialSaleInfo>(RemoteConfigCustom.GetSpecialSaleInfo(), sales =>
    {
        var now = Runtime.Now;
        var current = Array.Find(sales,
            sale => ParseTime(sale.start, SaleTimeFormat) <= now && now < ParseTime(sale.end, SaleTimeFormat));
        if (current != null)
            (isSpecialSale, specialSaleEndDate) = (true, ParseTime(current.end, SaleTimeFormat));
    });

    /// <summary>Unless both rates can be used, neither is.</summary>
    static void GetAdsRemoteSync()
    {
        NetworkRate? interstitial = ReadRate<InterstitialRate>(RemoteConfigCustom.GetServerInterstitialRate());
        NetworkRate? rewarded = ReadRate<RewardedVideoRate>(RemoteConfigCustom.GetServerRewardedVideoRate());
        if (interstitial == null || rewarded == null)
        {
            interstitial = rewarded = new InterstitialRate
            {
                admob = NetworkTurns.DefaultAdmobRate,
                videoNetwork = NetworkTurns.DefaultVideoNetworkRate,
            };
        }

        AdManagerInterface.SetInterstitialRate(interstitial.admob, interstitial.videoNetwork);
        AdManagerInterface.SetRewardedVideoRate(rewarded.admob, rewarded.videoNetwork);
    }

    static T? ReadRate<T>(string json) where T : NetworkRate
    {
        T? rate = null;
        Apply<T>(json, rates => rate = rates.FirstOrDefault());
        return rate is { admob: <= HighestAdRate, videoNetwork: <= HighestAdRate } ? rate : null;
    }

    /// <summary>Runs a step on the records of a value; an empty one has none. A faulty value ends that step alone.</summary>
    static void Apply<T>(string json, Action<T[]> step)
    {
        try
        {
            step(json == "" ? [] : JsonHelper.FromJsonPorting<T>(json));
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Log.Warning($"Remote {typeof(T).Name} Exception : {error.Message}");
        }
    }

    static DateTime ParseTime(string text, string format) => DateTime.ParseExact(text, format, CultureInfo.InvariantCulture);
}
