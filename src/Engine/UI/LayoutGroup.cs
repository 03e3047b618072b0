namespace PrismDrift.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Keeps its node's active children in a row, left to right, or in a column, top to bottom.</summary>
public sealed class LayoutGroup(Axis axis) : Component, ILateUpdatable
{
    public Axis Axis { get; } = axis;
    public float Spacing { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the children stand when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Whether the children are sized to share all the room evenly.</summary>
    public bool ControlsChildSize { get; set; }

    /// <summary>Whether the node's length along the axis follows its children.</summary>
    public bool FitsContent { get; set; }

    public void LateUpdate() => Arrange();

    /// <summary>Places the children now, without waiting for the frame's end.</summary>
    public void Arrange()
    {
        int along = (int)Axis;
        var padding = new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        var (count, length) = MeasureChildren(along);
        float gaps = Spacing * Math.Max(count - 1, 0);
        if (FitsContent)
            Node.Size = Node.Size.WithElement(along, length + gaps + padding[along]);

        var room = new Rect(Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom), Node.Size - padding);
        float spare = ControlsChildSize ? 0 : room.Size[along] - length - gaps;
        float used = spare * (Axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.IsActive)
                continue;
            if (ControlsChildSize)
                child.Size = room.Size.WithElement(along, (room.Size[along] - gaps) / count);

            var size = child.Size;
            var corner = room.Min + (room.Size - size) * Alignment;
            corner[along] = Axis == Axis.Horizontal ? room.Min.X + used : room.Max.Y - used - size.Y;
            child.LocalPosition = new Vector3(corner + size * child.Pivot, child.Depth);
            used += size[along] + Spacing;
        }
    }

    (int Count, float Length) MeasureChildren(int along)
    {
        (int count, float length) = (0, 0);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].IsActive)
                (count, length) = (count + 1, length + Node.Children[i].Size[along]);
        }

        return (count, length);
    }
}
