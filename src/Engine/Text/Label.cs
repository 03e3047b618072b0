namespace PrismDrift.Engine;

/// <summary>Text, on a canvas or in the world. It shrinks to fit its node's rectangle, where that has a width or a height.</summary>
public sealed class Label(TextStyle style, string text = "") : Drawable
{
    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>Where in the rectangle the text stands, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Whether lines break between words at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style.Sized(value);
    }

    internal TextRequest Request => new(Text, Style, Node.Size, Wraps, Alignment.X);

    /// <summary>The room that the text takes as it would be drawn now.</summary>
    public Vector2 Measure() => TextLayout.Fit(Request, Stage.Assets.Fonts).Size;

    protected internal override void Draw(Painter painter, Color color)
    {
        if (Text.Length > 0)
            painter.DrawText(Request, Node.Rect, Alignment, color);
    }
}
