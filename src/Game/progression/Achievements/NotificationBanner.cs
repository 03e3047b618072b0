using PrismDrift.Screens;
using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>The card that slides down from the top of the screen to name an achievement. It never takes the pointer.</summary>
public sealed class NotificationBanner : Component
{
    const float Travel = 80;
    const float SlideSeconds = 0.5f;
    const float LeavesAt = 2.5f;

    /// <summary>What the title and the description share.</summary>
    const float LineWidth = 530;

    Node card = null!;

    public Label title { get; private set; } = null!;

    public Label description { get; private set; } = null!;

    public void SetData(Achievement achievement)
    {
        (title.Text, description.Text) = (achievement.Title, achievement.Description);
        description.Sized(LineWidth - title.Measure().X, 0);
    }

    public Tween CoShowBanner()
    {
        Node.AnchoredPosition = Vector2.Zero;
        card.SetActive(true);
        return new Sequence(this)
            .Insert(0, Node.TweenAnchoredPosition(new Vector2(0, -Travel - Director.notchTopHeight), SlideSeconds))
            .Insert(LeavesAt, Node.TweenAnchoredPosition(Vector2.Zero, SlideSeconds))
            .Then(() => card.SetActive(false));
    }

    protected override void Build()
    {
        Node.At(Anchor.Top, 0, 0);

        // Only the card's foot comes into view: one line, which leaves the moves, the mission and the score readable.
        card = Node.Picture("card_gold", 632, 96).At(0, Travel + 2).Hidden().Node;
        card.Picture("trophy", 36).At(Anchor.BottomLeft, 38, 28).Node.Twinkles(60, 36, 3);
        title = card.Text("", Styles.Outlined(24, ButtonLook.Gold.Outline), 300)
            .Aligned(Anchor.Left).At(Anchor.BottomLeft, 62, 29);
        description = card.Text("", Styles.Brown(21)).Aligned(Anchor.Right).At(Anchor.BottomRight, -24, 29);
    }
}
