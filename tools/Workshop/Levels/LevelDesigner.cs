using PrismDrift.Board;

namespace PrismDrift.Workshop;

/// <summary>Makes the board of any level. The same number and variant always give the same board.</summary>
static class LevelDesigner
{
    public const int EpisodeCount = 90, LevelCount = EpisodeCount * PackageData.LevelsPerPackage;

    const int Drafts = 8, MostDrafts = 200, FewestLines = 8, MostLines = 34;
    const double CloseEnough = 0.12;

    /// <summary>With fewer clusters than this on the ceiling, one lucky shot could end a level.</summary>
    const int FewestCeilingClusters = 3;

    public static bool IsHandDrawn(int number) => Drawings.Levels.ContainsKey(number);

    /// <summary>A level with estimated moves and star scores.</summary>
    /// <param name="number">The level's number, from 1.</param>
    /// <param name="variant">
    /// 0 is the first choice. Each higher one is another board with the same mission and main kinds, a little shorter and gentler
    /// than the last. A level drawn by hand has no variants.
    /// </param>
    public static LevelData Design(int number, int variant = 0)
    {
        if (!Drawings.Levels.TryGetValue(number, out var drawing))
            return Compose(number, variant);

        var estimate = Estimate.Of(drawing.Bubbles, drawing.Mission)
            ?? throw new InvalidOperationException($"The drawing of level {number} cannot be cleared.");
        return Assemble(number, new(drawing.Bubbles), drawing.Mission, drawing.StartColors, estimate);
    }

    /// <summary>Drafts boards, taller or shorter as the last one suggests, and keeps the one nearest the planned length.</summary>
    static LevelData Compose(int number, int variant)
    {
        var plan = new LevelPlan(number, variant);
        var random = new Random(number + variant * LevelCount);
        var lines = plan.Shots * (plan.HasMotif ? 0.8 : 0.6);
        (Sketch Sketch, Estimate Estimate, double Miss)? best = null;

        for (var draft = 0; draft < (best == null ? MostDrafts : Drafts) && best is not { Miss: <= CloseEnough }; draft++)
        {
            var sketch = Composer.Compose(plan, (int)lines, random);
            new Furnisher(sketch, plan, random).Furnish();
            Threads.Tie(sketch);
            if (!MeetsPlan(sketch, plan) || Estimate.Of(sketch.Bubbles, plan.Mission) is not { } estimate)
            {
                lines = Math.Min(lines + 0.5, MostLines);
                continue;
            }

            var miss = Math.Abs(estimate.Shots / plan.Shots - 1);
            if (best == null || miss < best.Value.Miss)
                best = (sketch, estimate, miss);
            lines = Math.Clamp(lines * Math.Sqrt(plan.Shots / estimate.Shots), FewestLines, MostLines);
        }

        var chosen = best ?? throw new InvalidOperationException($"No board suits level {number}, variant {variant}.");
        return Assemble(number, chosen.Sketch, plan.Mission, [], chosen.Estimate);
    }

    static bool MeetsPlan(Sketch sketch, LevelPlan plan)
    {
        var kinds = sketch.Bubbles.Select(bubble => bubble.t == BubbleType.Normal && !sketch.IsPlain(bubble.Cell) ? BubbleType.Duo : bubble.t).ToHashSet();
        var ceiling = Sketch.Line(0).Where(sketch.IsPlain).DistinctBy(cell => sketch.Cluster(cell).Min(other => (other.y, other.x)));
        return kinds.IsSupersetOf(plan.Kinds)
            && (plan.Mission == MissionType.AllClear || kinds.Contains(plan.Mission.Animal()))
            && ceiling.Count() >= FewestCeilingClusters
            && PaletteOf(sketch).Length >= Math.Min(plan.ColorCount, 4);
    }

    static int[] PaletteOf(Sketch sketch) =>
    [
        .. Enumerable.Range(0, ColorCode.ColorCount)
            .Where(color => sketch.Bubbles.Any(bubble => bubble.t.IsColorType() && bubble.IsMatchTarget(color))),
    ];

    static LevelData Assemble(int number, Sketch sketch, MissionType mission, int[] startColors, Estimate estimate) => new()
    {
        levelNumber = number,
        num = (number - 1) % PackageData.LevelsPerPackage,
        bubbles = [.. sketch.Bubbles],
        boardCondition = new()
        {
            color = PaletteOf(sketch),
            startColor = startColors,
            starScore = estimate.StarScores,
            moveCount = estimate.Moves,
            mission = mission,
        },
    };
}
