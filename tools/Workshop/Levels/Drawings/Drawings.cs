using System.Globalization;
using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

/// <summary>
/// Reads the text files in this folder. Each drawing has a heading, <c>[name]</c>, which the colours of the first shots may
/// follow, and then a <see cref="BoardPicture"/>. Lines that start with <c>//</c> are remarks.
/// </summary>
static class Drawings
{
    /// <summary>The levels drawn by hand, by number.</summary>
    public static IReadOnlyDictionary<int, Drawing> Levels { get; } =
        Read("first-episode.txt", "lessons.txt").ToDictionary(level => int.Parse(level.Name, CultureInfo.InvariantCulture));

    /// <summary>Pictures for composed levels, well mixed. Group colours stand for colours that the designer chooses.</summary>
    public static IReadOnlyList<Drawing> Motifs { get; } = new Random(0).Shuffled(Read("creatures.txt", "things.txt"));

    /// <summary>The boards of the tutorials, by the names of their scripts.</summary>
    public static IReadOnlyDictionary<string, Drawing> Demonstrations { get; } =
        Read("demonstrations.txt").ToDictionary(board => board.Name);

    /// <summary>The pieces of one of the editor's pattern packages.</summary>
    public static IEnumerable<Drawing> Pieces(string pattern) => Read(Path.Combine("pieces", pattern + ".txt"));

    static IEnumerable<Drawing> Read(params string[] files) =>
        from file in files
        let lines = File.ReadLines(Path.Combine(Repository.Root, "tools", "Workshop", "Levels", "Drawings", file))
        from entry in string.Join('\n', lines.Where(line => !line.StartsWith("//"))).Split('[').Skip(1)
        let parts = entry.Split([']', '\n'], 3)
        select new Drawing(parts[0], BoardPicture.Parse(parts[2]), [.. BoardPicture.Parse(parts[1]).Select(shot => shot.c)]);
}
