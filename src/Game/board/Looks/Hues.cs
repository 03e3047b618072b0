/*
 * Keeps the tints in one place, so that a change to one colour reaches each effect that names it.
 */
namespace PrismDrift.Board;

/// <summary>The colours that effects tint their white particles with.</summary>
static class Hues
{
    public static readonly Color Cream = Color.Hex(0xfff6c8);
    public static readonly Color Gold = Color.Hex(0xffd43a);
    public static readonly Color Amber = Color.Hex(0xffab14);
    public static readonly Color Flame = Color.Hex(0xff6a1c);
    public static readonly Color Soot = Color.Hex(0x54466e);
    public static readonly Color Dust = Color.Hex(0xd9ccb8);
    public static readonly Color Soil = Color.Hex(0x7a4c2c);
    public static readonly Color Frost = Color.Hex(0xcff4ff);
    public static readonly Color Electric = Color.Hex(0x4cc8ff);
    public static readonly Color Ink = Color.Hex(0x281a4c);
    public static readonly Color Violet = Color.Hex(0x9a6cf0);
    public static readonly Color Rose = Color.Hex(0xff7ab8);
    public static readonly Color Lime = Color.Hex(0x7ce83c);

    /// <summary>
    /// Reuses four of the colours above and so must stay below them, because static fields are
    /// filled in order. Code that cycles through it should take its length from the array, as the
    /// rocket's wake does.
    /// </summary>
    public static readonly Color[] Rainbow = [Color.Hex(0xff4a4a), Amber, Gold, Lime, Electric, Color.Hex(0xe45cf0)];
}
