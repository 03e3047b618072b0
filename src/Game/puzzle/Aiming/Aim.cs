using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>The direction of the shooter, and the walls, ceiling and bubbles that a line in that direction meets.</summary>
public class Aim(Rulebook rules)
{
    public const float LowestAngle = 10, HighestAngle = 170;

    const float WallBottom = -100, WallTop = 200, SamePlace = 1e-5f;

    public Rulebook Rules => rules;

    public Vector3 shooterDirection { get; private set; } = Vector3.UnitY;

    /// <summary>The world y of the centre of line 0.</summary>
    public virtual float Ceiling => rules.Grid.Node.Position.Y;

    /// <summary>Whether a flight takes one step after a wall without looking for bubbles.</summary>
    public virtual bool LeapsOffWalls => true;

    /// <summary>
    /// Turns towards a touch. A touch just below the horizontal snaps to the limit; a lower one changes nothing.
    /// </summary>
    public void SetShooterDirection(Vector3 touchPos, Vector3 startPos)
    {
        var angle = (touchPos - startPos).XY().Angle();
        angle = Math.Abs(angle) < LowestAngle ? LowestAngle : Math.Abs(angle) > HighestAngle ? HighestAngle : angle;
        if (angle >= 0)
            shooterDirection = Vectors.FromAngle(angle).WithZ(0);
    }

    public virtual bool IsCollidingBubble(Vector3 start, Vector3 end) => rules.Grid.IsCollidingBubble(start, end);

    /// <summary>Whether a firecracker's dots end before this step. They pass over bubbles, up to just above the view.</summary>
    public virtual bool StopsFirecracker(Vector3 start, Vector3 end)
    {
        var scrolledLines = rules.Grid.Node.LocalPosition.Y / Coordinate.sizeY;
        return scrolledLines > 2.5f && end.Y > Ceiling - (scrolledLines - 2) * Coordinate.sizeY;
    }

    /// <summary>Where a step meets a wall, other than the one it starts on.</summary>
    public Vector3? WallCrossing(Vector3 start, Vector3 end) =>
        Crossing(start, end, rules.minX) ?? Crossing(start, end, rules.maxX);

    static Vector3? Crossing(Vector3 start, Vector3 end, float wallX)
    {
        var point = Coordinate.GetIntersectPoint(start.XY(), end.XY(), new(wallX, WallBottom), new(wallX, WallTop)).XY();
        return point == Vector2.Zero || Vector2.Distance(point, start.XY()) < SamePlace ? null : point.WithZ(start.Z);
    }
}
