using PrismDrift.Board;

namespace PrismDrift.Workshop;

/// <summary>The cells that a group of special bubbles takes when it is placed at a cell.</summary>
delegate IEnumerable<Point> Figure(Sketch sketch, Point at);

static class Figures
{
    const int SmallestPatch = 3, LargestPatch = 8;

    public static IEnumerable<Point> Dot(Sketch sketch, Point at) => [at];

    public static IEnumerable<Point> Pair(Sketch sketch, Point at) => [at, new(at.x + 1, at.y)];

    public static IEnumerable<Point> Bar(Sketch sketch, Point at) => [new(at.x - 1, at.y), at, new(at.x + 1, at.y)];

    public static IEnumerable<Point> Triangle(Sketch sketch, Point at) => [at, .. Sketch.Around(at).Where(cell => cell.y > at.y)];

    public static IEnumerable<Point> Ring(Sketch sketch, Point at) => Sketch.Around(at);

    /// <summary>The lower half of a ring, which cradles the cell.</summary>
    public static IEnumerable<Point> Cup(Sketch sketch, Point at) => Sketch.Around(at).Where(cell => cell.y >= at.y);

    /// <summary>Three cells down a diagonal; with its mirror image, a V.</summary>
    public static IEnumerable<Point> Slash(Sketch sketch, Point at) =>
        [at, new(at.x + (at.y & 1), at.y + 1), new(at.x + 1, at.y + 2)];

    /// <summary>A whole cluster of the pattern, so that the pattern still shows.</summary>
    public static IEnumerable<Point> Patch(Sketch sketch, Point at) =>
        sketch.Cluster(at) is { Count: >= SmallestPatch and <= LargestPatch } cluster ? cluster : [];

    public static Figure Block(BubbleType kind) => (_, at) => [at, .. Footprint.ChildCells(kind, at)];
}
