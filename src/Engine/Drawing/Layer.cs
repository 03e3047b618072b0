namespace PrismDrift.Engine;

/// <summary>
/// Lifts its node's subtree out of its place in the drawing order. Layers are drawn by rising <see cref="Order"/>, and among
/// equals the one enabled last is on top. Whatever is in no layer is the world, at order 0.
/// </summary>
public class Layer : Component
{
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                TakePlace();
        }
    }

    protected override void OnEnable() => TakePlace();

    protected override void OnDisable() => Stage.Layers.Remove(this);

    void TakePlace()
    {
        Stage.Layers.Remove(this);
        Stage.Layers.Insert(Stage.Layers.FindLastIndex(layer => layer.Order <= Order) + 1, this);
    }
}

/// <summary>
/// A piece of the world on a canvas, drawn at its place among the canvas's nodes. Below it, as in the world, positions are in
/// units and depth decides what is in front; on a canvas they are in pixels and the order of the tree decides. Scale its
/// node by <see cref="Stage.PixelsPerUnit"/> to show things at their usual size.
/// </summary>
public sealed class WorldSpace : Component;
