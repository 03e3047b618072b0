/*
 * Pushes the bubbles around a landing cell away from the point of impact, while rigid ones and
 * those touching a spinner stay still. FlightPath must have filled in the landing first.
 */
using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>The push that a landing gives to the bubbles next to it.</summary>
public static class LandingRipple
{
    const float Strength = Coordinate.sizeX / 0.8f;
    const float Share = 0.1f;

    public static void BounceBubbles(BubbleGrid grid, ParkingStateInfo landing)
    {
        foreach (var bubble in grid.GetNeighborBubbles(landing.destPoint.x, landing.destPoint.y))
        {
            var away = bubble.Node.Position - landing.destPosition;
            var distance = away.Length();
            // At distance 0 there is no direction to divide out. The vector passed on has length
            // Strength / distance, so a bubble half as far away gets twice the push.
            if (distance > 0 && !IsRigid(bubble.Type) && !RidesOnSpinner(grid, bubble))
                bubble.Bounce(away / distance * (Strength / distance), Share, distance);
        }
    }

    static bool IsRigid(BubbleType type) =>
        type is BubbleType.Spike or BubbleType.Spinner or BubbleType.ShurikenEnable || type.IsBigBubble();

    static bool RidesOnSpinner(BubbleGrid grid, Bubble bubble) =>
        grid.GetNeighborBubbles(bubble).Exists(neighbor => neighbor.Type == BubbleType.Spinner);
}
