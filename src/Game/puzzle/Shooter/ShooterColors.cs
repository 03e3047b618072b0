using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>
/// Chooses the colours of one attempt's shots: the level's scripted ones first, then ones that the board can use.
/// </summary>
sealed class ShooterColors(BubbleGrid grid, BoardCondition conditions, Random random)
{
    /// <summary>How many lines above the deepest are looked at for colours.</summary>
    public const int calculateColorLineCount = 9;

    /// <summary>The last two colours that were not scripted.</summary>
    (int? Earlier, int? Latest) colorList;
    int shooterBubbleCreateCount;

    /// <summary>The colours left near the bottom of the board; the palette when it has none at all.</summary>
    public List<int> Remaining(int lines = calculateColorLineCount + 1) => OrPalette(grid.GetRemainColor(lines));

    /// <summary>What to draw from. A colour that alone can pop something is required; none comes a third time in a row.</summary>
    public (List<int> Colors, int? Required) Choices()
    {
        var (matching, touching) = grid.GetEdgeColors(calculateColorLineCount + 1);
        int? required = matching is [var only] ? only : null;
        var colors = OrPalette(matching.Count > 1 ? matching : touching);
        if (colorList.Latest == colorList.Earlier && colors.FindAll(color => color != colorList.Latest) is { Count: > 0 } others)
            colors = others;
        return (colors, required);
    }

    public int Next(List<int> colors, int? required = null) =>
        shooterBubbleCreateCount < conditions.startColor.Length
            ? conditions.startColor[shooterBubbleCreateCount++]
            : Draw(colors, required);

    public int Draw(List<int> colors, int? required = null)
    {
        var color = required ?? random.Pick(colors);
        colorList = (colorList.Latest, color);
        return color;
    }

    List<int> OrPalette(List<int> colors) => colors.Count > 0 ? colors : [.. conditions.color];
}
