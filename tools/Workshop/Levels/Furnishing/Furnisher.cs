/*
 * Turns plain bubbles of a sketch into special ones, changing the sketch in place. Furnish runs
 * Place once for each kind; Place settles an amount and one figure, then keeps scoring the groups
 * that Sites finds and hands the best to Fill. MayTake accepts only plain cells, so earlier kinds
 * narrow the choice for later ones, and the sites are sought anew after each Fill. The shared
 * random generator is drawn from throughout, so adding or dropping a draw shifts the boards that
 * follow from it.
 */
using PrismDrift.Board;
using static PrismDrift.Board.BubbleType;

namespace PrismDrift.Workshop;

/// <summary>Puts animals, blockers and aids in place of plain bubbles, in mirrored groups spread over the board.</summary>
sealed class Furnisher(Sketch sketch, LevelPlan plan, Random random)
{
    const double MiddlingBoard = 110, MirrorBonus = 3, CostPerLineOff = 0.6, CostPerCrowding = 0.8;

    public void Furnish()
    {
        if (plan.Mission != MissionType.AllClear)
            Place(plan.Mission.Animal());
        foreach (var kind in plan.Kinds)
            Place(kind);
        if (plan.Kinds.Contains(OctopusBalloon))
            Place(Ink);
    }

    void Place(BubbleType kind)
    {
        var recipe = Recipe.For(kind);
        // The amount grows with the square root of the eligible cells: 110 give a size of 1, 440
        // give 2. A share of 10 on 110 cells at heat 0.5 wants 10 * 1 * 0.9 = 9 cells.
        var size = Math.Sqrt(sketch.Bubbles.Count(bubble => MayTake(kind, bubble.Cell)) / MiddlingBoard);
        var wanted = recipe.Share * size * (0.7 + 0.4 * plan.Heat);
        // Null when no figure of the recipe fits anywhere, and then nothing of this kind is
        // placed.
        var figure = random.Shuffled(recipe.Figures).FirstOrDefault(figure => Sites(kind, figure).Any());
        var lowest = sketch.Height - 2;

        for (int placed = 0, round = 0; figure != null && placed < wanted; round++)
        {
            // The first animal sits at the very top, so that no part of the board is for nothing.
            var progress = placed / wanted;
            var line = kind.IsMissionBubble() ? 1 + progress * lowest : (1 - progress) * lowest - 1;
            var site = Sites(kind, figure).MaxBy(site =>
                recipe.Purpose(sketch, site.At) + (site.IsMirrored ? MirrorBonus : 0) + random.NextDouble()
                - CostPerLineOff * Math.Abs(site.At.y - line) * (placed == 0 && kind.IsMissionBubble() ? 4 : 1)
                - CostPerCrowding * Crowding(site.Cells));
            // The first group goes in whatever its size. With 8 of 9 placed, a group of 2 still
            // fits (8 + 1), but one of 4 does not (8 + 2).
            if (site == null || (placed > 0 && placed + site.Cells.Count / 2 > wanted))
                return;

            Fill(site.Cells, PhaseOf(kind, round));
            placed += site.Cells.Count;
        }
    }

    IEnumerable<Site> Sites(BubbleType kind, Figure figure)
    {
        foreach (var at in sketch.Bubbles.Select(bubble => bubble.Cell).Where(cell => cell.y > 0))
        {
            var cells = figure(sketch, at).ToList();
            // A patch may come back empty, which All alone would let through.
            if (cells.Count == 0 || !cells.All(cell => MayTake(kind, cell)))
                continue;

            var both = cells.Union(cells.Select(Sketch.Mirror)).ToList();
            var isMirrored = both.All(cell => MayTake(kind, cell));
            // True when a group shares only some cells with its mirror image. Four cells sharing
            // two make six, which cannot hold two whole blocks.
            var overlaps = both.Count != cells.Count && both.Count != 2 * cells.Count;
            if (!(overlaps && kind.IsBigBubble()))
                yield return new(at, isMirrored ? both : cells, isMirrored);
        }
    }

    bool MayTake(BubbleType kind, Point cell)
    {
        // Cells of the motif accept only these kinds.
        var showsColor = kind is not Shining && (kind.IsLayerBubble() || kind is BubbleType.Lock);
        if (!sketch.IsPlain(cell) || (sketch.Motif.Contains(cell) && !showsColor))
            return false;

        // A spinner needs a full ring to turn, and a block beside it would jam it.
        if (kind == Spinner && Sketch.Around(cell).Count(sketch.IsPlain) < Coordinate.MaxNeighbors)
            return false;
        if (sketch.Neighbors(cell).Any(next => next.t == Spinner))
            return false;

        // What no shot can break must have something above it that one can.
        return kind.IsDestroyType() ? cell.y >= 1 : cell.y >= 2;
    }

    /// <summary>
    /// A neighbour touching two cells of the group counts twice.
    /// </summary>
    int Crowding(List<Point> cells) =>
        cells.SelectMany(sketch.Neighbors).Count(next => next.t != Normal && !next.t.IsMissionBubble())
        + (cells.Count == 2 && Spot.Steps(cells[0], cells[1]) <= 2 ? 2 : 0);

    /// <summary>Groups of the kinds that toggle start out of step, so that some are always open.</summary>
    static BubbleType PhaseOf(BubbleType kind, int round) => (kind, round % 2) switch
    {
        (BubbleType.Lock, 1) => Unlock,
        (ShurikenEnable, 1) => ShurikenDisable,
        _ => kind,
    };

    void Fill(List<Point> cells, BubbleType kind)
    {
        // Drawn once, so the stones of one group agree. The chance runs from 0.3 at heat 0 to 0.8
        // at heat 1.
        var extraHits = random.NextDouble() < 0.3 + plan.Heat / 2 ? 1 : 0;
        foreach (var cell in cells.Where(sketch.IsPlain))
        {
            // Of a block's cells, only the anchor has its whole footprint still to fill.
            var children = Footprint.ChildCells(kind, cell);
            if (!children.All(child => cells.Contains(child) && sketch.IsPlain(child)))
                continue;

            var bubble = sketch[cell]!;
            // The partner colour comes from the lowest plain neighbour of another colour, ties
            // going to the smaller colour number. Without one, the cell becomes a Duo of any
            // colour.
            if (kind == Duo && sketch.Neighbors(cell).Where(IsOtherColor).MinBy(next => (-next.y, next.c)) is { } other)
                sketch.Put(cell, ColorCode.Pair(bubble.c, other.c));
            else
                sketch.Put(cell, CodeOf(kind, bubble.c, extraHits), kind);
            foreach (var child in children)
                sketch.Put(child, 0, Child);

            bool IsOtherColor(BubbleData next) => sketch.IsPlain(next.Cell) && next.c != bubble.c;
        }
    }

    static int CodeOf(BubbleType kind, int color, int extraHits) => kind switch
    {
        Shining or Duo => ColorCode.Any,
        Flowerpot => 2,
        _ when kind.IsStoneBubble() => extraHits,
        _ => kind.IsColorType() ? color : 0,
    };

    sealed record Site(Point At, List<Point> Cells, bool IsMirrored);
}
