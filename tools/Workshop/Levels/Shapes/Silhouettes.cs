/*
 * Decides cell by cell which cells of an abstract section are filled. Composer picks one outline
 * for a section, from the friezes when it is under six lines high, and calls it with a Spot for
 * each cell. Each formula depends on that spot alone, with Style varying its widths, slopes or
 * phase. Out runs to 10 at the walls, so a limit of 10 or more fills a line.
 */
namespace PrismDrift.Workshop;

/// <summary>Whether a cell of a section holds a bubble.</summary>
delegate bool Silhouette(Spot spot);

/// <summary>The outlines of abstract sections.</summary>
static class Silhouettes
{
    public static readonly Silhouette[] All =
    [
        Funnel, Pillars, Hourglass, Portholes, Swallow, Stalactites, Wreath, Steps, Serpent, Arch, TwinGems, Ladder, Shield,
        Pendants, Saltire, Bell, Frame, Pagoda, Trellis, Gem, Gate, Mast, Honeycomb, Drapes, Urn, Arrows, Trident,
    ];

    /// <summary>
    /// This must stay below the full list, since static fields are set in the order they are
    /// written. Serpent is left out because it alone depends on the sign of Side.
    /// </summary>
    public static readonly Silhouette[] Symmetric = [.. All.Except([Serpent])];

    /// <summary>Those that still read as a shape when only a few lines high.</summary>
    public static readonly Silhouette[] Friezes = [Funnel, Stalactites, Arch, Shield, Drapes, Pillars, Steps];

    /// <summary>
    /// A low section narrows twice as fast, so that it still starts wide: at height 6 and style 0
    /// the top line reaches Out 11 instead of 6.
    /// </summary>
    static bool Funnel(Spot s) => s.Out <= s.FromBottom * (s.Height < 8 ? 2 : 1) + 1 + s.Style;

    static bool Shield(Spot s) => s.Out <= 2 * s.FromBottom + 2 && (s.Y < 2 || s.Out <= 10 - s.Style);

    static bool Arch(Spot s) => s.Y < 2 || s.Radius(s.Height) > 3.4 + 0.5 * s.Style;

    static bool Gate(Spot s) => s.Y < 3 || (s.Out >= 3 + s.Style && s.Out <= 9 - s.Style % 2 + s.FromBottom / 2);

    static bool Pillars(Spot s) => s.Y < 2 + s.Style || (s.Out <= 2 && s.FromBottom >= s.Style) || s.Out >= 7;

    /// <summary>
    /// With style 0 the teeth reach the bottom at Out 0 and 8 and stop three lines short at Out 4.
    /// </summary>
    static bool Stalactites(Spot s) =>
        s.Y < 2 || s.FromBottom >= Spot.Zigzag(s.Out + (s.Style == 1 ? 5 : 0), s.Style == 0 ? 4 : 5) - 1;

    static bool Drapes(Spot s) => s.Y < 2 || s.Out >= s.Y * 9 / s.Height + s.Style - 1;

    static bool Hourglass(Spot s) => s.Out <= s.FromMiddle * (s.Style == 0 ? 1 : 2) + (s.Style == 0 ? 4 : 2);

    static bool Gem(Spot s) => s.Out <= 11 - s.FromMiddle * (s.Style == 0 ? 1 : 2);

    static bool TwinGems(Spot s) => Math.Abs(s.Out - 6) + s.FromMiddle <= Math.Max(s.Middle, 4) + s.Style % 2 * 2;

    static bool Wreath(Spot s) => s.Radius(s.Middle) <= Math.Max(s.Middle, 4) + 0.4 && s.StepsTo(0, s.Middle) >= 2 - s.Style / 2;

    static bool Portholes(Spot s) => s.Out <= 2 * s.FromBottom + 5 && s.StepsTo(s.Style == 0 ? 4 : 6, s.Middle) > 1;

    static bool Ladder(Spot s) => s.Y % 4 < 2 ? s.Out <= 10 - s.Y / 4 * s.Style : s.Out is >= 4 and <= 7;

    static bool Serpent(Spot s) => Math.Abs(s.Side - 2 * Spot.Zigzag(s.Y + 2 * s.Style, 4) + 4) <= 6;

    static bool Swallow(Spot s) => s.Out <= 2 * s.Y + 4 + s.Style && s.Out >= 8 - 2 * s.FromBottom;

    /// <summary>
    /// The division gives the quarter, 0 to 3, before it is multiplied, so style 0 has limits of
    /// 10, 8, 6 and 4.
    /// </summary>
    static bool Steps(Spot s) => s.Out <= 10 - s.Y * 4 / s.Height * (2 + s.Style % 2);

    static bool Saltire(Spot s) => Math.Abs(s.Out - 2 * s.FromMiddle) <= 4 + s.Style % 2;

    static bool Bell(Spot s) => s.FromBottom == 0 ? s.Out <= 3 : s.Out <= s.Y + 3 + s.Style;

    static bool Pagoda(Spot s) => s.Out <= 4 + s.Y % (3 + s.Style % 2) * 2 + s.Y / 4;

    static bool Frame(Spot s) => s.Y < 2 || s.Out >= 7 || s.StepsTo(0, s.Middle) <= 1 + s.Style / 2 || s.Out <= 1;

    /// <summary>
    /// A hole needs both diagonals to match, so the strands between holes stay whole.
    /// </summary>
    static bool Trellis(Spot s) => s.Out <= 2 * s.FromBottom + 4 && (s.Y < 2 || s.Vee % 3 != s.Style || s.Peak % 3 != s.Style);

    static bool Mast(Spot s) => s.Out <= Math.Max(3 + s.Style, s.Y < s.Middle ? 10 - 3 * s.Y : 10 - 2 * (s.Y - s.Middle));

    static bool Urn(Spot s) => s.Out <= 4 + 2 * Spot.Zigzag(s.Y + 1 + s.Style, 3);

    static bool Arrows(Spot s) =>
        s.Y < 2 || s.Out <= 1 || ((s.Y + s.Out / 2 + s.Style) % 4 != 0 && s.Out <= 2 * s.FromBottom + 1);

    static bool Trident(Spot s) =>
        s.Y < s.Middle ? s.Out <= 4 + 2 * s.Y : s.Out <= 2 || (s.Out is >= 6 and <= 9 && s.FromBottom >= s.Style);

    static bool Pendants(Spot s) =>
        s.Y < 2 || s.StepsTo(7, 3 + s.Style / 2 * 2) <= 1
        || s.StepsTo(0, (s.Height - 3) / 2 * 2) <= 2 || (s.Out <= 1 && s.FromBottom > 2);

    static bool Honeycomb(Spot s) =>
        s.Out <= s.FromBottom + 6 && (s.Y % 4 != 2 || (s.Out + s.Y / 4 * 2) % 4 != 2 * (s.Style % 2));
}
