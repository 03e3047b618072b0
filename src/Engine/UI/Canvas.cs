namespace PrismDrift.Engine;

/// <summary>
/// A layer whose rectangle covers the screen. Under it positions are pixels, and later nodes are drawn over earlier ones.
/// </summary>
public sealed class Canvas : Layer
{
    /// <summary>The canvas's width, whatever the screen's; its height follows the screen's shape.</summary>
    public float ReferenceWidth { get; init; } = Stage.PortraitScreen.X;

    /// <summary>While this is false its nodes get no pointer events, though they still shield what is under them.</summary>
    public bool AcceptsPointer { get; set; } = true;

    /// <summary>The camera whose view it covers; the stage's when none is set.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                Fit();
        }
    }

    internal void Fit()
    {
        var view = (Camera ?? Stage.Camera).ViewSize;
        Node.Size = view * (ReferenceWidth / view.X);
        Node.Scale = new Vector2(view.X / ReferenceWidth) / Node.Parent!.WorldScale;
        Node.Position = Vector3.Zero;
    }

    protected override void Build() => Fit();

    protected override void OnEnable()
    {
        base.OnEnable();
        Fit();
    }
}
