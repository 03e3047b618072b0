namespace PrismDrift.Engine;

/// <summary>Plays one of several named animations. An animation is a function that poses its nodes for a time in seconds.</summary>
public sealed class Animator : Component, ILateUpdatable
{
    readonly Dictionary<string, Animation> animations = [];
    Animation? current;
    float time;

    /// <summary>The name of the animation that was started last.</summary>
    public string? State { get; private set; }

    /// <summary>False once an animation that does not loop has reached its end.</summary>
    public bool IsPlaying => current != null && (current.Loops || time < current.Seconds);

    public Animator Define(string name, float seconds, Action<float> pose, bool loops = false)
    {
        animations[name] = new Animation(seconds, pose, loops);
        return this;
    }

    /// <summary>Starts an animation from its beginning.</summary>
    public void Play(string name)
    {
        (State, current, time) = (name, animations[name], 0);
        current.Pose(0);
    }

    public void LateUpdate()
    {
        if (!IsPlaying)
            return;
        time += Stage.DeltaTime;
        time = current!.Loops ? time % current.Seconds : Math.Min(time, current.Seconds);
        current.Pose(time);
    }

    sealed record Animation(float Seconds, Action<float> Pose, bool Loops);
}
