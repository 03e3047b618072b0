namespace PrismDrift.Board;

/// <summary>Particles that loop on a bubble for as long as it keeps its look.</summary>
public abstract class IdleAddOn(ParticleStyle[] look) : NRRecycleItem
{
    protected override void Build() => Node.Add(new ParticleEmitter(look));
}

public sealed class ReadyBomb() : IdleAddOn(IdleLooks.Bomb);

public sealed class ReadyShock() : IdleAddOn(IdleLooks.Shock);

public sealed class ReadyRainbow() : IdleAddOn(IdleLooks.Rainbow);

public sealed class SunIdle() : IdleAddOn(IdleLooks.Sun);

[Template("Whitehole")]
public sealed class WhiteholeSwirl() : IdleAddOn(IdleLooks.Whitehole);

/// <summary>The streak behind a flying bubble.</summary>
public sealed class Tail : NRRecycleItem
{
    readonly Trail streak = new("p_glow") { Width = 66 };

    public void Dye(Color color) => streak.Color = color.Faded(0.6f);

    protected override void Build()
    {
        Node.Add(streak);
        Node.Add(new Trail("p_glow") { Width = 26, IsAdditive = true, Color = Color.White.Faded(0.5f) });
    }
}
