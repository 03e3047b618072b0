namespace PrismDrift.Engine;

/// <summary>Resumes a stage's routines, in the order in which they were started.</summary>
sealed class RoutineRunner(Stage stage)
{
    readonly List<Routine> running = [];

    /// <summary>Counts the ends of frames, so that a wait begun during one lasts until the next.</summary>
    public long EndOfFramePass { get; private set; }

    public void Begin(Routine routine)
    {
        running.Add(routine);
        routine.Step();
    }

    public void ResumeDue()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsDue(stage))
                running[i].Step();
        }
    }

    public void ResumeEndOfFrame()
    {
        EndOfFramePass++;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsDueAtEndOfFrame(EndOfFramePass))
                running[i].Step();
        }

        running.RemoveAll(static routine => routine.IsDone);
    }
}
