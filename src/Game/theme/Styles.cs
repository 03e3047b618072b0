namespace PrismDrift.Theme;

/// <summary>The game's kinds of text: white with a dark outline, or brown on cream.</summary>
public static class Styles
{
    /// <summary>White with an outline in ink: for counters and whatever stands on a picture.</summary>
    public static TextStyle White(float size) => Outlined(size, Palette.Ink);

    /// <summary>White with an outline in the dark shade of what it stands on.</summary>
    public static TextStyle Outlined(float size, Color outline) =>
        new(size, Color.White) { Outline = outline, OutlineWidth = MathF.Max(2, size * 0.085f), Drop = size * 0.05f };

    /// <summary>For scores, prizes and praise.</summary>
    public static TextStyle Gold(float size) =>
        Outlined(size, Color.Hex(0x7a3a08)) with { Fill = Color.Hex(0xfff3a0), GradientTo = Color.Hex(0xffa412) };

    /// <summary>For headings and short lines on paper.</summary>
    public static TextStyle Brown(float size) => new(size, Palette.Brown);

    /// <summary>For captions on paper.</summary>
    public static TextStyle Caption(float size) => new(size, Palette.Tan);

    /// <summary>For sentences on paper.</summary>
    public static TextStyle Body(float size = 27) => new(size, Palette.Brown) { Font = Font.Body, LineSpacing = 1.3f };
}
