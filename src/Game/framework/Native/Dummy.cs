namespace Norvo.Native;

/// <summary>The fixed answers that serve where no device bridge is installed.</summary>
sealed class Dummy : INative
{
    public string PlatformName => "Unknown";

    public bool IsNetworkReachable => true;

    public string AdvertiserIdentifier() => INative.NoId;

    public string GetCurrentLocaleID() => "KR";

    public string GetBundleVersion() => "1.0";

    public int GetSDKInt() => 0;

    public void OpenSettings() { }

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission) { }
}
