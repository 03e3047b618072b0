/*
 * Shows a caged face that alternates between crying and calm. Build makes both faces, the eyes
 * with their tears and one looping clip; SetData, which needs those nodes, then picks the pictures
 * and starts the clip. Pose derives everything from the clip's time and keeps no state between
 * frames.
 */
namespace PrismDrift.Board;

/// <summary>A trapped animal, which sobs for a while, catches its breath and starts again.</summary>
public sealed class MissionBubble : NRRecycleItem
{
    const string Cry = "cry", Tear = "animal_tear";
    const float EyeDepth = -0.5f;
    /// <summary>
    /// Four sobs take 2.4 s, and with the calm second the loop lasts 3.4 s.
    /// </summary>
    const float SobSeconds = 0.6f, CryingSeconds = 4 * SobSeconds, CalmSeconds = 1;

    Animator animator = null!;
    Node[] tears = [];

    /// <summary>The crying face.</summary>
    public SpriteRenderer sprite { get; private set; } = null!;
    public SpriteRenderer dontcrySprite { get; private set; } = null!;
    public Node left { get; private set; } = null!;
    public Node right { get; private set; } = null!;

    public void SetData(BubbleType type, string spriteName)
    {
        sprite.Sprite = SpriteManager.GetSprite(spriteName);
        if (type.IsMissionBubble())
        {
            var (leftX, rightX, y) = type switch
            {
                BubbleType.Penguin => (-0.25f, 0.27f, -0.18f),
                BubbleType.Bear => (-0.2f, 0.2f, -0.097f),
                _ => (-0.25f, 0.25f, -0.097f),
            };
            dontcrySprite.Sprite = SpriteManager.GetSprite(BubbleSprites.CalmFace(type));
            left.LocalPosition = new(leftX, y, EyeDepth);
            right.LocalPosition = new(rightX, y, EyeDepth);
        }

        animator.Play(Cry);
    }

    protected override void Build()
    {
        sprite = Node.Child("Crying").Add<SpriteRenderer>();
        dontcrySprite = Node.Child("Calm").Add<SpriteRenderer>();
        (left, right) = (Node.Child("Left eye"), Node.Child("Right eye"));
        tears = [FieldParts.Picture(left, Tear), FieldParts.Picture(right, Tear)];
        animator = Node.Add<Animator>().Define(Cry, CryingSeconds + CalmSeconds, Pose, loops: true);
    }

    void Pose(float time)
    {
        var isCrying = time < CryingSeconds;
        sprite.Enabled = isCrying;
        dontcrySprite.Enabled = !isCrying;

        // The share of the current sob that has passed. At 0.75 s it is 0.25, so heave is 0.03 and
        // the face is 1.03 wide and 0.97 high. While calm it is 0, which also makes the tears
        // fully transparent.
        var sob = isCrying ? time / SobSeconds % 1 : 0;
        var heave = 0.03f * float.SinPi(2 * sob);
        sprite.Node.Scale = new(1 + heave, 1 - heave);
        // The square makes tears fall faster as they go, and the opacity is zero at both ends of a
        // sob, which hides their jump back to the eye.
        foreach (var tear in tears)
            tear.At(0, -0.25f * sob * sob).SetScale(0.5f + 0.3f * sob).Opacity = float.SinPi(sob);
    }
}
