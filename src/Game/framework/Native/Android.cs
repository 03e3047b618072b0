/*
 * Answers INative from the real device: simple facts and permissions come from bridge.Device, the
 * rest from Java classes and objects called by name. NativeInterface makes a new instance at each
 * access, so nothing can be remembered here between calls. AdvertiserIdentifier turns a failure
 * into an answer, while in the other methods an exception goes on to the caller.
 */
using PrismDrift.Platform;

namespace Norvo.Native;

/// <summary>Asks the device through its bridge.</summary>
sealed class Android(DeviceBridge bridge) : INative
{
    const int NewTaskFlag = 0x10000000;

    /// <summary>A player who has opted out of tracking has an id of zeros.</summary>
    const string OptedOutPrefix = "0000";

    public string PlatformName => bridge.Device.PlatformName;

    public bool IsNetworkReachable => bridge.Device.IsNetworkReachable;

    string PackageName => bridge.CurrentActivity.Get<string>("getPackageName");

    public string AdvertiserIdentifier()
    {
        try
        {
            // Missing is thrown inside the try, so an absent class or info also ends as a logged
            // warning and NoId.
            var client = bridge.FindClass(DeviceBridge.AdvertisingIdClient) ?? throw Missing("AdIdClient");
            var info = client.Call("getAdvertisingIdInfo", bridge.CurrentActivity) as BridgeObject ?? throw Missing("AdInfo");
            // An id that is empty, not text or starts with 0000 becomes NoId, for which
            // NativeInterface stores a random id instead.
            return info.Call("getId") is string { Length: > 0 } id && !id.StartsWith(OptedOutPrefix, StringComparison.Ordinal)
                ? id
                : INative.NoId;
        }
        catch (Exception error)
        {
            Log.Warning("AndroidExt.AdvertiserIdentifier fail : " + error);
            return INative.NoId;
        }
    }

    /// <summary>
    /// Gives the country part of the default locale, such as KR, and not its language.
    /// </summary>
    public string GetCurrentLocaleID() => Class(DeviceBridge.Locale).Get<BridgeObject>("getDefault").Get<string>("getCountry");

    public string GetBundleVersion() => bridge.CurrentActivity
        .Get<BridgeObject>("getPackageManager")
        .Get<BridgeObject>("getPackageInfo", PackageName, 0)
        .Get<string>("versionName");

    public int GetSDKInt() => Class(DeviceBridge.BuildVersion).Get<int>("SDK_INT");

    public void OpenSettings()
    {
        // Makes the URI package:name, which tells the settings screen whose details to show.
        object? package = Class(DeviceBridge.Uri).Call("fromParts", "package", PackageName, null);
        var intent = Class(DeviceBridge.Intent)
            .Get<BridgeObject>(DeviceBridge.Constructor, "android.settings.APPLICATION_DETAILS_SETTINGS", package);
        intent.Call("addCategory", "android.intent.category.DEFAULT");
        intent.Call("setFlags", NewTaskFlag);
        bridge.CurrentActivity.Call("startActivity", intent);
    }

    public bool HasPermission(string permission) => bridge.Device.HasPermission(permission);

    public void RequestPermission(string permission) => bridge.Device.RequestPermission(permission);

    BridgeObject Class(string name) => bridge.FindClass(name) ?? throw Missing(name);

    static InvalidOperationException Missing(string name) => new($"{name} is null");
}
