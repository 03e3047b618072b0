namespace PrismDrift.Theme;

/// <summary>
/// What screens are made of. Each method adds a child at the centre of <c>parent</c>, to be placed with <see cref="Placing"/>.
/// Measures are pixels of the 640-wide canvas, y up.
/// </summary>
public static class Widgets
{
    /// <summary>A sprite at its own size.</summary>
    public static Image Picture(this Node parent, string sprite)
    {
        var image = parent.Child(sprite).Add(new Image(SpriteManager.GetSprite(sprite)));
        image.SetNativeSize();
        return image;
    }

    /// <summary>A sprite as large as fits a square.</summary>
    public static Image Picture(this Node parent, string sprite, float size) => parent.Picture(sprite, size, size);

    /// <summary>A stretchable sprite ("card", "card_well", "pill") at a size, or another as large as fits it.</summary>
    public static Image Picture(this Node parent, string sprite, float width, float height) =>
        parent.Picture(sprite).Sized(width, height);

    /// <summary>A picture that covers all of its parent, whatever the shape.</summary>
    public static Image Backdrop(this Node parent, string sprite)
    {
        var image = parent.Picture(sprite).Stretch();
        image.Fit = ImageFit.Cover;
        return image;
    }

    /// <summary>Text that shrinks when it is wider than <paramref name="width"/>; 0 is no limit.</summary>
    public static Label Text(this Node parent, string text, TextStyle style, float width = 0) =>
        parent.Child("Text").Sized(width, 0).Add(new Label(style, text));

    /// <summary>Text that wraps, and shrinks to fit its box.</summary>
    public static Label Paragraph(this Node parent, string text, float width, float height, TextStyle? style = null) =>
        parent.Child("Paragraph").Sized(width, height).Add(new Label(style ?? Styles.Body(), text) { Wraps = true });

    /// <summary>Darkens and shields everything behind it.</summary>
    public static Box Dim(this Node parent) =>
        parent.Child("Dim").Stretch().Add(new Box { Color = Palette.Dim, StopsPointer = true });

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Image Shine(this Node parent, float size, Color? color = null)
    {
        var rays = parent.Picture("shine", size);
        rays.Color = color ?? Palette.Gold;
        rays.Node.Add(new AnimateShine { animateSec = -14 });
        return rays;
    }

    /// <summary>A title on a ribbon; answers the title, whose node's parent is the ribbon.</summary>
    public static Label Ribbon(this Node parent, string title, float width, float y) =>
        parent.Picture("ribbon", width, 110).At(0, y).Node
            .Text(title, Styles.Outlined(46, ButtonLook.Red.Outline), width - 150).At(0, 11);

    /// <summary>A count on a small round badge; answers the count, whose node's parent is the badge.</summary>
    public static Label Badge(this Node parent, string text, float x, float y, float width = 38) =>
        parent.Picture("badge_red", width, 36).At(x, y).Node
            .Text(text, Styles.Outlined(22, ButtonLook.Red.Outline), width - 6).At(0, 1);

    /// <summary>The plate of the top bar, enlarged, with a number of moves on offer.</summary>
    public static Image ExtraMoves(this Node parent, int count)
    {
        var plate = parent.Picture("moves_plate", 230, 167);
        plate.Node.Text("Moves", Styles.Outlined(32, ButtonLook.Red.Outline)).At(0, 46);
        plate.Node.Text($"+{count}", Styles.Outlined(84, ButtonLook.Red.Outline)).At(0, -12);
        return plate;
    }

    /// <summary>A node that keeps its active children in a centred row.</summary>
    public static Node Row(this Node parent, float spacing = 0) =>
        parent.Child("Row").Add(new LayoutGroup(Axis.Horizontal) { Spacing = spacing }).Node;

    /// <summary>A node that keeps its active children in a column that hangs from it.</summary>
    public static Node Column(this Node parent, float spacing = 0) =>
        parent.Child("Column").Add(new LayoutGroup(Axis.Vertical) { Spacing = spacing, Alignment = Anchor.Top }).Node;
}
