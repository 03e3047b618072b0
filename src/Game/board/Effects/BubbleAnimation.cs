/*
 * Runs one looping scale sequence on target, or on the component's own node when none is set;
 * enabling builds it from the current fields and disabling kills it.
 */
namespace PrismDrift.Board;

/// <summary>An endless squash and stretch.</summary>
public sealed class BubbleAnimation : Component
{
    public Node? target;
    public Vector2 originScale = Vector2.One;
    public Vector2 downScale = new(1.1f, 0.9f);
    public Vector2 upScale = new(0.9f, 1.1f);
    public float duration = 0.3f;

    Sequence? mySequence;

    protected override void OnEnable()
    {
        target ??= Node;
        target.Scale = originScale;
        mySequence = new Sequence();
        // Ending on originScale lets the restart join smoothly; at 0.3 seconds each step takes
        // 0.075.
        foreach (var scale in (Vector2[])[upScale, originScale, downScale, originScale])
            mySequence.Append(target.TweenScale(scale, duration / 4));
        mySequence.Looping(Repeat.Restart);
    }

    protected override void OnDisable()
    {
        mySequence?.Kill();
        mySequence = null;
    }
}
