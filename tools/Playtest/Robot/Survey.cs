using PrismDrift.Board;

namespace PrismDrift.Playtest;

/// <summary>The shots that one turn offers, and the best of them for a given bubble.</summary>
sealed class Survey
{
    /// <summary>Nobody plans a shot off more walls than this, and each makes a shot less inviting.</summary>
    const int MostWalls = 2;
    const float CostPerWall = 0.15f, UnseenWorth = -3;

    /// <summary>The share by which a shot may look better or worse than it is.</summary>
    const float Misjudgement = 0.5f;

    /// <summary>How often a shot is overlooked, and how much more often for each wall on its way.</summary>
    const float Oversight = 0.1f, OversightPerWall = 0.35f;

    /// <summary>How often a shot goes a degree to one side. Counting that in favours the middle of a wide opening.</summary>
    const float StrayShare = 0.25f;

    readonly Sightline[] fan;
    readonly (Cells Cell, int Walls)[] landings;
    readonly Judgement judgement;
    readonly Random random;

    public Survey(Glance glance, Sightline[] fan, MissionType mission, Random random)
    {
        (this.fan, this.random) = (fan, random);
        landings = Array.ConvertAll(fan, line => line.Landing(glance.Occupied));
        var reachable = landings.Where(landing => landing.Walls <= MostWalls).Aggregate(Cells.Zero, (all, one) => all | one.Cell);
        judgement = new Judgement(glance, mission, reachable);
    }

    public (float Angle, float Worth) BestShot(int color)
    {
        Dictionary<(Cells, int), float> judged = [];
        return Best(Array.ConvertAll(landings, landing =>
            judged.TryGetValue(landing, out var worth) ? worth : judged[landing] = Judge(landing.Cell, landing.Walls, color)));
    }

    public (float Angle, float Worth) BestFirecracker() =>
        Best(Array.ConvertAll(fan, line => judgement.OfFirecracker(line.RocketPath)));

    float Judge(Cells cell, int walls, int color)
    {
        var isSeen = cell != 0 && walls <= MostWalls && random.NextSingle() >= Oversight + walls * OversightPerWall;
        var worth = isSeen ? judgement.OfShot(cell, color) * (1 + random.Between(-Misjudgement, Misjudgement)) : UnseenWorth;
        return worth - walls * CostPerWall * (1 + Math.Abs(worth));
    }

    (float Angle, float Worth) Best(float[] worths)
    {
        var (first, count, best) = (0, 0, float.MinValue);
        for (var i = 1; i < worths.Length - 1; i++)
        {
            var expected = (1 - 2 * StrayShare) * worths[i] + StrayShare * (worths[i - 1] + worths[i + 1]);
            if (expected > best)
                (first, count, best) = (i, 1, expected);
            else if (expected == best && i == first + count)
                count++;
        }
        return ((fan[first].Angle + fan[first + count - 1].Angle) / 2, best);
    }
}
