namespace PrismDrift.Board;

/// <summary>The colours that a shot can reach.</summary>
/// <param name="MatchColors">Those with which it would pop something; the edge colours when there is none.</param>
/// <param name="EdgeColors">Those of the bubbles that it can touch.</param>
public readonly record struct ReachableColors(List<int> MatchColors, List<int> EdgeColors);

public sealed partial class BubbleGrid
{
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

    public ReachableColors GetEdgeColors(int calculateColorLineCount)
    {
        var highY = GetHighY();
        var top = Math.Max(highY - calculateColorLineCount, 0);
        var colors = new ReachableColors([], []);
        List<Bubble> edge = [];
        foreach (var gap in GapsOpenFromBelow(top, highY + 1))
        {
            var touching = BubblesAround(gap).FindAll(bubble => bubble.bubbleInfo.y >= top && IsRestingColor(bubble));
            AddColorsMetTwice(touching, colors.MatchColors);
            touching.ForEach(bubble => AddNew(edge, bubble));
        }
        foreach (var bubble in edge)
            AddColorsOfEdgeBubble(bubble, colors);
        return colors.MatchColors.Count > 0 ? colors : colors with { MatchColors = colors.EdgeColors };
    }

    /// <summary>The empty cells that connect with the middle of the bottom line, the nearest first, without that cell.</summary>
    List<Point> GapsOpenFromBelow(int top, int bottom)
    {
        List<Point> gaps = [new(rows / 2, bottom)];
        HashSet<int> seen = [bottom * rows + rows / 2];
        Span<Point> buffer = stackalloc Point[Coordinate.MaxNeighbors];
        for (var i = 0; i < gaps.Count; i++)
        {
            foreach (var cell in Coordinate.GetNeighborPoints(gaps[i], buffer))
            {
                if (cell.y >= top && cell.y <= bottom && IsVacant(cell) && seen.Add(cell.y * rows + cell.x))
                    gaps.Add(cell);
            }
        }
        return gaps[1..];
    }

    static void AddColorsMetTwice(List<Bubble> bubbles, List<int> matchColors)
    {
        List<int> met = [];
        foreach (var color in bubbles.SelectMany(bubble => ColorCode.Colors(bubble.bubbleInfo.c)))
        {
            if (!AddNew(met, color))
                AddNew(matchColors, color);
        }
    }

    void AddColorsOfEdgeBubble(Bubble bubble, ReachableColors colors)
    {
        var code = bubble.bubbleInfo.c;
        if (bubble.Type == BubbleType.Chain)
            AddNew(colors.MatchColors, code);

        foreach (var neighbor in BubblesAround(bubble.Cell).Where(neighbor => neighbor.Type.IsColorType()))
        {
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
