using System.Globalization;
using PrismDrift.Platform;

namespace Norvo;

/// <summary>The outside world of the running game.</summary>
public static class Runtime
{
    public static GameServices Services => Stage.Current.Service<GameServices>();

    public static Settings Settings => Services.Settings;

    public static IPreferences Prefs => Services.Preferences;

    public static IEventBus Events => Services.Events;

    public static ILinks Links => Services.Links;

    public static IAnalytics Analytics => Services.Analytics;

    /// <summary>For what the player reads. Whatever is stored or exported uses the invariant culture.</summary>
    public static CultureInfo Culture => Services.Culture;

    public static bool IsDevelopment => Services.IsDevelopment;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Stage.Current.Clock.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;
}
