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
    protected override void Build() => Node.Add(new Trail("p_glow") { IsAdditive = true, Color = Color.White.Faded(0.35f) });
}
