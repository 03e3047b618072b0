/*
 * Sets out what NativeInterface can ask of a device: Android answers through the bridge, and Dummy
 * with fixed values where none is installed.
 */
namespace Norvo.Native;

interface INative
{
    /// <summary>What a device without an advertising id answers.</summary>
    const string NoId = "empty";

    string PlatformName { get; }

    bool IsNetworkReachable { get; }

    string AdvertiserIdentifier();

    string GetCurrentLocaleID();

    string GetBundleVersion();

    int GetSDKInt();

    void OpenSettings();

    bool HasPermission(string permission);

    void RequestPermission(string permission);
}
