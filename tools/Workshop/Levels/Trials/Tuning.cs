using System.Globalization;
using PrismDrift.Board;
using PrismDrift.Platform;
using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

/// <summary>What the robot's play has settled for one level. It is kept in "tuning.txt", so a build plays nothing.</summary>
sealed record Tuning(int Number, int Variant, int Moves, int[] StarScores)
{
    const string Heading =
        "// Made by \"levels tune\". Level, variant of its board, moves, and the scores for one, two and three stars.";

    /// <summary>A row's numbers: the level, its variant, its moves and its three star scores.</summary>
    const int Fields = 3 + LevelData.MaxStars;

    static readonly string file = Path.Combine(Repository.Root, "tools", "Workshop", "Levels", "tuning.txt");

    /// <summary>By level number.</summary>
    /// <param name="path">The working copy's file if none is given.</param>
    /// <exception cref="InvalidDataException">A row that cannot be used, with its file and line.</exception>
    public static Dictionary<int, Tuning> ReadAll(string? path = null)
    {
        path ??= file;
        var tunings = new Dictionary<int, Tuning>();
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            if (line.StartsWith("//") || string.IsNullOrWhiteSpace(line))
                continue;
            var (row, fault) = Parse(line);
            if (row != null && !tunings.TryAdd(row.Number, row))
                fault = $"level {row.Number} is tuned twice";
            if (fault != null)
                throw new InvalidDataException($"{path}, line {index + 1}: {fault}");
        }
        return tunings;
    }

    /// <summary>The same, with a row for each of these levels.</summary>
    public static Dictionary<int, Tuning> ReadFor(IEnumerable<int> numbers, string? path = null)
    {
        var tunings = ReadAll(path);
        var missing = numbers.Where(number => !tunings.ContainsKey(number)).ToList();
        return missing is [var first, ..]
            ? throw new InvalidDataException($"{path ?? file} has no row for level {first}" + (missing.Count > 1 ? $" and {missing.Count - 1} more" : ""))
            : tunings;
    }

    /// <summary>Replaces the rows of these levels, and keeps the others of <paramref name="kept"/>.</summary>
    public static void Write(IEnumerable<Tuning> tunings, Dictionary<int, Tuning> kept)
    {
        var rows = tunings.UnionBy(kept.Values, tuning => tuning.Number).OrderBy(tuning => tuning.Number)
            .Select(tuning => FormattableString.Invariant(
                $"{tuning.Number} {tuning.Variant} {tuning.Moves} {string.Join(' ', tuning.StarScores)}\n"));
        WholeFile.Write(file, $"{Heading}\n{string.Concat(rows)}");
    }

    /// <summary>The row, or what is wrong with it.</summary>
    static (Tuning? Row, string? Fault) Parse(string line)
    {
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length != Fields)
            return (null, $"a row has {Fields} numbers (level, variant, moves, three star scores), not {words.Length}");
        var numbers = new int[Fields];
        foreach (var (position, word) in words.Index())
        {
            if (!int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[position]))
                return (null, $"\"{word}\" is not a whole number");
        }

        var row = new Tuning(numbers[0], numbers[1], numbers[2], numbers[3..]);
        if (row.Number is < 1 or > LevelDesigner.LevelCount)
            return (null, $"there is no level {row.Number}");
        if (Math.Abs((long)row.Variant) > Tuner.FarthestVariant)
            return (null, $"level {row.Number}: a variant lies within {Tuner.FarthestVariant} of 0, and {row.Variant} does not");
        return LevelValidator.FindMovesFault(row.Moves) is { } fault ? (null, $"level {row.Number}: {fault}") : (row, null);
    }

    /// <summary>The level as it is shipped.</summary>
    public LevelData Build()
    {
        var level = LevelDesigner.Design(Number, Variant);
        (level.boardCondition.moveCount, level.boardCondition.starScore) = (Moves, StarScores);
        return level;
    }
}
