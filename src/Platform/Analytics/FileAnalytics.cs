using System.Text;

namespace PrismDrift.Platform;

/// <summary>Appends each event to a file of this computer as it ends. With no file named, events are dropped.</summary>
/// <param name="queue">Its own, not the saves': a file that hangs, such as on a stuck disk, must hold up no save. An event
/// still waits for the saves posted before it, since one that told of a clear whose save was cut short would be told again.</param>
public sealed class FileAnalytics(string path, Storage storage, IWorkQueue queue, IDevice device, TimeProvider clock)
    : IAnalytics
{
    static readonly byte[] HeaderLine = Encoding.UTF8.GetBytes(RawExport.Header + "\n");

    readonly Dictionary<string, string> openEvents = [];
    DateTimeOffset? sessionStart;

    // Both are only touched on the queue, one job at a time.
    bool isExport;
    bool isRefused;

    public bool IsCollectionEnabled { get; set; } = true;

    public void CheckDependencies(Action<string?> answer) => queue.Post(() => answer(TryAppend("")));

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

        storage.Queue.Post(() => queue.Post(() =>
        {
            if (TryAppend(line + "\n") is { } problem)
                storage.Log.Warning($"The analytics event {name} was lost: {problem}");
        }));
    }

    /// <summary>Answers what went wrong, or null. Nothing is added to a file that holds anything but events.</summary>
    string? TryAppend(string text)
    {
        if (path == "" || isRefused)
            return null;

        try
        {
            bool isEmpty = false;
            if (!isExport || !storage.Files.Exists(path))
            {
                byte[] start = storage.Files.ReadStart(path, HeaderLine.Length) ?? [];
                (isEmpty, isRefused) = (start.Length == 0, start.Length > 0 && !start.AsSpan().SequenceEqual(HeaderLine));
            }

            if (isRefused)
                return Refuse("holds something other than analytics events");

            storage.Files.Append(path, [.. isEmpty ? HeaderLine : [], .. Encoding.UTF8.GetBytes(text)]);
            isExport = true;
            return null;
        }
        catch (NotAFileException error)
        {
            isRefused = true;
            return Refuse($"is {error.Kind}, not a file");
        }
        catch (Exception error) when (error.IsFileError())
        {
            return error.Message;
        }
    }

    /// <summary>Said once and not for every event, since none will be kept.</summary>
    string? Refuse(string reason)
    {
        storage.Log.Error($"The analytics file {path} {reason}, so it is left as it is and the events are dropped.");
        return null;
    }
}
