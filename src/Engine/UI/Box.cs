namespace PrismDrift.Engine;

/// <summary>Its node's rectangle in one colour.</summary>
public class Box : Drawable
{
    public float CornerRadius { get; set; }

    protected internal override void Draw(Painter painter, Color color) => painter.FillRect(Node.Rect, color, CornerRadius);
}

/// <summary>Shows its node's children only within the node's rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>A radius of half the side or more makes a circle of a square.</summary>
    public float CornerRadius { get; set; }
}
