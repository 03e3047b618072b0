namespace PrismDrift.Editor;

/// <summary>Keeps the latest lines of the log for the log pane, and hands every line on.</summary>
public sealed class LogHistory(ILog? next = null) : ILog
{
    const int Capacity = 200;

    readonly Queue<(LogLevel, string)> latest = [];

    /// <summary>How many lines have been written in all.</summary>
    public int Count { get; private set; }

    public (LogLevel Level, string Message)[] Latest()
    {
        lock (latest)
            return [.. latest];
    }

    public void Write(LogLevel level, string message)
    {
        next?.Write(level, message);
        lock (latest)
        {
            if (latest.Count == Capacity)
                latest.Dequeue();
            latest.Enqueue((level, message));
            Count++;
        }
    }
}
