/*
 * Answers IDevice for a desktop: the system's name, country, version and network state are looked
 * up at each call, while the rest are fixed answers or mere log lines.
 */
using System.Globalization;
using System.Net.NetworkInformation;

namespace PrismDrift.Platform;

public sealed class ThisComputer(CultureInfo culture, ILog log) : IDevice
{
    public string PlatformName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <summary>The region is the two-letter part after the language, as in "en-GB" or "zh-Hans-CN".</summary>
    public string Country => culture.Name.Split('-', '_').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";

    public string AppVersion => typeof(ThisComputer).Assembly.GetName().Version!.ToString(3);

    public string? AdvertisingId => null;

    public int ApiLevel => 0;

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission) => log.Info($"This computer grants {permission} without asking.");

    /// <summary>
    /// Opens nothing and raises nothing, so a caller cannot tell that no screen appeared.
    /// </summary>
    public void StartActivity(string action, string data) => log.Warning($"This computer has no screen for {action}.");
}
