namespace PrismDrift.Engine;

/// <summary>An area of the world that <see cref="Camera.Raycast"/> can hit, in its node's own units.</summary>
public sealed class TouchBox : Component
{
    public string Tag { get; init; } = "";
    public Vector2 Centre { get; set; }
    public Vector2 Size { get; set; }

    internal bool Contains(Vector3 worldPoint) => Rect.Around(Centre, Size).Contains(Node.ToLocal(worldPoint).XY());

    protected override void OnEnable() => Stage.TouchBoxes.Add(this);

    protected override void OnDisable() => Stage.TouchBoxes.Remove(this);
}
