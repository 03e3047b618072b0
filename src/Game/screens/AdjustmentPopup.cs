namespace PrismDrift.Screens;

/// <summary>Shrinks a part of a popup on a screen that is wider than a phone's, and can move it clear of a notch.</summary>
public sealed class AdjustmentPopup : Component
{
    const float WidestAspect = 0.57f;

    /// <summary>Its own node when not set.</summary>
    public Node? target { get; init; }

    public bool isApplyNotch { get; init; }

    /// <summary>How far a screen of this shape shrinks what was made for a phone's; 1 when it is no wider.</summary>
    public static float ScaleFor(float aspect) => Math.Min(WidestAspect / aspect, 1);

    protected override void Awake()
    {
        var node = target ?? Node;
        node.Scale *= ScaleFor(Stage.Camera.Aspect);
        if (isApplyNotch)
            node.At(0, -Director.notchTopHeight);
    }
}
