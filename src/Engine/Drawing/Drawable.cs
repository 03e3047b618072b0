namespace PrismDrift.Engine;

/// <summary>A component that is seen.</summary>
public abstract class Drawable : Component
{
    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A second multiplier, which buttons use to show their state.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether it adds light to what is behind it, in place of covering it.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Whether its node's rectangle takes pointer events and shields what is under it.</summary>
    public bool StopsPointer { get; set; }

    /// <summary>Under a <see cref="Mask"/>, whether it shows around the mask's shape in place of within it.</summary>
    protected internal virtual bool ShowsOutsideMask => false;

    /// <summary>Draws in pixels about the node's pivot, y up. <paramref name="color"/> is what all multipliers come to.</summary>
    protected internal abstract void Draw(Painter painter, Color color);
}

/// <summary>A rectangle that stops the pointer and is not seen.</summary>
public sealed class HitArea : Drawable
{
    public HitArea() => StopsPointer = true;

    protected internal override void Draw(Painter painter, Color color) { }
}
