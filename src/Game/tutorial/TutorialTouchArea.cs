using static PrismDrift.Board.FieldParts;

namespace PrismDrift.Tutorial;

/// <summary>The hand that swings over the play area of the first levels. It belongs in the world, not on a canvas.</summary>
public sealed class TutorialTouchArea : Component
{
    const float SwingSeconds = 2;

    static readonly Vector3[] Arc =
        [new(-1.7f, 0.05f, -1), new(-0.85f, 0.2f, -1), new(0, 0.25f, -1), new(0.85f, 0.2f, -1), new(1.7f, 0.05f, -1)];

    public Node hand { get; private set; } = null!;

    protected override void Build()
    {
        hand = Picture(Node, "hand");
        Picture(hand, "tap_ring", depth: 0.1f).Add(new ScaleUpDownAnimation { startScale = new Vector2(0.7f), duration = 0.5f });
    }

    protected override void OnEnable()
    {
        hand.LocalPosition = Arc[0];
        hand.TweenLocalPath(Arc, SwingSeconds).Looping(Repeat.Yoyo);
    }

    protected override void OnDisable() => hand.KillTweens();
}
