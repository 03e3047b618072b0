namespace PrismDrift.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => default;

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Game time. Zero or less is the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Until a routine has ended. The waiter goes on straight after its last step, in the same frame.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Until a tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => new(WaitKind.Tween, subject: tween);

    /// <summary>Until a condition holds, asked once a frame from the next on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);
}

enum WaitKind
{
    GameTime,
    EndOfFrame,
    Routine,
    Tween,
    Condition,
}
