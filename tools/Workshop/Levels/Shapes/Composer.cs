using PrismDrift.Board;

namespace PrismDrift.Workshop;

/// <summary>Lays out the plain bubbles of a board: abstract sections from the ceiling down, then perhaps a motif.</summary>
sealed class Composer
{
    const int TallestSection = 11, LowestShape = 6;

    /// <summary>However narrow its first section, a board has a cornice to hang from.</summary>
    const int CorniceLines = 2, CorniceReach = 6;

    readonly Sketch sketch = new();
    readonly LevelPlan plan;
    readonly Random random;
    readonly Drawing? motif;
    readonly int[] palette;

    Composer(LevelPlan plan, Random random)
    {
        (this.plan, this.random) = (plan, random);
        motif = plan.HasMotif ? Drawings.Motifs.InTurn(plan.Turn) : null;

        // The motif's own colours come last, so that its free ones, counted from the front, differ from them.
        var codes = motif?.Bubbles.Select(bubble => bubble.c).Distinct().ToList() ?? [];
        var given = codes.Where(ColorCode.IsColor).ToList();
        var others = random.Shuffled(Enumerable.Range(0, ColorCode.ColorCount).Except(given));
        palette = [.. others.Take(Math.Max(plan.ColorCount, codes.Count) - given.Count), .. random.Shuffled(given)];
    }

    /// <summary>A board with about so many lines of abstract sections. Its parts may still hang free.</summary>
    public static Sketch Compose(LevelPlan plan, int lines, Random random) => new Composer(plan, random).Compose(lines);

    Sketch Compose(int lines)
    {
        var top = AddSections(lines);
        MergeStrays();
        if (motif != null)
            AddMotif(motif, top);
        return sketch;
    }

    /// <summary>Answers the next even line. Sections start on even lines, so one of odd height leaves a gap.</summary>
    int AddSections(int lines)
    {
        var count = (lines + TallestSection - 1) / TallestSection;

        // One pattern throughout, and often one outline repeated, make a tall board read as one piece.
        var pattern = motif == null ? Patterns.All.InTurn(plan.Turn) : random.Pick(Patterns.Symmetric);
        var theme = motif == null ? Silhouettes.All.InTurn(plan.Turn) : random.Pick(Silhouettes.Symmetric);
        var repeats = random.Next(3) == 0 || !Silhouettes.Symmetric.Contains(theme);
        var top = 0;
        for (var below = count - 1; below >= 0; below--)
        {
            var height = (lines - top) / (below + 1);
            if (below == 0 ? motif != null : plan.Kinds.Contains(BubbleType.Chain))
                height |= 1;

            var silhouette = height < LowestShape ? random.Pick(Silhouettes.Friezes)
                : below == 0 || repeats ? theme
                : random.Pick(Silhouettes.Symmetric);
            Paint(top, height, silhouette, pattern);
            top += height + height % 2;
        }
        return top;
    }

    void Paint(int top, int height, Silhouette silhouette, Pattern pattern)
    {
        var (shapeStyle, colorStyle, firstTone) = (random.Next(3), random.Next(3), random.Next(palette.Length));
        foreach (var cell in Enumerable.Range(top, height).SelectMany(Sketch.Line))
        {
            var spot = new Spot(Spot.SideOf(cell), cell.y - top, height, shapeStyle);
            if (silhouette(spot) || (cell.y < CorniceLines && spot.Out <= CorniceReach - cell.y))
                sketch.Put(cell, palette[(firstTone + pattern(spot with { Style = colorStyle })) % palette.Length]);
        }
    }

    /// <summary>Where an outline cuts a pattern it leaves lone bubbles, which look like noise and cost two shots each.</summary>
    void MergeStrays()
    {
        foreach (var cell in sketch.Bubbles.Select(bubble => bubble.Cell).OrderBy(cell => Math.Abs(Spot.SideOf(cell))).ToList())
        {
            var around = sketch.Neighbors(cell).OrderBy(next => Math.Abs(Spot.SideOf(next.Cell))).ThenBy(next => next.y).ToList();
            var isHeart = around.Count == Coordinate.MaxNeighbors && around.All(next => next.c == around[0].c);
            if (around.Count > 0 && !isHeart && around.All(next => next.c != sketch[cell]!.c))
                sketch.Put(cell, around.CountBy(next => next.c).MaxBy(color => color.Value).Key);
        }
    }

    void AddMotif(Drawing drawing, int top)
    {
        var isFlipped = random.Next(2) == 0;
        var freeCodes = drawing.Bubbles.Select(bubble => bubble.c).Where(code => !ColorCode.IsColor(code)).Distinct().ToList();
        foreach (var bubble in drawing.Bubbles)
        {
            var cell = new Point(isFlipped ? Sketch.Mirror(bubble.Cell).x : bubble.x, top + bubble.y);
            sketch.Put(cell, ColorCode.IsColor(bubble.c) ? bubble.c : palette[freeCodes.IndexOf(bubble.c)]);
            sketch.Motif.Add(cell);
        }

        // A lone bubble, such as an eye or a jewel, may well be replaced.
        sketch.Motif.RemoveWhere(cell => sketch.Cluster(cell).Count == 1);
    }
}
