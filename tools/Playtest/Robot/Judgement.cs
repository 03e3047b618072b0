using PrismDrift.Board;
using static PrismDrift.Board.BubbleType;

namespace PrismDrift.Playtest;

/// <summary>What a shot looks worth, thinking one move ahead. The unit is one plain bubble taken off the board.</summary>
sealed class Judgement
{
    const int SmallestMatch = 3;

    // Added for each bubble of a sort that goes.
    const float AnimalWorth = 10, NearAnimalWorth = 0.4f, NuisanceWorth = 3, CeilingWorth = 0.7f, DeepWorth = 0.5f;

    /// <summary>In a rescue, a bubble that is in no animal's way counts for this much less.</summary>
    const float BystanderDiscount = 0.5f;
    const float PlusWorth = 8, MatchWorth = 2, UncoverWorth = 0.6f, CrackWorth = 1.5f;

    // For a shot that stays on the board.
    const float PairWorth = 1.5f, PromiseShare = 0.3f;
    const float ClutterCost = 1, CeilingCost = 1.5f, ShutInCost = 1.5f, DeepeningCost = 0.7f;

    readonly Glance glance;
    readonly Window window;
    readonly Cells reachable, anchors, covers, softens, whites, pluses, minuses;
    readonly List<(Cells Cells, float Worth)> prizes;

    /// <param name="reachable">The cells in which a shot can land.</param>
    public Judgement(Glance glance, MissionType mission, Cells reachable)
    {
        (this.glance, window, this.reachable) = (glance, glance.Window, reachable);

        // What lies above the view is taken to hold all that reaches up to it.
        anchors = window.Line(window.Top) | glance.Of(Chain);
        (covers, whites, pluses, minuses) = (glance.Of(Cloud, Flower, Ink), glance.Of(White), glance.Of(Plus), glance.Of(Minus));
        softens = glance.Of(Ice) | glance.TwoColored;
        prizes = [(glance.Occupied, 1), (glance.Of(Honey, Whitehole, Flowerpot, Chain), NuisanceWorth)];
        if (window.Top > 0)
            prizes.Add((window.Line(glance.DeepestLine) | window.Line(glance.DeepestLine - 1), DeepWorth));
        if (mission == MissionType.AllClear)
            prizes.Add((window.Line(0), CeilingWorth));
        else if (glance.Of(mission.Animal()) is var animals && animals != 0)
            PrizeTheWayTo(animals);
    }

    public float OfShot(Cells cell, int color)
    {
        var touched = window.Grow(cell) & glance.Occupied;
        var group = window.Flood(cell, glance.OfColor(color));
        var isMatch = Window.Count(group) >= SmallestMatch;
        var popped = isMatch ? group & ~softens : 0;
        var stays = !isMatch && (touched & glance.Sharp) == 0;
        var gone = Aftermath(popped | Blast(touched & glance.Brittle), stays ? cell : 0);

        var softened = (window.Grow(cell | popped) & covers) | (isMatch ? (group & softens) | (window.Grow(group) & whites) : 0);
        var worth = Worth(gone) + UncoverWorth * Window.Count(softened & ~gone)
            + PlusWorth * (Window.Count(popped & pluses) - Window.Count(popped & minuses));
        if ((touched & glance.Tough) != 0)
            worth += CrackWorth;
        return worth + (isMatch ? MatchWorth : stays && (gone & cell) == 0 ? OfParking(cell, group, color) : 0);
    }

    public float OfFirecracker(Cells path) => Worth(Aftermath(Blast(path & glance.Occupied), 0));

    void PrizeTheWayTo(Cells animals)
    {
        prizes.AddRange((animals, AnimalWorth), (glance.Occupied, -BystanderDiscount));
        for (var (near, rings) = (animals, 0); rings < 3; rings++)
            prizes.Add(((near = window.Grow(near)) & glance.Occupied, NearAnimalWorth));
    }

    /// <summary>A shot that pops nothing had best make a pair, or else hang where it will fall and is in nobody's way.</summary>
    float OfParking(Cells cell, Cells group, int color)
    {
        var worth = -ClutterCost;
        if (group != cell)
            worth += PairWorth + PromiseShare * Worth(Aftermath(group, 0));
        else if ((cell & window.Line(0)) != 0)
            worth -= CeilingCost;
        if (window.Top > 0 && (cell & window.Line(glance.DeepestLine + 1)) != 0)
            worth -= DeepeningCost;

        for (var other = 0; other < ColorCode.ColorCount; other++)
        {
            var cluster = window.Flood(window.Grow(cell) & glance.OfColor(other), glance.OfColor(other));
            if (other != color && cluster != 0 && (window.Grow(cluster) & reachable & ~cell) == 0)
                worth -= ShutInCost;
        }
        return worth;
    }

    /// <summary>What is hit, with all that it sets off and the rest of the blocks that it breaks.</summary>
    Cells Blast(Cells hit)
    {
        for (Cells before = 0; before != hit;)
        {
            before = hit;
            foreach (var (cell, area) in glance.Blasts)
                hit |= (hit & cell) != 0 ? area & glance.Occupied : 0;
        }
        foreach (var block in glance.Blocks)
            hit |= (hit & block) != 0 ? block : 0;
        return hit;
    }

    /// <summary>What is taken, and what then falls.</summary>
    Cells Aftermath(Cells taken, Cells added)
    {
        if (taken == 0)
            return 0;
        var left = (glance.Occupied | added) & ~taken;
        return taken | (left & ~window.Flood(left & anchors, left));
    }

    float Worth(Cells gone)
    {
        var worth = 0f;
        foreach (var prize in prizes)
            worth += prize.Worth * Window.Count(gone & prize.Cells);
        return worth;
    }
}
