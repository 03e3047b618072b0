using PrismDrift.Board;

namespace PrismDrift.Editor;

/// <summary>The pattern sets. A name lists the pattern packages that it draws from.</summary>
public enum GENERATOR_PACKAGE_NAME
{
    ALL, MVQ, MVQR, HEXA, QUAD, TRI, VER,
    MVQ_HEXA, MVQ_QUAD, MVQ_TRI, MVQ_VER,
    MVQ_HEXA_QUAD, MVQ_HEXA_TRI, MVQ_HEXA_VER, MVQ_QUAD_TRI, MVQ_QUAD_VER, MVQ_TRI_VER,
    HEXA_QUAD, HEXA_TRI, HEXA_VER, QUAD_TRI, QUAD_VER, TRI_VER,
    MVQR_HEXA, MVQR_QUAD, MVQR_TRI, MVQR_VER,
    MVQR_HEXA_QUAD, MVQR_HEXA_TRI, MVQR_HEXA_VER, MVQR_QUAD_TRI, MVQR_QUAD_VER, MVQR_TRI_VER,
}

/// <summary>Stacks random pieces of the pattern packages into a board for the designer to work on.</summary>
public static class LevelGenerator
{
    const int MostPieces = 7;

    /// <summary>No piece is begun on this line or below it.</summary>
    const int LineLimit = 41;

    public static IReadOnlyList<string> patternNames { get; } = ["hexa", "quad", "tri", "ver", "mvq", "mvqr"];

    public static IReadOnlyList<string> NamesIn(string patternSet) =>
        patternSet.ToLowerInvariant() is var name && name == "all" ? patternNames : name.Split('_');

    public static LevelData GetPatternLevel(IReadOnlyList<LevelData> pattern, Random random)
    {
        if (pattern.Count == 0)
            throw new Refusal("The pattern packages hold no pieces.");

        var cells = new List<BubbleData>();
        for (int placed = 0, line = 0; placed < MostPieces && line < LineLimit; placed++)
            line = Append(cells, pattern[random.Next(pattern.Count)].bubbles, line) + 1;

        if (EditCtrl.FindFault([.. cells]) is { } fault)
            throw new Refusal($"A piece does not run line by line from line 0 or 1, so on the new board {fault}.");
        return new LevelData
        {
            bubbles = [.. cells],
            boardCondition = new() { color = [(int)BubbleColor.Red], starScore = [2000, 4000, 6000] },
        };
    }

    /// <summary>Adds a piece so that its even lines stay even, and answers the line on which it ends.</summary>
    static int Append(List<BubbleData> cells, BubbleData[] piece, int line)
    {
        switch (line & 1, piece.FirstOrDefault()?.y)
        {
            case (0, 1):
                cells.AddRange(Filler(line));
                break;
            case (1, 0):
                cells.AddRange(Filler(line++));
                break;
            case (1, 1):
                line--;
                break;
        }

        int deepest = 0;
        foreach (var cell in piece)
        {
            if (cell.y > deepest)
                (deepest, line) = (cell.y, line + 1);
            bool isGroup = cell.c is >= ColorCode.FirstGroup and < ColorCode.FirstGroup + ColorCode.GroupCount;
            cells.Add(new(cell.x, line, isGroup ? cell.c : ColorCode.Any, BubbleType.Normal));
        }
        return line;
    }

    static IEnumerable<BubbleData> Filler(int line) =>
        Coordinate.Geometry.Line(line).Select(cell => new BubbleData(cell.x, cell.y, ColorCode.Any, BubbleType.Normal));
}
