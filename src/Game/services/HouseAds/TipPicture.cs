namespace PrismDrift.Services;

/// <summary>A tip's sprite, with the cover that lies on it if it has one.</summary>
sealed class TipPicture(float size) : Component
{
    Image picture = null!;
    Image cover = null!;

    public void Show(Tip tip)
    {
        picture.Sprite = SpriteManager.GetSprite(tip.Sprite);
        cover.Sprite = tip.Cover == null ? null : SpriteManager.GetSprite(tip.Cover);
        cover.Enabled = tip.Cover != null;
    }

    protected override void Build()
    {
        picture = Node.Child("Picture").Sized(size, size).Add(new Image(null));
        cover = Node.Child("Cover").Sized(size, size).Add(new Image(null));
    }
}
