/*
 * Names the colours that the theme's widgets share, such as Gold in the sparks of FlyingIcons.
 * Static fields are initialised in the order they are written, so Night must stay above Dim, which
 * is made from it.
 */
namespace PrismDrift.Theme;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2a1a5e);
    public static readonly Color Night = Color.Hex(0x1a1045);
    public static readonly Color PanelLight = Color.Hex(0x4a35a8);
    public static readonly Color PanelDark = Color.Hex(0x2f2078);
    public static readonly Color Gold = Color.Hex(0xffc61f);
    public static readonly Color Go = Color.Hex(0x3fb81c);
    public static readonly Color Accent = Color.Hex(0xec3d7c);
    public static readonly Color Brown = Color.Hex(0x7a4a1e);
    public static readonly Color Tan = Color.Hex(0x96622a);

    /// <summary>What lies over a page behind a popup.</summary>
    public static readonly Color Dim = Night.Faded(0.8f);
}
