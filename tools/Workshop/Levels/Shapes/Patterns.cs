namespace PrismDrift.Workshop;

/// <summary>The tone of a cell: a number from 0 up, which counts round the palette.</summary>
delegate int Pattern(Spot spot);

/// <summary>The ways of colouring abstract sections, all in clusters and bands.</summary>
static class Patterns
{
    public static readonly Pattern[] All =
    [
        Chevrons, Blossoms, Bricks, Rings, Harlequin, Waves, Fan, Cobbles, Peaks, Eyes, Columns, Bunting, Swags, Slants,
        Herringbone, Flags, Pinwheel, Diamonds, Kaleidoscope,
    ];

    public static readonly Pattern[] Symmetric = [.. All.Except([Slants, Pinwheel])];

    static int Chevrons(Spot s) => s.Style == 0 ? (s.Vee + 1) / 2 : (2 * s.Y + s.Out) / 4 + (s.Style == 2 && s.Out > 5 ? 2 : 0);

    static int Peaks(Spot s) => s.Peak / 2 + (s.Style == 0 ? 0 : s.Vee / (3 + s.Style) * 2);

    static int Harlequin(Spot s) => s.Style == 0 ? s.Vee / 3 + s.Peak / 3 * 2 : s.Vee / 2 + s.Peak / 2 * s.Style;

    static int Herringbone(Spot s) => (s.Y + Spot.Zigzag(s.Out, 4 + s.Style)) / 4 + s.Out / (4 + s.Style) * 2;

    static int Bunting(Spot s) => s.Vee / 3 + (s.Peak + s.Style / 2) / 3 * 2 + s.Y / 3 * 2;

    static int Bricks(Spot s) => (s.Out + (s.Y / 2 % 2 == 0 ? 3 : s.Style / 2)) / (6 - s.Style % 2) + s.Y / 2 * 2;

    static int Columns(Spot s) => (s.Out + 2) / 4 + (s.Y + (s.Out + 2) / 4 % 2 * 2) / (3 + s.Style) * 2;

    static int Flags(Spot s) => s.Y / 2 + (s.Out >= 3 + s.Style ? 2 : 0) + (s.Out >= 8 ? 1 : 0);

    static int Waves(Spot s) => (s.Y + Spot.Zigzag(s.Out, 3 + s.Style) * 2 / 3) / 2;

    static int Rings(Spot s) => s.StepsTo(0, s.Middle) + (s.Style > 0 && s.Out > s.FromMiddle + 1 && s.Out > 2 ? s.Style + 1 : 0);

    static int Eyes(Spot s) => s.Style == 0 ? s.StepsTo(6, s.Middle) : s.StepsTo(4 + s.Style, s.Middle - s.Style % 2) * 2 / 3;

    static int Diamonds(Spot s) => (Spot.Zigzag(s.Out, 6 + 2 * s.Style) + 2 * s.FromMiddle + 1) / 4;

    static int Swags(Spot s) => (int)(s.Radius(s.Style == 0 ? s.Height : -1) / 1.6) + (s.Style == 2 && s.Out > s.Y ? 2 : 0);

    static int Fan(Spot s) => (s.Out * 6 + s.Y + 2) / (s.Out + 2 * s.Y + 4) + (int)(s.Radius(-1) / (3.1 + s.Style)) * 2;

    static int Slants(Spot s) => ((s.Style == 1 ? s.Side : -s.Side) + s.Y + 12) / 4 + s.Y / (3 + s.Style) * 2;

    static int Kaleidoscope(Spot s) => (s.StepsTo(0, s.Middle) + s.Style % 2) / 2 + Sector(s.Out, s.Y - s.Middle) % 2 * 2;

    static int Pinwheel(Spot s) => Sector(s.Side, s.Y - s.Middle) + s.StepsTo(0, s.Middle) / (2 + s.Style);

    static int Cobbles(Spot s) => NearestKnot(s).Tone;

    /// <summary>Each flower has a heart of another colour, a natural place for an animal or an aid.</summary>
    static int Blossoms(Spot s) => NearestKnot(s) is var (tone, steps) && steps == 0 ? tone + 2 : tone;

    /// <summary>Which sixth of the circle a direction lies in, clockwise from the top.</summary>
    static int Sector(int across, int down) =>
        Math.Abs(across) <= Math.Abs(down) ? (down <= 0 ? 0 : 3) : across > 0 ? (down <= 0 ? 1 : 2) : (down <= 0 ? 5 : 4);

    /// <summary>The knots are a lattice of cells three steps apart.</summary>
    static (int Tone, int Steps) NearestKnot(Spot s) => (
        from row in Enumerable.Range(0, s.Height / 3 + 2)
        from column in Enumerable.Range(0, 3)
        let y = 3 * row - s.Style
        select (Tone: column + 2 * row, Steps: s.StepsTo(6 * column + 3 * (y & 1), y))).MinBy(knot => knot.Steps);
}
