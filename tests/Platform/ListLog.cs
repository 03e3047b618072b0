/*
 * Collects log entries in a list that tests can inspect, adding them under a lock so that several
 * threads may write.
 */
namespace PrismDrift.Tests.Platform;

sealed class ListLog : List<(LogLevel Level, string Message)>, ILog
{
    public void Write(LogLevel level, string message)
    {
        lock (this)
            Add((level, message));
    }
}
