namespace PrismDrift.Engine;

/// <summary>What a tween moves. A tween whose target no longer exists ends quietly.</summary>
public interface ITweenTarget
{
    bool Exists { get; }
    Stage Stage { get; }
}

public enum Repeat
{
    Never,

    /// <summary>From the beginning again, for ever.</summary>
    Restart,

    /// <summary>There and back, for ever. Not for a sequence, which only plays forwards.</summary>
    Yoyo,
}

/// <summary>A change over time. It plays from the moment it is made; the methods that adjust it can be chained.</summary>
public abstract class Tween
{
    // Frame times do not add up exactly.
    const double Tolerance = 1e-5;

    Repeat repeat;
    Action? completed;
    double elapsed;
    long lap;

    private protected Tween(Stage stage, ITweenTarget? target, float duration)
    {
        Target = target;
        Duration = Math.Max(duration, 0);
        stage.Tweens.Add(this);
    }

    public float Duration { get; private protected set; }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsRunning { get; private set; } = true;

    internal ITweenTarget? Target { get; }
    internal float Delay { get; private set; }
    internal bool UsesRealTime { get; private set; }

    /// <summary>Whether a sequence plays it, in place of the stage.</summary>
    internal bool IsNested { get; set; }

    private protected Ease Ease { get; private set; }

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween Looping(Repeat mode)
    {
        repeat = mode;
        return this;
    }

    /// <summary>Lets it play while game time stands still.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Calls back on completion; never after a kill.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops it where it stands.</summary>
    public void Kill() => IsRunning = false;

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(double time)
    {
        if (Target is { Exists: false })
            Kill();
        elapsed = time;
        time -= Delay;
        if (!IsRunning || time < -Tolerance)
            return;

        if (repeat != Repeat.Never && Duration > 0)
        {
            SeekLooping(Math.Max(time, 0));
        }
        else if (time < Duration - Tolerance)
        {
            Show((float)time);
        }
        else
        {
            Show(Duration);
            if (IsRunning)
            {
                IsRunning = false;
                completed?.Invoke();
            }
        }
    }

    /// <summary>Makes it ready to play again, from the start value that it took the first time.</summary>
    internal virtual void Rewind() => IsRunning = true;

    /// <summary>Shows the state at a time from 0 to <see cref="Duration"/>.</summary>
    private protected abstract void Show(float time);

    void SeekLooping(double time)
    {
        long currentLap = (long)(time / Duration);
        if (currentLap != lap && repeat == Repeat.Restart)
        {
            Show(Duration);
            if (!IsRunning)
                return;
            Rewind();
        }

        lap = currentLap;
        float timeInLap = (float)(time % Duration);
        Show(repeat == Repeat.Yoyo && lap % 2 == 1 ? Duration - timeInLap : timeInLap);
    }
}

/// <summary>Moves one value of a target. It takes its start value when it begins to move, and ends exactly on the goal.</summary>
sealed class ValueTween<TTarget, TValue>(
    TTarget target,
    TValue goal,
    float duration,
    Func<TTarget, TValue> read,
    Action<TTarget, TValue> write,
    Func<TValue, TValue, float, TValue> blend) : Tween(target.Stage, target, duration)
    where TTarget : class, ITweenTarget
    where TValue : struct
{
    TValue? start;

    private protected override void Show(float time)
    {
        var subject = (TTarget)Target!;
        start ??= read(subject);
        write(subject, time >= Duration ? goal : blend(start.Value, goal, Ease.At(time / Duration)));
    }
}
