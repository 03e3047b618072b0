using System.Globalization;

namespace PrismDrift.Platform;

/// <summary>Everything of the world outside that one game is handed when it is made.</summary>
public sealed record GameServices
{
    public required Settings Settings { get; init; }

    /// <summary>The folder of the shipped sprites, sounds and levels.</summary>
    public required string AssetsFolder { get; init; }

    public required Storage Storage { get; init; }

    public required IPreferences Preferences { get; init; }

    /// <summary>With none installed, the game falls back on fixed answers and schedules no notifications.</summary>
    public required DeviceBridge? Bridge { get; init; }

    public required ILinks Links { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IMobileAds MobileAds { get; init; }

    public required IVideoNetwork VideoNetwork { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public IEventBus Events { get; init; } = new EventBus();

    /// <summary>For what the player reads. Whatever is stored or exported uses the invariant culture.</summary>
    public required CultureInfo Culture { get; init; }

    /// <summary>A development build unlocks the levels and sends no play statistics.</summary>
    public bool IsDevelopment { get; init; }
}
