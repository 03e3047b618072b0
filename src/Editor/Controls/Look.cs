using PrismDrift.Theme;

namespace PrismDrift.Editor;

/// <summary>The editor's flat, quiet look and its pieces. Places are pixels from the parent's top left.</summary>
static class Look
{
    public const float Margin = 12;

    const float CornerRadius = 7;

    public static readonly Color Backdrop = Color.Hex(0x120b33), Card = Color.Hex(0x281c63), Well = Palette.Night;
    public static readonly Color Tile = Color.Hex(0x3d2e8c), Button = Color.Hex(0x5f4bd0);
    public static readonly Color Go = Color.Hex(0x35a018), Danger = Color.Hex(0xd13068);

    public static readonly TextStyle Heading = new(17, Palette.Gold);
    public static readonly TextStyle Text = new(15, Color.White) { Font = Font.Body };
    public static readonly TextStyle Small = Text.Sized(12);
    public static readonly TextStyle Faint = Text.Sized(13) with { Fill = Color.Hex(0xa99fe0) };

    /// <summary>A control rests a little dark, so that it can light up under the pointer.</summary>
    static readonly ButtonColors Tints = new() { Normal = new(0.86f, 0.86f, 0.9f), Pressed = new(0.7f, 0.7f, 0.76f) };

    public static Node Placed(this Node node, float x, float y, float width, float height) =>
        node.Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, x, -y).Sized(width, height);

    public static Box Plate(this Node parent, string name, Color color, float x, float y, float width, float height) =>
        parent.Child(name).Placed(x, y, width, height).Add(new Box { Color = color, CornerRadius = CornerRadius });

    public static Label Caption(this Node parent, string text, TextStyle style, float x, float y, float width, float height) =>
        parent.Child("Caption").Placed(x, y, width, height).Add(new Label(style, text) { Alignment = Anchor.Left });

    public static T OnClick<T>(this T face, Action? action) where T : Drawable
    {
        face.StopsPointer = true;
        face.Node.Add(new Button { TargetGraphic = face, Colors = Tints, Clicked = action });
        return face;
    }

    /// <summary>Makes a plate a button with a caption.</summary>
    public static void AsButton(this Box plate, string caption, Action action) =>
        plate.OnClick(action).Node.Text(caption, Text, plate.Node.Size.X - 8);
}

/// <summary>Keeps a control in step with a value that anything may change.</summary>
sealed class Follower(Action follow) : Component, ILateUpdatable
{
    public void LateUpdate() => follow();
}
