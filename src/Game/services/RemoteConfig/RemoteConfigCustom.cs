namespace PrismDrift.Services;

/// <summary>The values by which the operators steer the game. One that was never served is "".</summary>
public sealed class RemoteConfigCustom : Singleton<RemoteConfigCustom>
{
    const float PollSeconds = 0.1f;

    static FirebaseRemoteConfigCustom Client => FirebaseRemoteConfigCustom.Instance;

    public static void Init() => Client.Init();

    /// <summary>Whether the fetch has ended, well or badly, and its values are the ones that are read.</summary>
    public static bool IsRemoteConfigSync() => Client.IsFirebaseSync();

    /// <summary>A routine that waits for the sync and then acts.</summary>
    public static IEnumerator<Wait> CoAfterSync(Action then)
    {
        while (!IsRemoteConfigSync())
            yield return Wait.Seconds(PollSeconds);
        then();
    }

    public static string GetServerInterstitialRate() => Client.GetServerInterstitialRate();

    public static string GetServerRewardedVideoRate() => Client.GetServerRewardedVideoRate();

    public static string GetRestoreUserInfos() => Client.GetRestoreUserInfos();

    public static string GetGiftUserInfos() => Client.GetGiftUserInfos();

    public static string GetSpecialSaleInfo() => Client.GetSpecialSaleInfo();

    /// <summary>The game's own version unless another is served.</summary>
    public static string GetVersion() => Client.GetVersion();

    public static string GetReleaseVersion() => Client.GetReleaseVersion();
}
