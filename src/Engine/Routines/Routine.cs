/*
 * Runs an iterator step by step, each step ending in a Wait that says when the next is due. Step
 * is called once IsDue or IsDueAtEndOfFrame holds; it advances the iterator and then either begins
 * the new wait or ends the routine. A routine that runs out or fails also steps the first routine
 * waiting for it, in the same frame.
 */
namespace PrismDrift.Engine;

/// <summary>An operation that runs across frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Thirty frames of a sixtieth of a second are half a second, whichever way the sum was rounded.
    const double Tolerance = 1e-5;

    readonly Component owner;
    readonly IEnumerator<Wait> steps;

    // A routine that work on a critical path starts is on that path too.
    readonly CriticalPath? path;
    Wait wait;
    double dueTime;
    long waitingSince;
    Routine? waiter;
    bool isStepping;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? name) =>
        (this.owner, this.steps, Name, path) = (owner, steps, name, owner.Stage.PathUnderWay);

    public string? Name { get; }

    /// <summary>Whether it has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>No further step runs; one that is running finishes.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        // Set before the iterator is disposed, since its finally blocks run then and a further
        // Stop from there must return at once.
        IsDone = true;
        owner.Forget(this);
        // An iterator cannot be disposed while it is running, so a routine that stops itself
        // leaves this to Step.
        if (!isStepping)
            steps.Dispose();
    }

    /// <summary>
    /// A wait begun in frame 7 is not due before frame 8, even if its duration is zero.
    /// End-of-frame waits are never due here.
    /// </summary>
    internal bool IsDue(Stage stage) => !IsDone && waitingSince < stage.FrameCount && wait.Kind switch
    {
        WaitKind.GameTime => stage.Time >= dueTime,
        WaitKind.Routine => ((Routine)wait.Subject!).IsDone,
        WaitKind.Tween => !((Tween)wait.Subject!).IsRunning,
        WaitKind.Condition => Holds((Func<bool>)wait.Subject!),
        _ => false,
    };

    internal bool IsDueAtEndOfFrame(long pass) => !IsDone && wait.Kind == WaitKind.EndOfFrame && waitingSince < pass;

    internal void Step()
    {
        bool hasNext = RunSteps();
        if (IsDone)
        {
            steps.Dispose();
        }
        else if (hasNext)
        {
            BeginWait(steps.Current);
        }
        else
        {
            Stop();
            // Continues the waiter without a frame's delay. A routine ended by Stop from elsewhere
            // does not come here; its waiter finds it done through IsDue.
            if (waiter is { IsDone: false })
                waiter.Step();
        }
    }

    bool RunSteps()
    {
        isStepping = true;
        var outer = owner.Stage.Enter(path);
        try
        {
            while (steps.MoveNext())
            {
                // A wait for a routine that is already done is skipped and the iterator goes
                // straight on. True means a wait was reached or the routine was stopped, false
                // that it ran out or threw.
                if (IsDone || steps.Current.Subject is not Routine { IsDone: true })
                    return true;
            }
        }
        catch (Exception failure)
        {
            owner.Stage.Report(failure);
        }
        finally
        {
            isStepping = false;
            owner.Stage.Leave(outer);
        }

        return false;
    }

    void BeginWait(Wait next)
    {
        var stage = owner.Stage;
        wait = next;
        // End-of-frame waits are counted in passes and others in frames, matching the two due
        // tests.
        waitingSince = next.Kind == WaitKind.EndOfFrame ? stage.Routines.EndOfFramePass : stage.FrameCount;
        dueTime = stage.Time + next.Duration - Tolerance;
        // Only the first to wait is stepped directly; later ones become due by polling.
        if (next.Subject is Routine awaited)
            awaited.waiter ??= this;
    }

    bool Holds(Func<bool> condition)
    {
        var outer = owner.Stage.Enter(path);
        try
        {
            return condition();
        }
        catch (Exception failure)
        {
            owner.Stage.Report(failure);
            // A condition that throws ends the routine, so it is not asked and reported again each
            // frame.
            Stop();
            return false;
        }
        finally
        {
            owner.Stage.Leave(outer);
        }
    }
}
