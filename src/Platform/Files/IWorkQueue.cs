namespace PrismDrift.Platform;

/// <summary>Runs slow jobs away from the frame loop, one at a time and in the order they were posted.</summary>
public interface IWorkQueue
{
    void Post(Action job);

    /// <summary>Returns once every job posted so far has run.</summary>
    void Drain();
}
