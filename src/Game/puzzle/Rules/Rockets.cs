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
        var rocket = Detach(firecracker, host.Node);
        rocket.Node.WorldRotation = Heading(direction);
        host.StartRoutine(CoLaunch(rocket, 0));
    }

    public static Animator Detach(Bubble firecracker, Node parent)
    {
        var rocket = firecracker.GetAnimator()!;
        rocket.Node.SetParent(parent);
        rocket.Node.Position = firecracker.Node.Position - Vector3.UnitZ * Lift;
        return rocket;
    }

    /// <summary>The turn that points a rocket along a direction.</summary>
    public static float Heading(Vector3 direction) => direction.XY().Angle() - 90;

    public static IEnumerator<Wait> CoLaunch(Animator rocket, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        rocket.Play("play");
        yield return Wait.Until(() => !rocket.IsPlaying);
        NRPool.Abandon(rocket.Node);
    }
}
