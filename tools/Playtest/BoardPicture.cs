using System.Globalization;
using PrismDrift.Board;

namespace PrismDrift.Playtest;

/// <summary>
/// A board as text: one line of text for each line of the board from the ceiling down, with spaces between the cells.
/// Indentation and blank lines mean nothing, and a line may stop early; a line with no bubbles is a single dot.
/// <code>
/// R R G G # # B B Ice:Y Ice:Y
///  R . RG . Stone2x1 + . Penguin
/// # = Stone:1
/// </code>
/// <list type="bullet">
/// <item><c>.</c> is an empty cell.</item>
/// <item><c>R G B Y P S</c> are plain bubbles: red, green, blue, yellow, purple, sky blue. <c>a b c d</c> are the group colours
/// and <c>?</c> is any colour. Two letters, as in <c>RG</c>, make a two-colour bubble.</item>
/// <item>Any other kind goes by its <see cref="BubbleType"/> name, with its code after a colon unless that is 0: a colour
/// (<c>Chain:B</c>) or a number (<c>Stone:1</c>, <c>RotationFirecracker:60</c>).</item>
/// <item>A block is written at its anchor, and its further cells are filled in. Leave them empty or show them as <c>+</c>.</item>
/// <item>A line such as <c># = Stone:1</c>, anywhere in the text, defines a short sign, so that a picture stays aligned.</item>
/// </list>
/// </summary>
public static class BoardPicture
{
    const string Empty = ".", Covered = "+", AnyColor = "?", ColorLetters = "RGBYPSabcd";

    /// <summary>The cells of a picture, line by line. A picture that makes no sense raises a FormatException.</summary>
    public static BubbleData[] Parse(string picture)
    {
        var lines = picture.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToLookup(words => words is [_, "=", _]);
        var legend = lines[true].ToDictionary(words => words[0], words => words[2]);
        var signs = lines[false]
            .SelectMany((words, y) =>
                words.Select((word, x) => (Cell: new Point(x, y), Sign: legend.GetValueOrDefault(word, word))))
            .ToList();

        var board = new Dictionary<Point, BubbleData>();
        foreach (var (cell, sign) in signs.Where(entry => entry.Sign is not (Empty or Covered)))
        {
            var bubble = Read(sign, cell);
            Add(board, bubble);
            foreach (var child in Footprint.ChildCells(bubble.t, cell))
                Add(board, new(child.x, child.y, 0, BubbleType.Child));
        }

        foreach (var (cell, _) in signs.Where(entry => entry.Sign is Covered && !board.ContainsKey(entry.Cell)))
            throw new FormatException($"No block covers the cell {cell}.");
        return [.. board.Values.OrderBy(bubble => bubble.y).ThenBy(bubble => bubble.x)];
    }

    /// <summary>The picture of these cells, without short signs or trailing dots, odd lines indented by a space.</summary>
    public static string Print(IEnumerable<BubbleData> bubbles)
    {
        var signs = bubbles.ToDictionary(bubble => bubble.Cell, Write);
        var height = signs.Count == 0 ? 0 : signs.Keys.Max(cell => cell.y) + 1;
        return string.Join('\n', Enumerable.Range(0, height).Select(y =>
        {
            var length = signs.Keys.Where(cell => cell.y == y).Select(cell => cell.x).DefaultIfEmpty().Max() + 1;
            var line = Enumerable.Range(0, length).Select(x => signs.GetValueOrDefault(new(x, y), Empty));
            return new string(' ', y & 1) + string.Join(' ', line);
        }));
    }

    /// <summary>A picture as <see cref="Print"/> would write it, to compare an expected board with a real one.</summary>
    public static string Normalize(string picture) => Print(Parse(picture));

    static void Add(Dictionary<Point, BubbleData> board, BubbleData bubble)
    {
        if (!Coordinate.IsInGrid(bubble.Cell))
            throw new FormatException($"The cell {bubble.Cell} lies outside the grid.");
        if (!board.TryAdd(bubble.Cell, bubble))
            throw new FormatException($"The cell {bubble.Cell} is filled twice: a block covers it.");
    }

    static BubbleData Read(string sign, Point cell)
    {
        var parts = sign.Split(':', 2);
        var (type, code) = Enum.IsDefined(typeof(BubbleType), parts[0])
            ? (Enum.Parse<BubbleType>(parts[0]), parts is [_, var text] ? ReadNumber(text) ?? ReadColor(text) : 0)
            : (BubbleType.Normal, ReadColor(sign));
        return new(cell.x, cell.y, code ?? throw new FormatException($"\"{sign}\" in the cell {cell} is no bubble."), type);
    }

    static int? ReadNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    static int? ReadColor(string text) => text.Select(letter => ColorLetters.IndexOf(letter)).ToArray() switch
    {
        _ when text == AnyColor => ColorCode.Any,
        [>= 0 and var color] => color,
        [>= 0 and var first, >= 0 and var second] when first != second => ColorCode.Pair(first, second),
        _ => null,
    };

    static string Write(BubbleData bubble) => (bubble.t, bubble.t.IsColorType() ? WriteColor(bubble.c) : null) switch
    {
        (BubbleType.Child, _) => Covered,
        (BubbleType.Normal, { } color) => color,
        (_, { } color) => $"{bubble.t}:{color}",
        _ => bubble.c == 0 ? $"{bubble.t}" : FormattableString.Invariant($"{bubble.t}:{bubble.c}"),
    };

    /// <summary>Null for a code that letters would not read back as.</summary>
    static string? WriteColor(int code) => code switch
    {
        ColorCode.Any => AnyColor,
        < 0 or > ColorCode.Any => null,
        _ when !ColorCode.IsPair(code) => $"{ColorLetters[code]}",
        _ when ColorCode.First(code) <= ColorCode.Second(code) => null,
        _ => $"{ColorLetters[ColorCode.Second(code)]}{ColorLetters[ColorCode.First(code)]}",
    };
}
