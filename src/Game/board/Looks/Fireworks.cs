/*
 * Builds the whole show as one fixed list of particle styles, timed only by their delays, and
 * hands it to a single emitter. Volley makes two shells for each index, and Shell makes a rocket
 * and the four layers of its burst. Nothing runs per frame here, so a change of timing belongs in
 * the constants or delays.
 */
using static PrismDrift.Board.Motifs;

namespace PrismDrift.Board;

/// <summary>
/// The fireworks of a cleared level: five volleys above its node, which belongs at the middle of the screen. They start
/// whenever the node is shown.
/// </summary>
public sealed class Fireworks : Component
{
    /// <summary>
    /// Places and Colors must each hold at least this many entries, since Volley indexes both with
    /// it.
    /// </summary>
    public const int Volleys = 5;
    public const float VolleySeconds = 0.68f;

    // The whistle of the sound lasts this long before its bang.
    const float ClimbSeconds = 0.16f;
    const float ClimbHeight = 340;

    /// <summary>
    /// Pixels from the node, with Y upwards. Each entry pairs with the colour at the same index.
    /// </summary>
    static readonly Vector2[] Places = [new(-140, 230), new(150, 270), new(-30, 110), new(170, 130), new(-160, 290)];
    static readonly Color[] Colors = [Hues.Gold, Hues.Electric, Hues.Rose, Hues.Lime, Hues.Amber];

    /// <summary>
    /// Starts falling from 480 pixels above the node, at moments spread from 0 to 4 * 0.68 = 2.72
    /// seconds, when the last volley is launched.
    /// </summary>
    static readonly ParticleStyle Confetti = new("p_confetti")
    {
        Count = 70,
        Size = (14, 22),
        Delay = (0, (Volleys - 1) * VolleySeconds),
        Life = (2, 2.6f),
        Offset = new(0, 480),
        Area = new(640, 80),
        Direction = (250, 290),
        Speed = (180, 320),
        Angle = (0, 360),
        Spin = (-320, 320),
        FadeIn = 0.05f,
        Colors = Hues.Rainbow,
    };

    /// <summary>
    /// Must stay below Confetti, Places and Colors, which its initialiser reads.
    /// </summary>
    static readonly ParticleStyle[] Display = [Confetti, .. Enumerable.Range(0, Volleys).SelectMany(Volley)];

    protected override void Build() => Node.Add(new ParticleEmitter(Display));

    // A large shell, and a small echo across the screen from it.
    static IEnumerable<ParticleStyle> Volley(int index)
    {
        // Mirrors the shell to the other side and swaps high for low: (-140, 230) gives an echo at
        // (168, 140), launched 0.4 of a volley later, at 0.27 seconds.
        var echo = new Vector2(-Places[index].X * 1.2f, 370 - Places[index].Y);
        return Shell(Places[index], 170, Colors[index], index * VolleySeconds)
            .Concat(Shell(echo, 105, Colors[(index + 2) % Volleys], (index + 0.4f) * VolleySeconds));
    }

    static IEnumerable<ParticleStyle> Shell(Vector2 place, float reach, Color color, float launch)
    {
        // Weaker drag than the motifs use, so the stars glide for longer. Speed must be reach
        // times the same drag for them to stop near the reach: 170 * 4.5 = 765.
        const float drag = 4.5f;
        float speed = reach * drag;
        var pale = Color.Lerp(color, Color.White, 0.65f);
        var stars = Streaks(22, reach, color) with { Speed = speed, Drag = drag, Life = (0.7f, 0.9f), Gravity = 70 };
        ParticleStyle[] burst =
        [
            Flash(reach * 1.5f, color) with { Life = 0.3f },
            stars,
            stars with { Count = 14, Speed = speed * 0.6f, Size = reach * 0.26f, Colors = [pale] },
            Twinkles(20, reach, pale, color) with { Drag = drag, Speed = (reach, speed), Life = (0.8f, 1.3f), Gravity = 110 },
        ];
        // Starts 340 pixels below the burst and covers them in 0.16 seconds, at 2125 pixels a
        // second. Without a fade it stays bright until the bang.
        var rocket = new ParticleStyle("p_ray")
        {
            Offset = place - Vector2.UnitY * ClimbHeight,
            Delay = launch,
            Life = ClimbSeconds,
            Direction = 90,
            Speed = ClimbHeight / ClimbSeconds,
            FacesItsWay = true,
            Size = 90,
            FadeOut = 0,
            Colors = [Hues.Cream],
        };
        // The shared delay also replaces the twinkles' own, so all layers open just as the climb
        // ends.
        return burst.Select(style => style with { Offset = place, Delay = launch + ClimbSeconds }).Prepend(rocket);
    }
}
