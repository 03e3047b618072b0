using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>One reward, large, in front of turning rays, with its count below. It takes about 300 pixels each way.</summary>
sealed class Prize : Component
{
    /// <summary>From the moment a reward is taken to its grant, and from there to its flight.</summary>
    public const float Beat = 0.2f;

    /// <summary>From the start of the count until the popup closes.</summary>
    public const float LingerSeconds = 0.7f;

    Image rewardIcon = null!;
    Label rewardCount = null!;

    public Vector3 Position => rewardIcon.Node.Position;

    public void Show(string itemId, int count)
    {
        rewardIcon.Sprite = SpriteManager.GetSprite(ItemLooks.Sprite(itemId));
        rewardCount.Text = $"x{count}";
    }

    protected override void Build()
    {
        Node.Shine(330);
        Node.Picture("glow", 240).Color = Palette.Gold;
        rewardIcon = Node.Picture("coin", 160).Pulsing();
        Node.Twinkles(280, 220, 9);
        rewardCount = Node.Text("", Styles.Gold(64), 300).At(0, -112);
    }
}
