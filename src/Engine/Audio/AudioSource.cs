namespace PrismDrift.Engine;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the clock, so a silent game behaves like one that is heard.
/// </summary>
public sealed class AudioSource : Component
{
    Voice? voice;
    double endTime = double.NegativeInfinity;

    public AudioClip? Clip { get; set; }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => Stage.RealTime < endTime;

    public void Play()
    {
        Stop();
        if (Clip == null)
            return;
        endTime = Loop ? double.PositiveInfinity : Stage.RealTime + Clip.Seconds;
        voice = Stage.Mixer?.Play(Clip, Volume, Loop);
    }

    public void Stop()
    {
        // The device runs a little behind the clock: a voice that is over by the clock is left to ring out.
        if (IsPlaying)
            voice?.Stop();
        voice = null;
        endTime = double.NegativeInfinity;
    }

    protected override void OnDisable() => Stop();
}
