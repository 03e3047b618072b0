namespace PrismDrift.Board;

/// <summary>A copy of a bubble on a canvas, which flies to one of the play screen's counters.</summary>
public sealed class BubbleRect : NRRecycleItem
{
    /// <summary>In pixels: the picture of a bubble with its margin.</summary>
    const float IconSize = 72;

    public Image sprite { get; private set; } = null!;
    public Image sprite2 { get; private set; } = null!;
    public Image bubbleIn { get; private set; } = null!;

    public void SetData(SpriteRenderer _sprite, SpriteRenderer _sprite2, SpriteRenderer _bubbleIn)
    {
        Mirror(sprite, _sprite);
        Mirror(sprite2, _sprite2);
        Mirror(bubbleIn, _bubbleIn);
        Node.SetScale(1);
    }

    /// <summary>Shows just the picture of an icon.</summary>
    public void SetData(Image _sprite)
    {
        sprite.Sprite = _sprite.Sprite;
        sprite.Node.SetActive(true).Sized(IconSize, IconSize).Scale = _sprite.Node.Scale;
        sprite2.Node.SetActive(false);
        bubbleIn.Node.SetActive(false);
        Node.SetScale(1);
    }

    protected override void Build()
    {
        bubbleIn = Node.Child("Inner").Add(new Image());
        sprite = Node.Child("Main").Add(new Image());
        sprite2 = Node.Child("Second").Add(new Image());
    }

    protected override void OnDisable() => Node.KillTweens();

    static void Mirror(Image copy, SpriteRenderer layer)
    {
        copy.Sprite = layer.Sprite;
        copy.SetNativeSize();
        copy.Node.SetActive(layer.Node.IsActive).Scale = layer.Node.Scale;
    }
}
