using PrismDrift.Board;

namespace PrismDrift.Workshop;

/// <summary>Ties whatever hangs free to the rest by the shortest threads. These are the weak points.</summary>
static class Threads
{
    public static void Tie(Sketch sketch)
    {
        while (sketch.Loose() is { Count: > 0 } loose)
        {
            var held = sketch.Bubbles.Select(bubble => bubble.Cell).Except(loose).ToList();
            var (start, end) = loose.SelectMany(from => held.Select(to => (from, to)))
                .MinBy(pair => (Spot.Steps(pair.from, pair.to), pair.from.y, Awkwardness(pair.from), Awkwardness(pair.to)));
            var color = ColorOf(sketch, held, start, end);
            var isMirrored = sketch[Sketch.Mirror(start)] != null && sketch[Sketch.Mirror(end)] != null;

            for (var cell = start; cell != end;)
            {
                cell = Sketch.Around(cell).MinBy(next => (Spot.Steps(next, end), Awkwardness(next)));
                foreach (var gap in new[] { cell, isMirrored ? Sketch.Mirror(cell) : cell }.Where(gap => sketch[gap] == null))
                    sketch.Put(gap, color);
            }
        }
    }

    /// <summary>The nearest colour above that differs from the load's, so that the thread shows as one.</summary>
    static int ColorOf(Sketch sketch, List<Point> held, Point start, Point end) =>
        sketch[held.Where(sketch.IsPlain).MinBy(cell => (sketch[cell]!.c == sketch[start]!.c, Spot.Steps(cell, end)))]!.c;

    /// <summary>Threads sit best halfway between the centre and a wall, where a bounce can reach them.</summary>
    static int Awkwardness(Point cell) => Math.Abs(Math.Abs(Spot.SideOf(cell)) - Coordinate.width / 2);
}
