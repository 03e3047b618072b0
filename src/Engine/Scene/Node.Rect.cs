namespace PrismDrift.Engine;

// Every node is also a rectangle, measured in pixels and hung between two anchors of its parent's rectangle.
public sealed partial class Node
{
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point of the rectangle that is placed, scaled about and turned about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>Where the pivot is, seen from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent == null ? Vector2.Zero : (AnchorMax - AnchorMin) * Parent.Size;

    Vector2 AnchorPoint
    {
        get
        {
            if (Parent == null)
                return Vector2.Zero;
            var share = AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot;
            return share == Vector2.Zero ? share : share * Parent.Size;
        }
    }

    /// <summary>Sets the anchored position.</summary>
    public Node At(float x, float y)
    {
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Hangs the node from a point of its parent, such as <see cref="Anchor.TopLeft"/>.</summary>
    public Node At(Vector2 anchor, float x, float y)
    {
        AnchorMin = AnchorMax = anchor;
        return At(x, y);
    }

    public Node Sized(float width, float height)
    {
        Size = new Vector2(width, height);
        return this;
    }

    public Node Pivoted(Vector2 pivot)
    {
        Pivot = pivot;
        return this;
    }

    /// <summary>Makes the node fill its parent but for a margin.</summary>
    public Node Stretch(float margin = 0) => Stretch(margin, margin, margin, margin);

    public Node Stretch(float left, float top, float right, float bottom)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = -new Vector2(left + right, top + bottom);
        AnchoredPosition = new Vector2(left, bottom) + SizeDelta * Pivot;
        return this;
    }
}
