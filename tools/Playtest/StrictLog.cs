namespace PrismDrift.Playtest;

public sealed class PlaytestException(string message) : Exception(message);

/// <summary>Keeps every line, and fails the playtest for an error that was not expected.</summary>
public sealed class StrictLog : ILog
{
    // A missing sound is only a plain line in the game's log, but a fault all the same.
    const string MissingClip = "null : ";

    readonly List<string> lines = [];
    readonly List<string> expected = [];
    readonly List<string> warnings = [];
    volatile string? unexpected;

    /// <summary>A second log that hears every line.</summary>
    public ILog? Echo { get; set; }

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    public IReadOnlyList<string> Warnings
    {
        get
        {
            lock (lines)
                return [.. warnings];
        }
    }

    /// <summary>Lets errors that contain the text pass from now on.</summary>
    public void ExpectError(string text)
    {
        lock (lines)
            expected.Add(text);
    }

    public void Write(LogLevel level, string message)
    {
        Echo?.Write(level, message);
        lock (lines)
        {
            lines.Add(message);
            if (level == LogLevel.Warning)
                warnings.Add(message);
            bool isFault = level == LogLevel.Error || message.StartsWith(MissingClip, StringComparison.Ordinal);
            if (isFault && !expected.Exists(message.Contains))
                unexpected ??= message;
        }
    }

    public void ThrowIfFailed()
    {
        if (unexpected is not { } message)
            return;
        unexpected = null;
        throw new PlaytestException("The game logged an error: " + message);
    }
}
