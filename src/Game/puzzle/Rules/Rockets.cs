using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>The rocket of a firecracker, which leaves its bubble and flies on by itself.</summary>
public static class Rockets
{
    const float Lift = 5;

    /// <summary>Fires a firecracker from the shooter. Its bubble stays there, and belongs to no cell.</summary>
    public static void Fire(Bubble firecracker, Vector3 direction, Component host)
    {
        NRSound.Play("sfx_ingame_skillshot");
        (firecracker.bubbleInfo.x, firecracker.bubbleInfo.y) = (-1, -1);
        var rocket = TakeOver(firecracker, host.Node);
        rocket.Node.Rotation = Heading(direction);
        rocket.Play(FirecrackerRocket.Launch);
        host.StartRoutine(CoWaitAnimation(rocket));
    }

    /// <summary>Sends off the rocket of a rotating firecracker, the way that it points, when its time has come.</summary>
    public static void SetOff(Bubble firecracker, Component host) =>
        host.StartRoutine(CoWaitAnimationRotationFirecracker(TakeOver(firecracker, host.Node), firecracker.effectTime));

    /// <summary>The turn that points a rocket along a direction.</summary>
    public static float Heading(Vector3 direction) => direction.XY().Angle() - 90;

    static Animator TakeOver(Bubble firecracker, Node parent)
    {
        var rocket = firecracker.GetAnimator()!;
        var heading = rocket.Node.Rotation;
        rocket.Node.SetParent(parent);
        rocket.Node.Position = firecracker.Node.Position - Vector3.UnitZ * Lift;
        rocket.Node.SetScale(1).Rotation = heading;
        return rocket;
    }

    static IEnumerator<Wait> CoWaitAnimationRotationFirecracker(Animator rocket, float offsetTime)
    {
        yield return Wait.Seconds(offsetTime);
        rocket.Play(FirecrackerRocket.Launch);
        for (var flight = CoWaitAnimation(rocket); flight.MoveNext();)
            yield return flight.Current;
    }

    static IEnumerator<Wait> CoWaitAnimation(Animator rocket)
    {
        yield return Wait.Until(() => !rocket.IsPlaying);
        NRPool.Abandon(rocket.Node);
    }
}
