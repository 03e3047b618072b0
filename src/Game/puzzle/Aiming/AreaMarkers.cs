using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>Marks the cells that an aimed booster will hit.</summary>
/// <param name="depth">The z of the markers on the board.</param>
/// <param name="firstColumn">Where the markers of a line begin; -1 carries them on to the left wall.</param>
public sealed class AreaMarkers(Rulebook rules, float depth, int firstColumn)
{
    readonly List<GuideArea> guideAreas = [];

    public IReadOnlyList<GuideArea> Shown => guideAreas;

    /// <summary>
    /// The cells that a shot of this type reaches from where it lands; none for a plain bubble. A rainbow lists a group once
    /// for each bubble of it that it touches.
    /// </summary>
    public List<Point> CellsReached(BubbleType shot, Point landing) => shot switch
    {
        BubbleType.LineBurster =>
            [.. Enumerable.Range(firstColumn, rules.Grid.Geometry.Width - firstColumn).Select(x => new Point(x, landing.y))],
        BubbleType.Bomb => Coordinate.GetNeighbor2Points(landing, BlastAreas.BombRings),
        BubbleType.Rainbow =>
            [.. rules.Grid.GetNeighborBubbles(landing.x, landing.y).SelectMany(TakenByRainbow).Select(bubble => bubble.Cell)],
        BubbleType.Firecracker => rules.Areas.GetFirecrackerArea(),
        _ => [],
    };

    public void ShowGuideArea(List<Point> cells)
    {
        for (; guideAreas.Count > cells.Count; guideAreas.RemoveAt(0))
            NRPool.Abandon(guideAreas[0]);
        while (guideAreas.Count < cells.Count)
            guideAreas.Add(NRPool.GetItem<GuideArea>(rules.Grid.Node));

        foreach (var (marker, cell) in guideAreas.Zip(cells))
        {
            marker.Node.SetScale(Coordinate.sizeX);
            marker.Node.LocalPosition = rules.Grid.Geometry.PuzzleToWorld(cell) with { Z = depth };
            if (rules.Grid.Get(cell) is null)
                marker.ShowGuideAreaEmpty();
            else
                marker.ShowGuideArea();
        }
    }

    /// <summary>Gives every marker back to the pool.</summary>
    public void Hide() => ShowGuideArea([]);

    IEnumerable<Bubble> TakenByRainbow(Bubble neighbor) => neighbor.Type switch
    {
        BubbleType.Stone or BubbleType.White => [neighbor],
        var type when type.IsColorType() =>
            rules.Search.GetColorTypeStepMatchBubbles(false, neighbor, 0).SelectMany(step => step),
        _ => [],
    };
}
