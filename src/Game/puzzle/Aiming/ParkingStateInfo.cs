namespace PrismDrift.Puzzle;

/// <summary>Where a shot will land.</summary>
public sealed class ParkingStateInfo
{
    /// <summary>The point of impact in the world, from which the ripple spreads.</summary>
    public Vector3 destPosition;
    public Point destPoint;
}
