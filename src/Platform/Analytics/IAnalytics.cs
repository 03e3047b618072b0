namespace PrismDrift.Platform;

public interface IAnalytics
{
    /// <summary>While this is off, events are dropped.</summary>
    bool IsCollectionEnabled { get; set; }

    /// <summary>Checks what the service needs, and answers, perhaps on another thread, with what is wrong or with null.</summary>
    void CheckDependencies(Action<string?> answer);

    void StartSession(AnalyticsSession session);

    void BeginTimedEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void EndTimedEvent(string name);
}

/// <param name="ContinueWindow">How long the game may be in the background before a new session starts.</param>
public sealed record AnalyticsSession(string ApiKey, bool ReportsCrashes, bool LogsVerbosely, TimeSpan ContinueWindow);
