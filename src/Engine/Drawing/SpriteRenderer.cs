namespace PrismDrift.Engine;

/// <summary>Shows a sprite at its own size, with the sprite's pivot on the node's.</summary>
public sealed class SpriteRenderer : Drawable
{
    public Sprite? Sprite { get; set; }

    /// <summary>The width and height that it covers in the world.</summary>
    public Vector2 WorldSize => (Sprite?.Size ?? Vector2.Zero) / Stage.PixelsPerUnit * Node.WorldScale;

    protected internal override void Draw(Painter painter, Color color)
    {
        if (Sprite != null)
            painter.DrawSprite(Sprite, Sprite.Bounds, color);
    }
}
