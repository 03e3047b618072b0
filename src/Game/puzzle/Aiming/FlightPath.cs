using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>The way that a shot takes, worked out before it is fired, and the cell in which it lands.</summary>
public sealed class FlightPath(Aim aim)
{
    const float Step = Coordinate.sizeY * 0.5f;
    const float PointsPerSecond = 60, Rounding = 1e-3f;
    const int MostReflections = 20;

    readonly List<Vector3> movePaths = [];
    readonly List<int> bounceSound = [];

    public ParkingStateInfo parkingStateInfo { get; } = new();

    /// <summary>False when no cell along the way was free.</summary>
    public bool CanLand { get; private set; }

    public bool SoundsBounces { get; init; } = true;

    public int reflectCount => bounceSound.Count;

    BubbleGrid Grid => aim.Rules.Grid;

    /// <summary>Follows a shot until it touches something. It lands in the last free cell before that.</summary>
    public void SetDestPosition(Vector3 start, Vector3 direction)
    {
        direction = Trace(start, direction);
        while (movePaths is [.., var last] && Grid.Get(CellAt(last)) is not null)
            movePaths.RemoveAt(movePaths.Count - 1);
        CanLand = movePaths.Count > 0;
        if (CanLand)
            parkingStateInfo.destPoint = CellAt(movePaths[^1]);
        var centre = Grid.Node.Position + Grid.Geometry.PuzzleToWorld(parkingStateInfo.destPoint);
        parkingStateInfo.destPosition = centre + direction * Step;
    }

    /// <summary>Forgets the way but not its end, so that a shot which is under way lands at once.</summary>
    public void Cut() => movePaths.Clear();

    /// <summary>Flies the shot along the way and stores it in its cell.</summary>
    public IEnumerator<Wait> CoFly(Bubble shot)
    {
        NRSound.Play("sfx_ingame_bubble_shoot");
        shot.StartTail();
        var elapsed = 0f;
        for (var next = 0; next < movePaths.Count;)
        {
            if (next - 1 > elapsed * PointsPerSecond + Rounding)
            {
                yield return Wait.NextFrame;
                elapsed += shot.Stage.DeltaTime;
                continue;
            }
            if (SoundsBounces && bounceSound.Contains(next))
                NRSound.Play("sfx_ingame_bubble_bounce");
            shot.Node.Position = movePaths[next++];
        }
        NRSound.Play("sfx_ingame_bubble_add");
        shot.StopTail();
        Grid.Set(parkingStateInfo.destPoint, shot, isSetPosition: true);
    }

    /// <summary>Fills the list of points, and answers the direction after the last wall.</summary>
    Vector3 Trace(Vector3 point, Vector3 direction)
    {
        movePaths.Clear();
        bounceSound.Clear();
        for (var top = aim.Ceiling - Step; point.Y < top;)
        {
            var next = point + direction * Step;
            var wall = aim.WallCrossing(point, next);
            if (wall is not null)
            {
                direction.X = -direction.X;
                bounceSound.Add(movePaths.Count);
            }
            if (aim.IsCollidingBubble(point, next) || (wall is { } hit && aim.IsCollidingBubble(point, hit))
                || reflectCount > MostReflections)
            {
                break;
            }

            movePaths.Add(point = wall ?? next);
            if (wall is not null && aim.LeapsOffWalls)
                movePaths.Add(point += direction * Step);
        }
        return direction;
    }

    Point CellAt(Vector3 position) => Grid.Geometry.NearestCell(Grid.Node.ToLocal(position));
}
