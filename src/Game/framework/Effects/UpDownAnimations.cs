namespace Norvo;

/// <summary>A value that goes there and back for as long as the component is enabled. Each enabling starts it afresh.</summary>
public abstract class UpDownAnimation : Component
{
    public float duration { get; set; } = 0.3f;

    protected abstract ITweenTarget Subject { get; }

    /// <summary>Sets the start value and makes the tween to the end value.</summary>
    protected abstract Tween Begin();

    protected sealed override void OnEnable() => Begin().Looping(Repeat.Yoyo);

    protected sealed override void OnDisable() => Subject.KillTweens();
}

public sealed class ScaleUpDownAnimation : UpDownAnimation
{
    /// <summary>Its own node when not set.</summary>
    public Node? target { get; set; }

    public Vector2 startScale { get; set; } = Vector2.One;
    public Vector2 nextScale { get; set; } = new(1.1f);
    public float delay { get; set; }

    protected override Node Subject => target ?? Node;

    protected override Tween Begin()
    {
        Subject.Scale = startScale;
        return Subject.TweenScale(nextScale, duration).WithDelay(delay);
    }
}

public sealed class PositionUpDownAnimation : UpDownAnimation
{
    /// <summary>Its own node when not set.</summary>
    public Node? target { get; set; }

    public Vector3 originPosition { get; set; }
    public Vector3 offset { get; set; } = new(0, 0.1f, 0);

    protected override Node Subject => target ?? Node;

    protected override Tween Begin()
    {
        Subject.LocalPosition = originPosition;
        return Subject.TweenLocalPosition(originPosition + offset, duration);
    }
}

public sealed class ColorUpDownAnimation(Drawable target) : UpDownAnimation
{
    public Color startColor { get; set; } = Color.White;
    public Color nextColor { get; set; } = Color.Invisible;

    protected override Drawable Subject => target;

    protected override Tween Begin()
    {
        target.Color = startColor;
        return target.TweenColor(nextColor, duration);
    }
}
