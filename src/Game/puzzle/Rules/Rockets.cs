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
        host.StartRoutine(CoLaunch(firecracker, Heading(direction), host.Node, 0));
    }

    /// <summary>The turn that points a rocket along a direction.</summary>
    public static float Heading(Vector3 direction) => direction.XY().Angle() - 90;

    /// <summary>Takes the rocket over at once, and lets it fly after the delay.</summary>
    public static IEnumerator<Wait> CoLaunch(Bubble firecracker, float heading, Node parent, float delay)
    {
        var rocket = firecracker.GetAnimator()!;
        var node = rocket.Node;
        node.KillTweens();
        node.SetParent(parent);
        (node.Position, node.Rotation, node.Scale) = (firecracker.Node.Position - Vector3.UnitZ * Lift, heading, Vector2.One);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        rocket.Play(FirecrackerRocket.Launch);
        yield return Wait.Until(() => !rocket.IsPlaying);
        NRPool.Abandon(node);
    }
}
