namespace PrismDrift.Platform;

/// <summary>The machine that the game runs on, as the <see cref="DeviceBridge"/> sees it.</summary>
public interface IDevice
{
    string PlatformName { get; }

    /// <summary>The two-letter country code of the locale, or "" when the locale names none.</summary>
    string Country { get; }

    string AppVersion { get; }

    string? AdvertisingId { get; }

    /// <summary>The Android API level; 0 on any other system.</summary>
    int ApiLevel { get; }

    bool IsNetworkReachable { get; }

    bool HasPermission(string permission);

    void RequestPermission(string permission);

    /// <summary>Opens a screen of the system, such as the settings of the app that <paramref name="data"/> names.</summary>
    void StartActivity(string action, string data);
}
