namespace PrismDrift.Board;

/// <summary>Where a rotating firecracker points, as its colour code says: degrees clockwise from the left.</summary>
public static class FirecrackerDirection
{
    public const int Left = 0, UpLeft = 60, UpRight = 120, Right = 180;

    public static IReadOnlyList<int> All { get; } = [Left, UpLeft, UpRight, Right];

    public static int Next(int direction) => direction is Left or UpLeft or UpRight ? direction + 60 : Left;

    /// <summary>The turn, counterclockwise, of a picture that points up.</summary>
    public static float Angle(int direction) => 90 - direction;
}
