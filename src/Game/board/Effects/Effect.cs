namespace PrismDrift.Board;

public enum Afterwards
{
    GiveBack,
    Destroy,
}

/// <summary>Particles that play once from the pool and then put themselves away.</summary>
public abstract class Effect(ParticleStyle[] look, float seconds, Afterwards afterwards) : NRRecycleItem
{
    bool isRunning;

    public ParticleEmitter Emitter { get; } = new(look) { PlaysOnEnable = false };

    public void Play()
    {
        isRunning = true;
        OnPlay();
        Emitter.Play();
        Delay(seconds, End);
    }

    protected override void Build() => Node.Add(Emitter);

    /// <summary>Called as it starts, for a last choice of its look.</summary>
    protected virtual void OnPlay() { }

    // Leaving the page stops the countdown, and the effect would stay out of the pool for good.
    protected override void OnDisable() => End();

    protected void Play(ParticleStyle[] styles, Color? tint = null)
    {
        (Emitter.Styles, Emitter.Color) = (styles, tint ?? Color.White);
        Play();
    }

    void End()
    {
        if (!isRunning)
            return;

        isRunning = false;
        if (afterwards == Afterwards.Destroy)
            Node.Destroy();
        else
            NRPool.Abandon(this);
    }
}
