using System.Text;

namespace PrismDrift.Platform;

/// <summary>Appends each event to a file of this computer as it ends. With no file named, events are dropped.</summary>
public sealed class FileAnalytics(string path, Storage storage, IDevice device, TimeProvider clock) : IAnalytics
{
    readonly Dictionary<string, string> openEvents = [];
    DateTimeOffset? sessionStart;

    public bool IsCollectionEnabled { get; set; } = true;

    public void CheckDependencies(Action<string?> answer) => storage.Queue.Post(() => answer(TryAppend("")));

    public void StartSession(AnalyticsSession session) => sessionStart = clock.GetUtcNow();

    public void BeginTimedEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        if (IsCollectionEnabled && sessionStart is { } start)
            openEvents[name] = RawExport.Line(name, parameters, clock.GetUtcNow(), start, device);
    }

    public void EndTimedEvent(string name)
    {
        if (!openEvents.Remove(name, out string? line))
            return;

        storage.Queue.Post(() =>
        {
            if (TryAppend(line + "\n") is { } problem)
                storage.Log.Warning($"The analytics event {name} was lost: {problem}");
        });
    }

    /// <summary>Answers what went wrong, or null.</summary>
    string? TryAppend(string text)
    {
        if (path == "")
            return null;

        try
        {
            string header = storage.Files.Exists(path) ? "" : RawExport.Header + "\n";
            storage.Files.Append(path, Encoding.UTF8.GetBytes(header + text));
            return null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return error.Message;
        }
    }
}
