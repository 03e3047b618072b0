using System.Security.Cryptography;
using Norvo.Native;

namespace Norvo;

/// <summary>The facts about the device that the game needs.</summary>
public static class NativeInterface
{
    public const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";

    const string UserIdKey = "DeviceUniqueId";

    public static string PlatformName => Variant.PlatformName;

    public static bool IsNetworkReachable => Variant.IsNetworkReachable;

    static INative Variant => Runtime.Services.Bridge is { } bridge ? new Android(bridge) : new Dummy();

    /// <summary>The user id: the advertising id, or a random one where there is none. It never changes once asked for.</summary>
    public static string AdvertiserIdentifier()
    {
        if (StoredValue.Text(UserIdKey, stored => stored.Length > 0 ? stored : null) is { } known)
            return known;

        string id = Variant.AdvertiserIdentifier();
        if (id == INative.NoId)
            id = $"{Guid.NewGuid()}_{GetRandomString(10)}";
        Runtime.Prefs.SetString(UserIdKey, id);
        Runtime.Prefs.Save();
        return id;
    }

    /// <summary>The country code of the device's locale.</summary>
    public static string GetCurrentLocaleID() => Variant.GetCurrentLocaleID();

    public static string GetBundleVersion() => Variant.GetBundleVersion();

    public static int GetSDKInt() => Variant.GetSDKInt();

    /// <summary>Opens the app's page of the system settings.</summary>
    public static void OpenSettings() => Variant.OpenSettings();

    public static bool HasPermission(string permission) => Variant.HasPermission(permission);

    public static void RequestPermission(string permission) => Variant.RequestPermission(permission);

    /// <summary>Does nothing on any device. Feedback goes out through a mail link.</summary>
    public static void SendMail(string email, string subject, string body) { }

    /// <summary>Not drawn from the stage's random source: an id must differ between two games of one seed.</summary>
    public static string GetRandomString(int length) =>
        RandomNumberGenerator.GetString("abcdefghijklmnopqrstuvwxyz0123456789", length);
}
