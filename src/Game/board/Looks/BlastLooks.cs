using static PrismDrift.Board.Motifs;

namespace PrismDrift.Board;

/// <summary>The blasts of boosters and suns, each as large as the area that it clears.</summary>
static class BlastLooks
{
    const float BoardWidth = 640;

    /// <summary>How long a bomb's flash and shock wave last.</summary>
    public const float BombFlashSeconds = 0.42f;

    static readonly ParticleStyle BombSmoke =
        Puffs(8, 104, 104, Hues.Soot) with { Delay = (0.08f, 0.16f), Life = (0.6f, 0.9f), FadeIn = 0.15f };

    static readonly ParticleStyle BombFire =
        Puffs(9, 104, 92, Hues.Amber) with { Life = (0.35f, 0.5f), EndColor = Color.Hex(0xe8301c), FadeOut = 0.45f };

    static readonly ParticleStyle BombCore = Puffs(5, 92, 44, Hues.Cream) with { Life = (0.32f, 0.42f), EndColor = Hues.Amber, FadeOut = 0.4f };
    static readonly ParticleStyle BombStreaks = Streaks(14, 190, Hues.Gold, Hues.Cream);
    static readonly ParticleStyle BombSparks = Debris("p_dot", 14, 12) with { Speed = (260, 560), Colors = [Hues.Gold], EndColor = Hues.Flame };

    public static readonly ParticleStyle[] Bomb =
    [
        BombSmoke,
        Ring(400, BombFlashSeconds, Hues.Cream),
        BombFire,
        BombCore,
        Bloom("p_burst", 290, 0.26f, Hues.Gold),
        Bloom("p_burst", 190, 0.22f, Color.White),
        BombStreaks,
        BombSparks,
    ];

    /// <summary>A bomb that goes off among others that are still flashing: their flashes and shock waves stand for its own.</summary>
    public static readonly ParticleStyle[] BombAmongOthers =
    [
        BombSmoke with { Count = 4 },
        BombFire with { Count = 5 },
        BombCore with { Count = 3 },
        BombStreaks,
        BombSparks,
    ];

    /// <summary>Shown at 0.3 of this size.</summary>
    public static readonly ParticleStyle[] Burn =
    [
        Puffs(2, 130, 50, Hues.Soot.Faded(0.7f)) with { Gravity = -500, Delay = (0.1f, 0.2f), FadeIn = 0.2f },
        Scatter("p_flame", 3, 130, 60, Color.White) with { Gravity = -900, Radius = 30, Life = (0.35f, 0.5f) },
        Scatter("p_dot", 4, 32, 170, Hues.Gold, Hues.Flame) with { Gravity = -500 },
    ];

    public static readonly ParticleStyle[] Sun =
    [
        Bloom("p_rays", 320, 0.55f, Hues.Gold) with { Spin = 90 },
        Flash(220, Hues.Gold) with { Life = 0.35f },
        Ring(220, 0.4f, Hues.Amber),
        Scatter("p_flame", 12, 36, 0, Color.White) with { Speed = 560, FacesItsWay = true, Angle = -90 },
        Bloom("b_sun", 128, 0.36f, Color.White) with { Angle = 0, Growth = (0.55f, 1), FadeOut = 0.4f },
        Twinkles(8, 110, Hues.Cream),
    ];

    public static readonly ParticleStyle[] Lightning =
    [
        new("p_beam") { Size = BoardWidth + 60, Life = 0.62f, FadeIn = 0.1f, FadeOut = 0.45f, Colors = [Hues.Electric] },
        new("p_beam") { Size = BoardWidth + 60, Life = 0.3f, Delay = 0.24f, FadeIn = 0.2f, FadeOut = 0.7f },
        .. Enumerable.Range(0, 14).Select(Bolt),
        Streaks(22, 56, Hues.Frost, Hues.Gold) with { Area = new(BoardWidth, 0), Delay = (0, 0.36f) },
        Twinkles(12, 40, Color.White) with { Area = new(BoardWidth, 20), Delay = (0.2f, 0.5f) },
    ];

    // Two bolts span the row. Each pair is turned about from the pair before it, so that the lightning crackles.
    static ParticleStyle Bolt(int index) => new("p_lightning")
    {
        Size = 344,
        Offset = new((index % 2 - 0.5f) * BoardWidth / 2, 0),
        Area = new(24, 14),
        Delay = index / 2 * 0.06f,
        Life = 0.1f,
        Angle = index / 2 % 2 * 180,
    };
}
