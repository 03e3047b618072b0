namespace PrismDrift.Board;

public sealed class ChainCracker() : Effect(CrashLooks.Chain, 1.2f, Afterwards.GiveBack);

public sealed class CloudCracker() : Effect(CrashLooks.Cloud, 1, Afterwards.Destroy);

public sealed class FlowerPiece() : Effect(CrashLooks.Flower, 1, Afterwards.Destroy);

public sealed class FlowerpotCrash() : Effect(CrashLooks.Flowerpot, 1.2f, Afterwards.GiveBack);

public sealed class HoneyCrash() : Effect(CrashLooks.Honey, 1, Afterwards.Destroy);

public sealed class IceCracker() : Effect(CrashLooks.Ice, 2, Afterwards.Destroy);

public sealed class InkCrash() : Effect(CrashLooks.Ink, 1, Afterwards.Destroy);

public sealed class LockCrash() : Effect(CrashLooks.Lock, 1.2f, Afterwards.GiveBack);

public sealed class MetalCrash() : Effect(CrashLooks.Metal, 1.2f, Afterwards.GiveBack);

public sealed class OctopusballoonPiece() : Effect(CrashLooks.OctopusBalloon, 1.2f, Afterwards.GiveBack);

public sealed class ShurikenCrash() : Effect(CrashLooks.Shuriken, 1.2f, Afterwards.GiveBack);

public sealed class SpikeCrash() : Effect(CrashLooks.Spike, 1.2f, Afterwards.GiveBack);

public sealed class SpinnerCrash() : Effect(CrashLooks.Spinner, 1.2f, Afterwards.Destroy);

public sealed class WhiteholeCrash() : Effect(CrashLooks.Whitehole, 1.2f, Afterwards.GiveBack);

/// <summary>
/// A bomb's blast. A chain of bombs would lay a dozen flashes and shock waves over each other: one white glare, which
/// would cost more to draw than all the rest of the board. So only the first few of those that go off together flash.
/// </summary>
public sealed class BurningBig() : Effect(BlastLooks.Bomb, 2, Afterwards.Destroy)
{
    const int MostFlashing = 3;

    double startTime = double.NegativeInfinity;

    bool IsFlashing => Node.IsActive && Stage.Time - startTime < BlastLooks.BombFlashSeconds;

    protected override void OnPlay()
    {
        int flashing = 0;
        foreach (var other in Node.Parent?.Children ?? [])
        {
            if (other != Node && other.Get<BurningBig>() is { IsFlashing: true })
                flashing++;
        }

        Emitter.Styles = flashing < MostFlashing ? BlastLooks.Bomb : BlastLooks.BombAmongOthers;
        startTime = Stage.Time;
    }
}

public sealed class SunPang() : Effect(BlastLooks.Sun, 1, Afterwards.Destroy);

public sealed class DropAnimation() : Effect(PopLooks.Drop, 1, Afterwards.GiveBack);

public sealed class PaintMatchEffect() : Effect(PopLooks.PaintSplash, 2, Afterwards.Destroy);

public sealed class PaintChange() : Effect(PopLooks.PaintChange, 2, Afterwards.Destroy);

/// <summary>The burn on each bubble within a bomb's reach.</summary>
public sealed class BurningSmall() : Effect(BlastLooks.Burn, 2, Afterwards.Destroy)
{
    protected override void Awake() => Node.SetScale(0.3f);
}

[Template("LineBurster")]
public sealed class LineBursterBlast() : Effect(BlastLooks.Lightning, 2, Afterwards.Destroy);
