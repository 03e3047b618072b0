namespace PrismDrift.Engine;

public enum FillMode
{
    /// <summary>
    /// The picture's width follows the fill amount; meant for a stretchable sprite, which keeps its round ends.
    /// </summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>How a sprite without slices meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>As large as fits inside.</summary>
    Contain,

    /// <summary>As small as covers it all.</summary>
    Cover,
    Stretch,
}

/// <summary>A sprite in its node's rectangle.</summary>
public class Image(Sprite? sprite = null) : Drawable
{
    public Sprite? Sprite { get; set; } = sprite;
    public ImageFit Fit { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Vector2.Zero;

    protected internal override void Draw(Painter painter, Color color)
    {
        if (Sprite == null || FillAmount == 0)
            return;

        var rect = Shown(Sprite, Node.Rect);
        if (Node.Get<DropShadow>() is { IsLive: true } shadow)
            DrawIn(painter, Sprite, rect with { Min = rect.Min + shadow.Offset }, shadow.Color.Faded(color.A));
        DrawIn(painter, Sprite, rect, color);
    }

    Rect Shown(Sprite sprite, Rect rect)
    {
        if (sprite.Slice != null || Fit == ImageFit.Stretch)
            return rect;
        var scales = rect.Size / sprite.Size;
        float scale = Fit == ImageFit.Cover ? Math.Max(scales.X, scales.Y) : Math.Min(scales.X, scales.Y);
        return Rect.Around(rect.Centre, sprite.Size * scale);
    }

    void DrawIn(Painter painter, Sprite sprite, Rect rect, Color color)
    {
        if (FillMode == FillMode.Radial && FillAmount < 1)
        {
            painter.DrawSector(sprite, rect, FillAmount, color);
            return;
        }

        rect = rect with { Size = rect.Size * new Vector2(FillAmount, 1) };
        if (sprite.Slice is { } slice)
            painter.DrawSliced(sprite, slice, rect, color);
        else
            painter.DrawSprite(sprite, rect, color);
    }
}

/// <summary>Repeats the image on its node behind it, in one colour.</summary>
public sealed class DropShadow : Component
{
    public Vector2 Offset { get; set; } = new(0, -4);
    public Color Color { get; set; } = Color.Black.Faded(0.3f);
}
