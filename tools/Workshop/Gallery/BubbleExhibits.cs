/*
 * Draws two charts of bubbles, each once without and once with the letters of the colour-blind
 * mode. DrawTypes lays out one sample of each type, small ones above and big ones below, while
 * DrawColors gives a row to each covering type and a column to each colour. Both open a game
 * through Showcase, set the mode, place bubbles and captions by cell, and hand the game to the
 * frame to be saved. The drawing runs when an exhibit is made, not when All is read.
 */
using PrismDrift.Board;
using PrismDrift.Screens;

namespace PrismDrift.Workshop;

/// <summary>Every kind of bubble, and every colour under the covers that show it, at the size of play.</summary>
static class BubbleExhibits
{
    const int Columns = 8;

    /// <summary>
    /// In pixels. Eight small cells or five block cells fill the width of 1024 in DrawTypes.
    /// </summary>
    static readonly Vector2 SmallCell = new(128, 100), BlockCell = new(1024 / 5f, 210), ColorCell = new(120, 70);

    public static IEnumerable<Exhibit> All =>
    [
        new("bubbles/types", frame => DrawTypes(frame, hasLetters: false)),
        new("bubbles/types-letters", frame => DrawTypes(frame, hasLetters: true)),
        new("bubbles/colours", frame => DrawColors(frame, hasLetters: false)),
        new("bubbles/colours-letters", frame => DrawColors(frame, hasLetters: true)),
    ];

    static void DrawTypes(Frame frame, bool hasLetters)
    {
        using var game = Showcase.Open(new(1024, 1240));
        // Set for false as well as true, and before any bubble is made, so that the picture does
        // not hang on an earlier setting.
        Director.isColorblindnessmode = hasLetters;
        var types = Enum.GetValues<BubbleType>().ToLookup(type => type.IsBigBubble());
        // Index counts within each half of the lookup, so a new small type moves the small types
        // after it but no block. The eleventh small type, index 10, stands in column 2 of row 1.
        foreach (var (index, type) in types[false].Index())
        {
            var middle = Showcase.Cell(index % Columns, index / Columns, SmallCell);
            Showcase.Bubble(type, SampleCode(type, index), middle, isEdit: type == BubbleType.Child);
            Showcase.Caption($"{type}", middle - new Vector2(0, 46));
        }

        // Stones twice over: whole and cracked.
        var blocks = types[true].SelectMany(type => type.IsStoneBubble() ? [(type, 1), (type, 0)] : new[] { (type, code: 0) });
        foreach (var (index, (type, code)) in blocks.Index())
        {
            // Rows are counted in block cells here: starting at 3 leaves 3 * 210 = 630 pixels to
            // the small types, enough for six rows of 100, or 48 types.
            var middle = Showcase.Cell(index % 5, 3 + index / 5, BlockCell) + new Vector2(0, 36);
            var block = Showcase.Bubble(type, code, middle);
            // Centres the block by its picture, not by its pivot. The bounds are in pixels and
            // positions in units, hence the division.
            block.Node.LocalPosition = (-block.sprite.Sprite!.Bounds.Centre / Stage.PixelsPerUnit).WithZ(0);
            Showcase.Caption($"{type}", middle - new Vector2(0, 96));
        }

        game.Run(0.3f);
        frame.Shoot(game);
    }

    /// <summary>
    /// Colour types take their colour from their place in the chart, so that neighbours differ; Duo
    /// and Stone are settled first and never reach that rule.
    /// </summary>
    static int SampleCode(BubbleType type, int index) => type switch
    {
        BubbleType.Duo => ColorCode.Any,
        BubbleType.Stone => 1,
        _ => type.IsColorType() ? index % ColorCode.ColorCount : 0,
    };

    static void DrawColors(Frame frame, bool hasLetters)
    {
        BubbleType[] types =
            [BubbleType.Normal, BubbleType.Lock, .. Enum.GetValues<BubbleType>().Where(type => type.IsLayerBubble())];
        // One column more than the colours, for the captions, and one row more than the types, for
        // the pairs of colours.
        using var game = Showcase.Open(ColorCell * new Vector2(ColorCode.ColorCount + 1, types.Length + 1));
        Director.isColorblindnessmode = hasLetters;
        foreach (var (row, type) in types.Index())
            DrawRow(row, $"{type}", type, color => color);
        // The remainder keeps the second colour in range: the last colour, ColorCount - 1, is
        // paired with colour 1.
        DrawRow(types.Length, "Two colours", BubbleType.Normal,
            color => ColorCode.Pair(color, (color + 2) % ColorCode.ColorCount));
        frame.Shoot(game);
    }

    static void DrawRow(int row, string caption, BubbleType type, Func<int, int> codeOfColor)
    {
        Showcase.Caption(caption, Showcase.Cell(0, row, ColorCell));
        for (int color = 0; color < ColorCode.ColorCount; color++)
            Showcase.Bubble(type, codeOfColor(color), Showcase.Cell(color + 1, row, ColorCell));
    }
}
