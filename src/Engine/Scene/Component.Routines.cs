namespace PrismDrift.Engine;

public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>
    /// Runs the first step at once and the rest as its waits end. Deactivating or destroying the node stops it.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(this, steps, name);
        if (Node.IsActiveInHierarchy)
        {
            (routines ??= []).Add(routine);
            Stage.Routines.Begin(routine);
        }
        else
        {
            Stage.Log.Error($"A routine was started on {Node}, which is not active: {steps.GetType().Name}");
            routine.Stop();
        }

        return routine;
    }

    /// <summary>Calls back after some game time, unless the node is deactivated first.</summary>
    public Routine Delay(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Stops every routine of this component that was started under the name.</summary>
    public void StopRoutine(string name)
    {
        while (routines?.Find(routine => routine.Name == name) is { } named)
            named.Stop();
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
