namespace PrismDrift.Engine;

public sealed partial class Stage
{
    public const float FrameSeconds = 1f / 60;
    public const float LongestFrameSeconds = 1f / 3;

    readonly long startTimestamp;
    // A start runs on the critical path that was under way when it was queued, and so ends the game while that is open.
    readonly List<(Component Component, CriticalPath? Path)> pendingStarts = [];
    readonly List<Node> doomed = [];

    /// <summary>Game time that this frame counts for; 0 while game time stands still.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of game time so far.</summary>
    public double Time { get; private set; }

    /// <summary>Time that this frame counts for, whether or not game time stands still.</summary>
    public float RealDeltaTime { get; private set; }

    /// <summary>Seconds on the clock, from the stage's making to the start of this frame.</summary>
    public double RealTime { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>While this is set game time stands still, and only what is under it is updated or takes the pointer.</summary>
    public Node? Modal { get; set; }

    internal Roster Updaters { get; } = new();
    internal Roster LateUpdaters { get; } = new();

    /// <summary>Runs one frame. <paramref name="draw"/> is called at the point where the frame is to be drawn.</summary>
    public void Step(float seconds = FrameSeconds, Action? draw = null)
    {
        MakeCurrent();
        AdvanceTime(seconds);
        Input.BeginFrame();
        Scenes.Advance();
        RunPendingStarts();
        Pointer.Dispatch();
        RunUpdates();
        Routines.ResumeDue();
        Tweens.Advance();
        RunLateUpdates();
        draw?.Invoke();
        Routines.ResumeEndOfFrame();
        DestroyDoomed();
    }

    internal void QueueStart(Component component) => pendingStarts.Add((component, PathUnderWay));

    internal void QueueDestruction(Node node) => doomed.Add(node);

    internal bool IsShutOut(Node node) => Modal != null && !node.IsUnder(Modal);

    void AdvanceTime(float seconds)
    {
        FrameCount++;
        RealTime = Clock.GetElapsedTime(startTimestamp).TotalSeconds;
        RealDeltaTime = Math.Clamp(seconds, 0, LongestFrameSeconds);
        DeltaTime = IsInBackground || Modal != null ? 0 : RealDeltaTime;
        Time += DeltaTime;
    }

    void RunPendingStarts()
    {
        // Indexed, since a start may enable further components.
        for (int i = 0; i < pendingStarts.Count; i++)
        {
            var (component, path) = pendingStarts[i];
            var outer = Enter(path);
            try
            {
                component.RunStart();
            }
            finally
            {
                Leave(outer);
            }
        }
        pendingStarts.Clear();
    }

    void RunUpdates()
    {
        for (int i = 0, count = Updaters.BeginWalk(); i < count; i++)
        {
            if (Updaters[i] is not { HasStarted: true } component || IsShutOut(component.Node))
                continue;
            try
            {
                ((IUpdatable)component).Update();
            }
            catch (Exception failure)
            {
                Report(failure);
            }
        }
    }

    void RunLateUpdates()
    {
        for (int i = 0, count = LateUpdaters.BeginWalk(); i < count; i++)
        {
            try
            {
                ((ILateUpdatable?)LateUpdaters[i])?.LateUpdate();
            }
            catch (Exception failure)
            {
                Report(failure);
            }
        }
    }

    void DestroyDoomed()
    {
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }
}
