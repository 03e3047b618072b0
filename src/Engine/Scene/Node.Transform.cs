namespace PrismDrift.Engine;

// Space: y points up, and a smaller z is nearer. Depths add up along the tree and are never scaled.
public sealed partial class Node
{
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise, relative to the parent.</summary>
    public float Rotation { get; set; }

    /// <summary>The z of <see cref="LocalPosition"/>.</summary>
    public float Depth { get; set; }

    /// <summary>Where the pivot is, seen from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, Depth);
        set => (AnchoredPosition, Depth) = (value.XY() - AnchorPoint, value.Z);
    }

    /// <summary>Where the pivot is in the world. Nodes on canvases have a world position too.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Parent == null ? Scale : Scale * Parent.WorldScale;

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Matrix3x2 LocalToWorld => Parent == null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var origin = AnchorPoint + AnchoredPosition;
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new Matrix3x2(Scale.X * cos, Scale.X * sin, -Scale.Y * sin, Scale.Y * cos, origin.X, origin.Y);
        }
    }

    public Node SetScale(float scale)
    {
        Scale = new Vector2(scale);
        return this;
    }

    public Vector3 ToWorld(Vector3 local)
    {
        for (var node = this; node.Parent != null; node = node.Parent)
            local = new Vector3(Vector2.Transform(local.XY(), node.LocalToParent), local.Z + node.Depth);
        return local;
    }

    public Vector3 ToLocal(Vector3 world)
    {
        if (Parent == null)
            return world;

        var offset = Parent.ToLocal(world) - LocalPosition;
        var turned = Rotation == 0 ? offset.XY() : offset.XY().Rotated(-Rotation);

        // A node scaled to nothing has all its points at its origin.
        return new Vector3(Scale.X == 0 ? 0 : turned.X / Scale.X, Scale.Y == 0 ? 0 : turned.Y / Scale.Y, offset.Z);
    }
}
