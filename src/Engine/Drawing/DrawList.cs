/*
 * Flattens the stage's layers into one list of drawables in painting order. Collect empties both
 * lists and walks each layer's tree through Visit, which works out matrix, depth, opacity and clip
 * on the way down; parts in the world are then sorted by depth. HitTest reads the same list from
 * its end, so it answers for the last Collect. The spans look straight into the lists and must not
 * be held across a Collect.
 */
using System.Runtime.InteropServices;

namespace PrismDrift.Engine;

/// <summary>Everything that is seen, from back to front: the one order that drawing and the pointer share.</summary>
sealed class DrawList
{
    public const int NoClip = -1;

    readonly List<Item> items = [];
    readonly List<Clip> clips = [];

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);
    public ReadOnlySpan<Clip> Clips => CollectionsMarshal.AsSpan(clips);

    public void Collect(Stage stage)
    {
        items.Clear();
        clips.Clear();
        foreach (var layer in stage.Layers)
        {
            var node = layer.Node;
            var camera = node.GetAbove<Canvas>()?.Camera ?? stage.Camera;
            // Starts from the parent's matrix, because Visit multiplies in the node's own, which
            // would otherwise be applied twice.
            var toScreen = (node.Parent?.LocalToWorld ?? Matrix3x2.Identity) * camera.WorldToScreenMatrix;
            bool isWorld = IsInWorld(node);
            int first = items.Count;
            Visit(node, new Place(toScreen, 0, 1, NoClip, isWorld), layer);
            if (isWorld)
                SortByDepth(first);
        }
    }

    public Drawable? HitTest(Vector2 point)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            ref readonly var item = ref Items[i];
            if (item.Drawable.StopsPointer && item.Drawable.Node.Rect.Contains(ToLocal(point, item.ToScreen)) && Shows(item.Clip, point))
                return item.Drawable;
        }

        return null;
    }

    /// <summary>
    /// The nearest node upwards with a WorldSpace or a Canvas decides, and WorldSpace wins where
    /// one node has both; reaching the root with neither means the world.
    /// </summary>
    static bool IsInWorld(Node? node) =>
        node == null || node.Get<WorldSpace>() != null || (node.Get<Canvas>() == null && IsInWorld(node.Parent));

    // Not a number, and so inside nothing, where the matrix has collapsed.
    static Vector2 ToLocal(Vector2 point, Matrix3x2 toScreen)
    {
        Matrix3x2.Invert(toScreen, out var toLocal);
        return Vector2.Transform(point, toLocal);
    }

    bool Shows(int clipIndex, Vector2 point)
    {
        if (clipIndex == NoClip)
            return true;
        var clip = clips[clipIndex];
        // An inverted clip passes points outside the mask's rectangle, and the outer clips must
        // pass too, up to NoClip.
        return clip.Mask.Node.Rect.Contains(ToLocal(point, clip.ToScreen)) != clip.IsInverted && Shows(clip.Outer, point);
    }

    void Visit(Node node, in Place parent, Layer layer)
    {
        Mask? mask = null;
        bool opensWorld = false;
        foreach (var component in node.Components)
        {
            // A nested live layer gets its own turn in Collect; going on here would list its
            // subtree twice.
            if (component is Layer { IsLive: true } && component != layer)
                return;
            mask ??= component.IsLive ? component as Mask : null;
            opensWorld |= component is WorldSpace && !parent.IsWorld;
        }

        var place = new Place(node.LocalToParent * parent.ToScreen, parent.Depth + node.Depth, parent.Opacity * node.Opacity,
            parent.Clip, parent.IsWorld || opensWorld);
        int first = items.Count;
        foreach (var component in node.Components)
        {
            // The node's own pictures keep the parent's clip: a mask cuts only what is below its
            // node.
            if (component is Drawable { IsLive: true } drawable)
                items.Add(new Item(drawable, place.PixelsToScreen, place.PixelSize, place.Opacity, place.Clip, place.Depth, items.Count));
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsActive)
                Visit(child, mask == null ? place : Masked(place, mask, child), layer);
        }

        if (opensWorld)
            SortByDepth(first);
    }

    Place Masked(in Place place, Mask mask, Node child)
    {
        // Each child gets its own clip, as its drawable chooses inside or outside; Outer links to
        // the enclosing one.
        clips.Add(new Clip(mask, place.PixelsToScreen, child.Get<Drawable>()?.ShowsOutsideMask == true, place.Clip));
        return place with { Clip = clips.Count - 1 };
    }

    void SortByDepth(int first) => CollectionsMarshal.AsSpan(items)[first..].Sort();

    /// <summary><paramref name="ToScreen"/> starts from pixels about the node's pivot, each <paramref name="PixelSize"/> units.</summary>
    public readonly record struct Item(Drawable Drawable, Matrix3x2 ToScreen, float PixelSize, float Opacity, int Clip, float Depth, int Place)
        : IComparable<Item>
    {
        /// <summary>
        /// Greater depth is further back: depth 3 sorts before depth 1, which is then drawn over
        /// it. Place settles ties, because the span's sort does not keep equal items in order.
        /// </summary>
        public int CompareTo(Item other) => Depth == other.Depth ? Place.CompareTo(other.Place) : other.Depth.CompareTo(Depth);
    }

    public readonly record struct Clip(Mask Mask, Matrix3x2 ToScreen, bool IsInverted, int Outer);

    readonly record struct Place(Matrix3x2 ToScreen, float Depth, float Opacity, int Clip, bool IsWorld)
    {
        public float PixelSize => IsWorld ? 1 / Stage.PixelsPerUnit : 1;
        public Matrix3x2 PixelsToScreen => IsWorld ? Matrix3x2.CreateScale(PixelSize) * ToScreen : ToScreen;
    }
}
