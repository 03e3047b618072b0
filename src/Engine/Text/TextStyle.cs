namespace PrismDrift.Engine;

public enum Font
{
    /// <summary>Bold and round, for titles, buttons and numbers.</summary>
    Display,

    /// <summary>For long text.</summary>
    Body,
}

/// <summary>How text looks. All measures are pixels.</summary>
public sealed record TextStyle(float Size, Color Fill)
{
    public Font Font { get; init; }

    /// <summary>When given, each line shades from <see cref="Fill"/> at its top to this at its foot.</summary>
    public Color? GradientTo { get; init; }

    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far the outline is repeated below, which makes the letters stand out.</summary>
    public float Drop { get; init; }

    /// <summary>From line to line, in font sizes.</summary>
    public float LineSpacing { get; init; } = 1.18f;

    /// <summary>The same look at another size, its outline in proportion.</summary>
    public TextStyle Sized(float size) => this with { Size = size, OutlineWidth = OutlineWidth * size / Size, Drop = Drop * size / Size };
}
