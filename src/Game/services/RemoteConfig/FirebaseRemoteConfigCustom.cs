/*
 * Fetches the remote values and hands them out as raw strings, one getter for each key. Init
 * starts CoSync, which sets a default, fetches, activates, and only then raises the flag that
 * RemoteConfigCustom polls.
 */
using PrismDrift.Platform;

namespace PrismDrift.Services;

/// <summary>Syncs with the remote-configuration service once a run, and knows its keys.</summary>
public sealed class FirebaseRemoteConfigCustom : Singleton<FirebaseRemoteConfigCustom>
{
    const string VersionKey = "version";

    static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(12);

    bool isFirebaseSync;

    static IRemoteConfig Service => Runtime.Services.RemoteConfig;

    public void Init()
    {
        isFirebaseSync = false;
        StartRoutine(CoSync());
    }

    public bool IsFirebaseSync() => isFirebaseSync;

    public string GetServerInterstitialRate() => Service.GetString("interstitial_unit_rate");

    public string GetServerRewardedVideoRate() => Service.GetString("rewardedVideo_unit_rate");

    public string GetRestoreUserInfos() => Service.GetString("restore");

    public string GetGiftUserInfos() => Service.GetString("gift");

    public string GetSpecialSaleInfo() => Service.GetString("special_sale");

    public string GetVersion() => Service.GetString(VersionKey);

    public string GetReleaseVersion() => Service.GetString("release_version");

    IEnumerator<Wait> CoSync()
    {
        // Set before the fetch, so GetVersion answers the bundle's own version when the service
        // has none to serve.
        Service.SetDefault(VersionKey, NativeInterface.GetBundleVersion());
        var fetch = Service.FetchAsync(CacheExpiration);
        yield return Wait.Until(() => fetch.IsCompleted);

        // A failed fetch is logged but does not stop the routine: the flag must still rise, or
        // everything waiting in CoAfterSync would wait for ever.
        if (fetch.Exception is { } failure)
            Log.Error(failure.ToString());
        Service.Activate();
        isFirebaseSync = true;
    }
}
