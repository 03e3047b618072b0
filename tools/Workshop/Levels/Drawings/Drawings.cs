using System.Globalization;
using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

/// <summary>
/// Reads the text files in this folder. Each drawing has a heading, <c>[name]</c>, which the colours of the first shots may
/// follow, and then a <see cref="BoardPicture"/>. Lines that start with <c>//</c> are remarks.
/// </summary>
/// <remarks>
/// A drawing that cannot be read is named, with its file, by an <see cref="InvalidDataException"/>. The files are read when
/// first asked for, so that this is the exception raised, then and each time after.
/// </remarks>
static class Drawings
{
    static readonly string Folder = Path.Combine(Repository.Root, "tools", "Workshop", "Levels", "Drawings");

    static readonly Lazy<IReadOnlyDictionary<int, Drawing>> levels = new(() => ByName(
        Read("first-episode.txt", "lessons.txt"),
        name => int.TryParse(name, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new InvalidDataException($"The hand-drawn level [{name}] is not named by its number.")));

    static readonly Lazy<IReadOnlyList<Drawing>> motifs = new(() => new Random(0).Shuffled(Read("creatures.txt", "things.txt")));

    static readonly Lazy<IReadOnlyDictionary<string, Drawing>> demonstrations =
        new(() => ByName(Read("demonstrations.txt"), name => name));

    /// <summary>The levels drawn by hand, by number.</summary>
    public static IReadOnlyDictionary<int, Drawing> Levels => levels.Value;

    /// <summary>Pictures for composed levels, well mixed. Group colours stand for colours that the designer chooses.</summary>
    public static IReadOnlyList<Drawing> Motifs => motifs.Value;

    /// <summary>The boards of the tutorials, by the names of their scripts.</summary>
    public static IReadOnlyDictionary<string, Drawing> Demonstrations => demonstrations.Value;

    /// <summary>The pieces of one of the editor's pattern packages.</summary>
    public static IEnumerable<Drawing> Pieces(string pattern) => Read(Path.Combine("pieces", pattern + ".txt"));

    /// <summary>The drawings of a file anywhere, in their order.</summary>
    public static List<Drawing> ReadFrom(string path)
    {
        var lines = File.ReadLines(path).Where(line => !line.StartsWith("//"));
        return [.. string.Join('\n', lines).Split('[').Skip(1).Select(entry => Parse(entry, Path.GetFileName(path)))];
    }

    static List<Drawing> Read(params string[] files) => [.. files.SelectMany(file => ReadFrom(Path.Combine(Folder, file)))];

    static Drawing Parse(string entry, string file)
    {
        var parts = entry.Split([']', '\n'], 3);
        try
        {
            return parts.Length == 3
                ? new Drawing(parts[0], BoardPicture.Parse(parts[2]), [.. BoardPicture.Parse(parts[1]).Select(shot => shot.c)])
                : throw new FormatException("A heading is closed by ] and followed by a picture on the lines below it.");
        }
        catch (FormatException fault)
        {
            throw new InvalidDataException($"{file}, [{parts[0]}]: {fault.Message}");
        }
    }

    static IReadOnlyDictionary<TKey, Drawing> ByName<TKey>(List<Drawing> drawings, Func<string, TKey> key)
        where TKey : notnull
    {
        var byName = new Dictionary<TKey, Drawing>();
        foreach (var drawing in drawings)
        {
            if (!byName.TryAdd(key(drawing.Name), drawing))
                throw new InvalidDataException($"Two drawings are named [{drawing.Name}].");
        }
        return byName;
    }
}
