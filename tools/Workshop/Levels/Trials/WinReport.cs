/*
 * Turns the tallies of levels into lines of text and prints nothing itself. Rates yields its lines
 * one by one as the caller enumerates them, and ends with a list from Numbers. FirstWins sums the
 * same kind of tallies into one sentence.
 */
using PrismDrift.Board;

namespace PrismDrift.Workshop;

/// <summary>The lines that "levels verify" prints.</summary>
static class WinReport
{
    const int LowestShown = 10;

    /// <summary>
    /// Inclusive upper ends in ascending order: level 20 falls in the first band, level 21 in the
    /// second.
    /// </summary>
    static readonly int[] bandEnds = [20, 100, LevelDesigner.LevelCount];

    public static IEnumerable<string> Rates(Tally[] tallies)
    {
        yield return "Levels         Won  Lowest  Three stars among the wins";
        // Groups keep the order in which they first appear, so the printed ranges and bands[^1]
        // rely on tallies sorted by level number.
        var bands = tallies.GroupBy(tally => bandEnds.First(end => tally.Number <= end)).ToList();
        foreach (var band in bands)
        {
            // A band without wins divides by 1 and shows 0 %.
            var threeStars = (double)band.Sum(tally => tally.ThreeStarWins) / Math.Max(band.Sum(tally => tally.Wins), 1);
            yield return $"{$"{band.First().Number}-{band.Last().Number}",-10} {band.Average(tally => tally.WinRate),7:P1} "
                + $"{band.Min(tally => tally.WinRate),7:P1} {threeStars,7:P1}";
        }

        var places = bands[^1].GroupBy(tally => (tally.Number - 1) % PackageData.LevelsPerPackage).OrderBy(place => place.Key);
        yield return "Per cent won in the last band, by place in the episode: "
            + string.Join(' ', places.Select(place => $"{100 * place.Average(tally => tally.WinRate):0}"));
        yield return "Lowest: " + string.Join(", ", tallies.OrderBy(tally => tally.WinRate).Take(LowestShown)
            .Select(tally => $"{tally.Number} ({tally.Wins} of {tally.Tries})"));
        yield return "No three-star win: " + Numbers(tallies.Where(tally => tally.ThreeStarWins == 0));
    }

    public static string FirstWins(Tally[] tallies) =>
        $"Won {tallies.Sum(tally => tally.Wins)} of {tallies.Length} levels in {tallies.Sum(tally => tally.Tries)} tries, "
        + $"at most {tallies.Max(tally => tally.Tries)} for one level.";

    public static string Numbers(IEnumerable<Tally> tallies) =>
        string.Join(", ", tallies.Select(tally => $"{tally.Number}").DefaultIfEmpty("none"));
}
