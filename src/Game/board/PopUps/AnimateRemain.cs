namespace PrismDrift.Board;

/// <summary>The red pulse of the moves counter when few are left. It goes on the label's node.</summary>
public sealed class AnimateRemain(Label text) : Component
{
    public Vector2 upScale = new(1.1f);
    public float duration = 0.45f;

    Tween? seq;
    Vector2 orgScale = Vector2.One;

    public bool IsPulsing => seq != null;

    public void StartAnimation()
    {
        seq?.Kill();
        (Node.Scale, text.Color) = (orgScale, Color.White);
        seq = new Sequence(Node)
            .Append(Node.TweenScale(upScale, duration))
            .Join(text.TweenColor(Color.Red, duration))
            .Append(Node.TweenScale(orgScale, duration))
            .Join(text.TweenColor(Color.White, duration))
            .Looping(Repeat.Restart);
    }

    /// <summary>Leaves the label as it stands; its present scale becomes the one at rest.</summary>
    public void StopAnimation()
    {
        seq?.Kill();
        seq = null;
        orgScale = Node.Scale;
    }

    protected override void Awake() => orgScale = Node.Scale;

    protected override void OnDisable() => StopAnimation();
}
