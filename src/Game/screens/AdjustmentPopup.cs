namespace PrismDrift.Screens;

/// <summary>Shrinks a part of a popup on a screen that is wider than a phone's, and can move it clear of a notch.</summary>
public sealed class AdjustmentPopup : Component
{
    const float WidestAspect = 0.57f;

    /// <summary>Its own node when not set.</summary>
    public Node? target { get; init; }

    public bool isApplyNotch { get; init; }

    protected override void Awake()
    {
        var node = target ?? Node;
        float aspect = Stage.Camera.Aspect;
        if (aspect > WidestAspect)
            node.Scale *= WidestAspect / aspect;
        if (isApplyNotch)
            node.At(0, -Director.notchTopHeight);
    }
}
