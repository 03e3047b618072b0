namespace PrismDrift.Theme;

/// <summary>A colour of button: its sprite, and the outline of what is written on it.</summary>
public sealed record ButtonLook(string Sprite, Color Outline)
{
    /// <summary>The way forward.</summary>
    public static readonly ButtonLook Green = new("ButtonGreen", Color.Hex(0x1f6e0c));

    /// <summary>A second choice.</summary>
    public static readonly ButtonLook Blue = new("ButtonBlue", Color.Hex(0x14519c));

    public static readonly ButtonLook Red = new("ButtonRed", Color.Hex(0x8f1245));
    public static readonly ButtonLook Gold = new("ButtonGold", Color.Hex(0x94500a));
    public static readonly ButtonLook Purple = new("ButtonPurple", Palette.Ink);
    public static readonly ButtonLook Grey = new("ButtonGrey", Color.Hex(0x56526e));
}

/// <summary>A button of the game: it darkens and grows while it is held. Its handler plays its sound.</summary>
public sealed class ThemeButton : NRButtonGraphics
{
    public Image Face => (Image)TargetGraphic!;

    /// <summary>What is written on it, if anything.</summary>
    public Label? Caption { get; internal set; }

    /// <summary>The picture on it, if any.</summary>
    public Image? Icon { get; internal set; }

    public void SetLook(ButtonLook look)
    {
        Face.Sprite = SpriteManager.GetSprite(look.Sprite);
        Caption?.Style = Caption.Style with { Outline = look.Outline };
    }
}

/// <summary>Makes buttons. A button's node is named for its caption or its picture, by which tests find it.</summary>
public static class Buttons
{
    // Shares of a button's height. The face's middle is above the picture's, because of the lip below it.
    const float FaceRise = 0.045f;
    const float CaptionSize = 0.42f;
    const float IconSize = 0.56f;
    const float SideMargin = 0.2f;

    /// <summary>Makes a picture into a button.</summary>
    public static ThemeButton AsButton(this Image face, Action onClick)
    {
        face.StopsPointer = true;
        face.Node.Add(new ButtonScaleUpDown { scaleFactor = 1.06f });
        return face.Node.Add(new ThemeButton { TargetGraphic = face, Clicked = onClick });
    }

    /// <summary>A button with a caption, and an icon to the left of it when one is named.</summary>
    public static ThemeButton TextButton(
        this Node parent, string caption, ButtonLook look, Action onClick,
        float width = 280, float height = 96, string? icon = null)
    {
        var button = parent.Picture(look.Sprite, width, height).Named(caption).AsButton(onClick);
        float margin = height * SideMargin;
        float iconRoom = icon == null ? 0 : height * IconSize + 4;
        float captionRoom = width - 2 * margin - iconRoom;
        button.Caption = button.Node.Text(caption, Styles.Outlined(height * CaptionSize, look.Outline), captionRoom)
            .At(iconRoom / 2, height * FaceRise + 1);
        if (icon == null)
            return button;

        // The icon keeps close to the words. A caption that is filled in later may need all of its room.
        float taken = caption == "" ? captionRoom : Math.Min(captionRoom, button.Caption.Measure().X + margin);
        button.Icon = button.Node.Picture(icon, height * IconSize).At(-taken / 2, height * FaceRise);
        return button;
    }

    /// <summary>A square button with a glyph.</summary>
    public static ThemeButton IconButton(this Node parent, string icon, ButtonLook look, Action onClick, float size = 96) =>
        parent.Picture(look.Sprite, size).WithIcon(icon, size * IconSize, size * FaceRise, onClick);

    public static ThemeButton CloseButton(this Node parent, Action onClick) =>
        parent.Picture("button_round_red", 72).WithIcon("glyph_close", 38, 3, onClick).Named("Close");

    public static ThemeButton PlusButton(this Node parent, Action onClick, float size = 54) =>
        parent.Picture("button_round_green", size)
            .WithIcon("glyph_plus", size * IconSize, size * FaceRise, onClick).Named("Plus");

    /// <summary>A cream tile with a picture on it and a caption under it, as at the sides of the map.</summary>
    public static ThemeButton TileButton(this Node parent, string icon, string caption, Action onClick)
    {
        var button = parent.Picture("button_tile", 88).WithIcon(icon, 66, 4, onClick);
        button.Caption = button.Node.Text(caption, Styles.White(20), 112).At(Anchor.Bottom, 0, -4);
        return button;
    }

    /// <summary>
    /// A box with a caption to its right, all of it clickable. Its icon is the tick, for the owner to show or hide.
    /// </summary>
    public static ThemeButton Checkbox(this Node parent, string caption, Action onClick, float width = 340)
    {
        var row = parent.Child(caption).Sized(width, 60);
        row.Add<HitArea>();
        var box = row.Picture("checkbox").At(Anchor.Left, 28, 0);
        var button = row.Add(new ThemeButton { TargetGraphic = box, Clicked = onClick });
        button.Icon = box.Node.Picture("checkmark", 56).At(4, 5);
        button.Caption = row.Text(caption, Styles.Brown(28), width - 70).Aligned(Anchor.Left).At(Anchor.Left, 70, 0);
        return button;
    }

    static ThemeButton WithIcon(this Image face, string icon, float size, float rise, Action onClick)
    {
        var button = face.Named(icon).AsButton(onClick);
        button.Icon = face.Node.Picture(icon, size).At(0, rise);
        return button;
    }
}
