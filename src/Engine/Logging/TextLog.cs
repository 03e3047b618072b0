namespace PrismDrift.Engine;

/// <summary>Writes log lines as text; errors start with "error:" and warnings with "warning:".</summary>
public sealed class TextLog(TextWriter writer) : ILog
{
    readonly TextWriter writer = TextWriter.Synchronized(writer);

    public void Write(LogLevel level, string message) => writer.WriteLine(level switch
    {
        LogLevel.Error => "error: " + message,
        LogLevel.Warning => "warning: " + message,
        _ => message,
    });
}
