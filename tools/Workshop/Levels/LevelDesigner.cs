using PrismDrift.Board;

namespace PrismDrift.Workshop;

/// <summary>Makes the board of any level. The same number and variant always give the same board.</summary>
static class LevelDesigner
{
    public const int EpisodeCount = 90, LevelCount = EpisodeCount * PackageData.LevelsPerPackage;

    const int Drafts = 10, MostDrafts = 200, Detour = 31, FewestAnimals = 3;
    const double CloseEnough = 0.12, Tolerable = 0.25;

    /// <summary>With fewer clusters than this on the ceiling, one lucky shot could end a level.</summary>
    const int FewestCeilingClusters = 3;

    public static bool IsHandDrawn(int number) => Drawings.Levels.ContainsKey(number);

    /// <summary>A level whose moves and star scores are yet to be set: see <see cref="Tuning"/>.</summary>
    /// <param name="number">The level's number, from 1.</param>
    /// <param name="variant">
    /// 0 is the first choice. Each higher one is another board with the same mission and main kinds, a little shorter and gentler
    /// than the last; each lower one is a little longer. A level drawn by hand has no variants.
    /// </param>
    public static LevelData Design(int number, int variant = 0) => Drawings.Levels.TryGetValue(number, out var drawing)
        ? Assemble(number, new(drawing.Bubbles), drawing.Mission, drawing.StartColors)
        : Compose(number, variant);

    /// <summary>Drafts boards, taller or shorter as the last one suggests, and keeps the nearest to the plan.</summary>
    static LevelData Compose(int number, int variant)
    {
        var plan = new LevelPlan(number, variant);
        var random = new Random(number + plan.Edition * LevelCount);
        var (fewest, most) = plan.Lines;
        var lines = (fewest + most) / 2.0;
        (Sketch Sketch, double Miss)? best = null;

        for (var draft = 0; draft < MostDrafts && !(best?.Miss <= (draft < Drafts ? CloseEnough : Tolerable)); draft++)
        {
            // Some outlines never agree with their pattern or their kinds: when a whole round has failed, move on to the next.
            var sketch = Composer.Compose(plan with { Turn = plan.Turn + draft / Drafts * Detour }, (int)lines, random);
            new Furnisher(sketch, plan, random).Furnish();
            Threads.Tie(sketch);
            if (!MeetsPlan(sketch, plan) || Estimate.Shots(sketch.Bubbles, plan.Mission) is not { } shots)
                continue;

            var miss = Math.Abs(shots / plan.Shots - 1);
            if (best == null || miss < best.Value.Miss)
                best = (sketch, miss);
            lines = Math.Clamp(lines * Math.Sqrt(plan.Shots / shots), fewest, most);
        }

        var chosen = best ?? throw new InvalidOperationException($"No board suits level {number}, variant {variant}.");
        return Assemble(number, chosen.Sketch, plan.Mission, []);
    }

    static bool MeetsPlan(Sketch sketch, LevelPlan plan)
    {
        var kinds = sketch.Bubbles.Select(Schedule.KindOf).ToHashSet();
        var animals = sketch.Bubbles.Count(bubble => bubble.t.IsMissionBubble());
        return kinds.IsSupersetOf(plan.Kinds)
            && (plan.Mission == MissionType.AllClear || animals >= FewestAnimals)
            && sketch.CeilingClusters >= FewestCeilingClusters
            && PaletteOf(sketch).Length >= LevelPlan.FewestColors;
    }

    static int[] PaletteOf(Sketch sketch) =>
    [
        .. Enumerable.Range(0, ColorCode.ColorCount)
            .Where(color => sketch.Bubbles.Any(bubble => bubble.t.IsColorType() && bubble.IsMatchTarget(color))),
    ];

    static LevelData Assemble(int number, Sketch sketch, MissionType mission, int[] startColors) => new()
    {
        levelNumber = number,
        num = (number - 1) % PackageData.LevelsPerPackage,
        bubbles = [.. sketch.Bubbles],
        boardCondition = new()
        {
            color = PaletteOf(sketch),
            startColor = startColors,
            mission = mission,
        },
    };
}
