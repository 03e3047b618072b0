using PrismDrift.Screens;
using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>The card that slides down from the top of the screen to name an achievement. It never takes the pointer.</summary>
public sealed class NotificationBanner : Component
{
    const float Travel = 80;
    const float SlideSeconds = 0.5f;
    const float LeavesAt = 2.5f;

    Node card = null!;

    public Label title { get; private set; } = null!;

    public Label description { get; private set; } = null!;

    public void SetData(Achievement achievement) => (title.Text, description.Text) = (achievement.Title, achievement.Description);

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

        // The card's upper corners stay above the screen, so that it seems to hang from the edge.
        card = Node.Picture("card_gold", 560, 112).At(0, 56).Hidden().Node;
        card.Picture("trophy", 64).At(Anchor.BottomLeft, 52, 45).Node.Twinkles(70, 50, 3);
        title = card.Text("", Styles.Outlined(29, ButtonLook.Gold.Outline), 440)
            .Aligned(Anchor.Left).At(Anchor.BottomLeft, 98, 59);
        description = card.Text("", Styles.Brown(22), 440).Aligned(Anchor.Left).At(Anchor.BottomLeft, 98, 28);
    }
}
