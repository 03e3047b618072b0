namespace PrismDrift.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go. May be written from any thread.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}

public static class LogExtensions
{
    /// <summary>Every character that ends a line: a carriage return, which also ends a CRLF, and the Unicode breaks.</summary>
    static readonly char[] LineBreaks = ['\r', '\n', '\v', '\f', '\u0085', '\u2028', '\u2029'];

    public static void Info(this ILog log, string message) => log.Write(LogLevel.Info, message);

    public static void Warning(this ILog log, string message) => log.Write(LogLevel.Warning, message);

    public static void Error(this ILog log, string message) => log.Write(LogLevel.Error, message);

    /// <summary>A message of several lines as one, for a log whose every line is a report of its own.</summary>
    public static string OneLine(string message) =>
        string.Join(' ', message.Split(LineBreaks, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
}
