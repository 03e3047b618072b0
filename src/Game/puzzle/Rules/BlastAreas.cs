using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>What each special bubble takes with it, and when.</summary>
public sealed class BlastAreas(Rulebook rules)
{
    public const int BombRings = 2;
    public const float FirecrackerReach = 0.7f;

    const float RocketLaunchSeconds = 0.2f;
    const float RocketSecondsPerCell = 0.035f;

    BubbleGrid Grid => rules.Grid;

    /// <summary>
    /// The bubble and all that it sets off, each marked and given its time. A bubble may be listed more than once.
    /// </summary>
    /// <param name="nextMatchBubbles">Those that are due to react already; a sun leaves their times alone.</param>
    public List<Bubble> GetMatchArea(Bubble bubble, float offsetTime, List<Bubble> nextMatchBubbles)
    {
        if (!bubble.Type.IsSpecialBubble())
            return [.. rules.Search.GetStepMatchBubble(bubble, bubble.bubbleInfo.c, true).SelectMany(step => step)];

        var (ownMark, areaMark) = MarksOf(bubble.Type);
        (bubble.state, bubble.effectTime) = (ownMark, offsetTime);
        if (bubble.Type == BubbleType.Rainbow)
            return RainbowArea(bubble, offsetTime);

        List<Bubble> area = [bubble];
        foreach (var (cell, delay) in Reach(bubble))
        {
            if (Grid.Get(cell)?.Whole is not { } target || !target.Type.IsDestroyByItem())
                continue;
            area.Add(target);
            target.state = areaMark;
            if (bubble.Type != BubbleType.Sun || !nextMatchBubbles.Contains(target))
                target.effectTime = offsetTime + delay;
        }
        return area;
    }

    /// <summary>The cells in view whose bubbles lie on the line of the aim.</summary>
    public List<Point> GetFirecrackerArea()
    {
        Vector3 from = rules.Muzzle, to = from + rules.AimDirection;
        return
        [
            .. Grid.GetBubblesInScreen().Where(bubble => CalcDistance(from, to, bubble.Node.Position) <= FirecrackerReach)
                .Select(bubble => bubble.Cell),
        ];
    }

    /// <summary>How far <paramref name="c"/> lies, as seen on the screen, from the endless line through the other two.</summary>
    public static float CalcDistance(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector2 line = (b - a).XY(), offset = (c - a).XY();
        return line == Vector2.Zero ? 0 : Math.Abs(line.X * offset.Y - line.Y * offset.X) / line.Length();
    }

    static (BubbleState Own, BubbleState Area) MarksOf(BubbleType special) => special switch
    {
        BubbleType.LineBurster => (BubbleState.LineBurster, BubbleState.LineBursterMatch),
        BubbleType.Bomb => (BubbleState.Bomb, BubbleState.BombMatch),
        BubbleType.Rainbow => (BubbleState.Rainbow, BubbleState.RainbowMatch),
        BubbleType.Firecracker => (BubbleState.Firecracker, BubbleState.FirecrackerMatch),
        BubbleType.Sun => (BubbleState.Sun, BubbleState.SunMatch),
        _ => (BubbleState.RotationFirecracker, BubbleState.RotationFirecrackerMatch),
    };

    IEnumerable<(Point Cell, float Delay)> Reach(Bubble special) => special.Type switch
    {
        BubbleType.LineBurster => AtOnce(Grid.Geometry.Line(special.Cell.y)),
        BubbleType.Bomb => AtOnce(Coordinate.GetNeighbor2Points(special.Cell, BombRings)),
        BubbleType.Sun => AtOnce(Coordinate.GetNeighborPoints(special.Cell)),
        BubbleType.Firecracker => GetFirecrackerArea().Select(cell => (cell, rules.FirecrackerDelay(cell.y))),
        _ => RocketPath(special).Select((cell, i) => (cell, RocketLaunchSeconds + i * RocketSecondsPerCell)),
    };

    static IEnumerable<(Point, float)> AtOnce(IEnumerable<Point> cells) => cells.Select(cell => (cell, 0f));

    /// <summary>
    /// A rainbow's neighbours, in order: white ones pop with it, and each colour one leads it into its groups. A group that two
    /// neighbours lead into is taken twice, and what the later search gives it stands, a white bubble's mark among it.
    /// </summary>
    List<Bubble> RainbowArea(Bubble rainbow, float offsetTime)
    {
        List<Bubble> whites = [], groups = [];
        foreach (var neighbor in Grid.GetNeighborBubbles(rainbow))
        {
            if (neighbor.Type == BubbleType.White)
            {
                neighbor.state = BubbleState.RainbowMatch;
                whites.Add(neighbor);
            }
            else if (neighbor.Type.IsColorType())
            {
                groups.AddRange(rules.Search.GetColorTypeStepMatchBubbles(true, neighbor, offsetTime).SelectMany(step => step));
            }
        }
        return [rainbow, .. whites, .. groups];
    }

    /// <summary>The cells that a rotating firecracker flies over: to the side, or diagonally to the top of the view.</summary>
    IEnumerable<Point> RocketPath(Bubble rocket)
    {
        var cell = rocket.Cell;
        while (Step(cell, rocket.bubbleInfo.c) is { } next && Grid.Geometry.Contains(next)
            && (next.y == cell.y || next.y >= rules.TopLine))
        {
            yield return cell = next;
        }
    }

    /// <summary>The next cell in one of the directions of a rotating firecracker.</summary>
    public static Point? Step(Point cell, int direction) => direction switch
    {
        FirecrackerDirection.Left => new(cell.x - 1, cell.y),
        FirecrackerDirection.Right => new(cell.x + 1, cell.y),
        FirecrackerDirection.UpLeft => new(cell.x - 1 + (cell.y & 1), cell.y - 1),
        FirecrackerDirection.UpRight => new(cell.x + (cell.y & 1), cell.y - 1),
        _ => null,
    };
}
