using PrismDrift.Board;

namespace PrismDrift.Workshop;

/// <summary>How well a cell suits a job, from 0 to about 6.</summary>
delegate double Purpose(Sketch sketch, Point at);

static class Purposes
{
    /// <summary>In the way of an animal, or of a narrow line from which much hangs.</summary>
    public static double Guard(Sketch sketch, Point at)
    {
        var isUnderAnimal = sketch.Neighbors(at).Append(sketch[at]!).Any(next => next.y <= at.y && next.t.IsMissionBubble());
        return (isUnderAnimal ? 4 : 0) + 0.3 * Sketch.Line(at.y - 1).Count(cell => sketch[cell] == null);
    }

    /// <summary>Among many colours, where a blast or a coat of paint saves the most shots.</summary>
    public static double Crossroads(Sketch sketch, Point at) =>
        0.6 * sketch.Neighbors(at).Count() + 0.7 * sketch.Neighbors(at).DistinctBy(next => next.c).Count();

    /// <summary>Walled in, best of all as the heart of one colour.</summary>
    public static double Nest(Sketch sketch, Point at) =>
        0.7 * sketch.Neighbors(at).Count() + (sketch.IsPlain(at) && sketch.Cluster(at).Count == 1 ? 3 : 0);

    /// <summary>On an underside, where shots arrive and where a drop can be rid of it.</summary>
    public static double Fringe(Sketch sketch, Point at) =>
        Sketch.Around(at).Count(cell => cell.y >= at.y && sketch[cell] == null);

    /// <summary>Off the direct path, worth a detour or a bounce.</summary>
    public static double Flank(Sketch sketch, Point at) => 0.4 * Math.Abs(Spot.SideOf(at));

    /// <summary>In a full line and away from the walls, for what fires along lines.</summary>
    public static double Gallery(Sketch sketch, Point at) =>
        0.5 * Sketch.Line(at.y).Count(cell => sketch[cell] != null) - Flank(sketch, at) / 2;

    /// <summary>At the top of an island, which then needs no thread.</summary>
    public static double Mooring(Sketch sketch, Point at) =>
        2 * Sketch.Around(at).Count(cell => cell.y < at.y && sketch[cell] == null) + 0.5 * sketch.Neighbors(at).Count();
}
