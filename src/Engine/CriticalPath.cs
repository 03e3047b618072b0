namespace PrismDrift.Engine;

/// <summary>
/// Work that the game cannot go on without, such as its start: a failure in it would leave the player before a screen that
/// never comes. While the path is open, a failure on it ends the game in one line instead of being logged; see
/// <see cref="Stage.RunOn"/>.
/// </summary>
public sealed class CriticalPath(string failureReason)
{
    /// <summary>Begins the line for the player; the failure's kind and message follow it.</summary>
    public string FailureReason { get; } = failureReason;

    /// <summary>False once the work is done, when the routines that it started and that still run are like any other.</summary>
    public bool IsOpen { get; private set; } = true;

    public void Close() => IsOpen = false;
}
