using System.Globalization;
using PrismDrift.Board;
using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

/// <summary>What the robot's play has settled for one level. It is kept in "tuning.txt", so a build plays nothing.</summary>
sealed record Tuning(int Number, int Variant, int Moves, int[] StarScores)
{
    const string Heading =
        "// Made by \"levels tune\". Level, variant of its board, moves, and the scores for one, two and three stars.";

    static readonly string file = Path.Combine(Repository.Root, "tools", "Workshop", "Levels", "tuning.txt");

    /// <summary>By level number.</summary>
    public static Dictionary<int, Tuning> ReadAll() =>
        File.ReadLines(file).Where(line => !line.StartsWith("//"))
            .Select(line => Array.ConvertAll(line.Split(' '), word => int.Parse(word, CultureInfo.InvariantCulture)))
            .ToDictionary(row => row[0], row => new Tuning(row[0], row[1], row[2], row[3..]));

    /// <summary>Replaces the rows of these levels.</summary>
    public static void Write(IEnumerable<Tuning> tunings)
    {
        var rows = tunings.UnionBy(ReadAll().Values, tuning => tuning.Number).OrderBy(tuning => tuning.Number)
            .Select(tuning => FormattableString.Invariant(
                $"{tuning.Number} {tuning.Variant} {tuning.Moves} {string.Join(' ', tuning.StarScores)}\n"));
        File.WriteAllText(file, $"{Heading}\n{string.Concat(rows)}");
    }

    /// <summary>The level as it is shipped.</summary>
    public LevelData Build()
    {
        var level = LevelDesigner.Design(Number, Variant);
        (level.boardCondition.moveCount, level.boardCondition.starScore) = (Moves, StarScores);
        return level;
    }
}
