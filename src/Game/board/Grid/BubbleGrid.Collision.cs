namespace PrismDrift.Board;

public sealed partial class BubbleGrid
{
    /// <summary>How near a shot must pass a bubble's centre, in cells. Below 1, shots slip through gaps.</summary>
    const float collisionRate = 0.59f;

    /// <summary>Whether a short step of a shot's path, in world space, touches a resting bubble.</summary>
    public bool IsCollidingBubble(Vector3 startPos, Vector3 endPos)
    {
        Vector2 start = Node.ToLocal(startPos).XY(), end = Node.ToLocal(endPos).XY();
        var middle = Geometry.WorldToPuzzle(new((start + end) / 2, 0));
        if (middle.y > lastCols)
            return false;

        foreach (var cell in Coordinate.GetNeighborPoints(middle, stackalloc Point[Coordinate.MaxNeighbors]))
        {
            if (Touches(cell))
                return true;
        }

        return Touches(middle);

        bool Touches(Point cell) => Get(cell) is { IsResting: true } && IsTouched(cell, start, end);
    }

    /// <summary>Whether a step, in the board's own space, would touch a bubble in that cell.</summary>
    public bool IsTouched(Point cell, Vector2 start, Vector2 end) =>
        Coordinate.GetDistancePointToLine(Geometry.PuzzleToWorld(cell).XY(), start, end) <= Geometry.SizeX * collisionRate;
}
