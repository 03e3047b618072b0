/*
 * Stands in for the analytics service and keeps in memory what the game reports. An event waits
 * among the open ones from its begin to its end, and only then joins the list that Named searches.
 */
using PrismDrift.Platform;

namespace PrismDrift.Playtest;

public sealed record RecordedEvent(string Name, IReadOnlyDictionary<string, string> Parameters)
{
    public string this[string parameter] => Parameters[parameter];
}

public sealed class RecordingAnalytics : IAnalytics
{
    readonly Dictionary<string, RecordedEvent> openEvents = [];

    public bool IsCollectionEnabled { get; set; }

    /// <summary>What the dependency check reports; null when all is well.</summary>
    public string? DependencyProblem { get; set; }

    public List<AnalyticsSession> Sessions { get; } = [];

    /// <summary>The events that were begun and ended, in order.</summary>
    public List<RecordedEvent> Events { get; } = [];

    public IEnumerable<RecordedEvent> Named(string name) => Events.Where(recorded => recorded.Name == name);

    public void CheckDependencies(Action<string?> answer) => answer(DependencyProblem);

    public void StartSession(AnalyticsSession session) => Sessions.Add(session);

    /// <summary>
    /// The parameters are copied, so later changes by the caller do not show. Beginning a name
    /// again before its end replaces the open event.
    /// </summary>
    public void BeginTimedEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        openEvents[name] = new RecordedEvent(name, parameters.ToDictionary());

    public void EndTimedEvent(string name)
    {
        // An end without a matching begin records nothing.
        if (openEvents.Remove(name, out var recorded))
            Events.Add(recorded);
    }
}
