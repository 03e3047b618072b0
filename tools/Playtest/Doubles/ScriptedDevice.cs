using PrismDrift.Platform;

namespace PrismDrift.Playtest;

/// <summary>A device that answers what it is told to, and notes what was asked of it.</summary>
public sealed class ScriptedDevice : IDevice
{
    public string PlatformName => "Playtest";

    /// <summary>Starts as a country that has no consent rule of its own.</summary>
    public string Country { get; set; } = "NZ";

    public string AppVersion { get; set; } = "1.0.0";

    public Func<string?> AskAdvertisingId { get; set; } = () => null;

    public string? AdvertisingId => AskAdvertisingId();

    public int ApiLevel { get; set; }

    public bool IsNetworkReachable { get; set; } = true;

    public bool IsPermissionGranted { get; set; } = true;

    /// <summary>Whether the player says yes to the system's permission dialog.</summary>
    public bool GrantsOnRequest { get; set; }

    public List<string> PermissionRequests { get; } = [];

    public List<(string Action, string Data)> StartedActivities { get; } = [];

    public bool HasPermission(string permission) => IsPermissionGranted;

    public void RequestPermission(string permission)
    {
        PermissionRequests.Add(permission);
        IsPermissionGranted |= GrantsOnRequest;
    }

    public void StartActivity(string action, string data) => StartedActivities.Add((action, data));
}
