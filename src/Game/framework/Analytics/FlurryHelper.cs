using System.Globalization;
using PrismDrift.Platform;

namespace Norvo;

/// <summary>The game's one road to the analytics service.</summary>
public sealed class FlurryHelper : Component
{
    static readonly TimeSpan ContinueSessionWindow = TimeSpan.FromSeconds(10);

    bool isInit;

    static string FLURRY_API_KEY => Runtime.Settings.AnalyticsKey;

    protected override void Start() => Init();

    public void Init()
    {
        if (isInit)
            return;

        isInit = true;
        Runtime.Analytics.StartSession(
            new AnalyticsSession(FLURRY_API_KEY, ReportsCrashes: true, LogsVerbosely: true, ContinueSessionWindow));
    }

    public void LogEvent(string eventName, IReadOnlyDictionary<string, string> param)
    {
        Init();
        Runtime.Analytics.BeginTimedEvent(eventName, param);
        Runtime.Analytics.EndTimedEvent(eventName);
    }

    /// <summary>Reports a failure that a play routine caught before it carried on.</summary>
    /// <param name="from">The routine's name.</param>
    /// <param name="details">Further parameters, which go between the level and the routine's name.</param>
    public void LogBug(int level, string from, string error, params (string Name, string Value)[] details) =>
        LogBug(from, error, [("Level", level.ToString(CultureInfo.InvariantCulture)), .. details]);

    /// <summary>The same for a failure outside a level.</summary>
    public void LogBug(string from, string error, params (string Name, string Value)[] details)
    {
        (string, string)[] parameters =
            [("ADID", NativeInterface.AdvertiserIdentifier()), .. details, ("From", from), ("E", error)];
        LogEvent("BUG", parameters.ToDictionary());
    }

    public static string ConvertDictionaryToString(IReadOnlyDictionary<string, string> dic) =>
        string.Concat(dic.Select(pair => $"{pair.Key}={pair.Value},"));
}
