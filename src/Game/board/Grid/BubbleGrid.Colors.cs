namespace PrismDrift.Board;

/// <summary>The colours that a shot can reach.</summary>
/// <param name="MatchColors">Those with which it would pop something; the edge colours when there is none.</param>
/// <param name="EdgeColors">Those of the bubbles that it can touch.</param>
public readonly record struct ReachableColors(List<int> MatchColors, List<int> EdgeColors);

public sealed partial class BubbleGrid
{
    // Kept between calls of GetEdgeColors, which is asked after every shot.
    readonly List<Point> gaps = [];
    readonly HashSet<int> gapsSeen = [];
    readonly HashSet<Bubble> edgeBubbles = [];
    readonly List<Bubble> edgeOrder = [];
    readonly List<int> colorsMet = [];

    /// <summary>The colours left in the deepest lines; when those hold none, the colours above them.</summary>
    public List<int> GetRemainColor(int calculateColorLineCount)
    {
        var near = ColorsOf(Scan(GetHighY() - calculateColorLineCount));
        return near.Count > 0 ? near : ColorsOf(Scan());

        static List<int> ColorsOf(IEnumerable<Bubble> bubbles) =>
        [
            .. bubbles.Where(IsRestingColor).Select(bubble => bubble.bubbleInfo.c).Distinct()
                .SelectMany(code => Enumerable.Reverse(ColorCode.Colors(code))).Distinct(),
        ];
    }

    /// <remarks>It is asked after every shot, so it walks the board without making more than its answer.</remarks>
    public ReachableColors GetEdgeColors(int calculateColorLineCount)
    {
        var highY = GetHighY();
        var top = Math.Max(highY - calculateColorLineCount, 0);
        var colors = new ReachableColors([], []);
        edgeBubbles.Clear();
        Span<Point> around = stackalloc Point[Coordinate.MaxNeighbors];
        foreach (var gap in GapsOpenFromBelow(top, highY + 1))
        {
            colorsMet.Clear();
            foreach (var cell in Coordinate.GetNeighborPoints(gap, around))
            {
                if (Get(cell) is not { } bubble || bubble.bubbleInfo.y < top || !IsRestingColor(bubble))
                    continue;
                if (edgeBubbles.Add(bubble))
                    edgeOrder.Add(bubble);
                foreach (var color in ColorCode.Colors(bubble.bubbleInfo.c))
                {
                    if (!AddNew(colorsMet, color))
                        AddNew(colors.MatchColors, color);
                }
            }
        }
        foreach (var bubble in edgeOrder)
            AddColorsOfEdgeBubble(bubble, colors, around);
        edgeOrder.Clear();
        return colors.MatchColors.Count > 0 ? colors : colors with { MatchColors = colors.EdgeColors };
    }

    /// <summary>The empty cells that connect with the middle of the bottom line, the nearest first, without that cell.</summary>
    List<Point> GapsOpenFromBelow(int top, int bottom)
    {
        gaps.Clear();
        gaps.Add(new(rows / 2, bottom));
        gapsSeen.Clear();
        gapsSeen.Add(bottom * rows + rows / 2);
        Span<Point> buffer = stackalloc Point[Coordinate.MaxNeighbors];
        for (var i = 0; i < gaps.Count; i++)
        {
            foreach (var cell in Coordinate.GetNeighborPoints(gaps[i], buffer))
            {
                if (cell.y >= top && cell.y <= bottom && IsVacant(cell) && gapsSeen.Add(cell.y * rows + cell.x))
                    gaps.Add(cell);
            }
        }
        gaps.RemoveAt(0);
        return gaps;
    }

    void AddColorsOfEdgeBubble(Bubble bubble, ReachableColors colors, Span<Point> around)
    {
        var code = bubble.bubbleInfo.c;
        if (bubble.Type == BubbleType.Chain)
            AddNew(colors.MatchColors, code);

        foreach (var cell in Coordinate.GetNeighborPoints(bubble.Cell, around))
        {
            if (Get(cell) is not { } neighbor || !neighbor.Type.IsColorType())
                continue;
            foreach (var color in ColorCode.Colors(code))
            {
                AddNew(colors.EdgeColors, color);
                if (ColorCode.Has(neighbor.bubbleInfo.c, color) && AddNew(colors.MatchColors, color))
                    return;
            }
        }
    }

    static bool AddNew<T>(List<T> list, T item)
    {
        if (list.Contains(item))
            return false;
        list.Add(item);
        return true;
    }
}
