/*
 * Makes strips of pictures that show the board's effects in motion. All gathers them from three
 * sources: the Effect classes found by reflection, variants chosen by colour or bubble type, and a
 * few scenes staged by the methods at the end. Each passes through Strip, which opens a game, runs
 * the start action and photographs the screen at even times. A start action therefore needs a game
 * already open, and must not run while the list is built.
 */
using PrismDrift.Board;

namespace PrismDrift.Workshop;

/// <summary>A strip of frames for each effect of the board.</summary>
static class EffectExhibits
{
    const int Frames = 8;
    /// <summary>
    /// Eight pictures 1/12 s apart cover 7/12, about 0.58 s, from first to last.
    /// </summary>
    const float SecondsApart = 1 / 12f;

    static readonly Vector2 Close = new(200, 240), Wide = new(640, 420);

    /// <summary>
    /// Effects that need the wide screen; the others found by reflection are drawn on the close
    /// one.
    /// </summary>
    static readonly Type[] Blasts = [typeof(BurningBig), typeof(SunPang), typeof(LineBursterBlast)];
    /// <summary>
    /// Left out of the reflection because they are started with an argument or by a method of their
    /// own. A new effect of that sort belongs here and needs its own entry in All.
    /// </summary>
    static readonly Type[] WithChoices = [typeof(MatchAnimation), typeof(WhiteBubbleFill), typeof(StoneCrash), typeof(IronCrash)];

    /// <summary>
    /// Bubbles drawn just by being placed: their strips start nothing, and show what they do when
    /// left alone.
    /// </summary>
    static readonly BubbleType[] Restless =
    [
        BubbleType.Bomb, BubbleType.LineBurster, BubbleType.Rainbow, BubbleType.Firecracker, BubbleType.Sun, BubbleType.Whitehole,
        BubbleType.Penguin,
    ];

    public static IEnumerable<Exhibit> All =>
    [
        .. typeof(Effect).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Effect)) && !type.IsAbstract)
            .Except(WithChoices)
            .Select(type => Strip(type.Name, Blasts.Contains(type) ? Wide : Close, () => Make(type).Play())),
        .. Enum.GetValues<BubbleColor>()
            .Select(color => Strip($"MatchAnimation-{color}", Close, () => Burst().StartAnimation((int)color))),
        .. Enum.GetValues<BubbleType>().Where(type => type.IsStoneBubble())
            .Select(type => Strip($"StoneCrash-{type}", Wide, () => Showcase.Bubble(type, 0).AnimationStone())),
        .. new[] { BubbleType.Iron2x1, BubbleType.Iron2x2 }
            .Select(type => Strip($"IronCrash-{type}", Wide, () => NRPool.GetItem<IronCrash>(null).Play(type))),
        .. Restless.Select(type => Strip($"Idle-{type}", Close, () => Showcase.Bubble(type, 0))),
        Strip("MatchAnimation-Rainbow", Close, () => Burst().StartRainbowAnimation()),
        Strip("WhiteBubbleFill", Close, FillWhiteBubble),
        Strip("Tail", Wide, ShootAcross),
        Strip("Firecracker", Wide, LaunchAcross),
        Strip("Fireworks", Stage.PortraitScreen, () => new Node("Fireworks").Add<Fireworks>(), secondsApart: 0.45f),
    ];

    /// <summary>
    /// On the close screen the eight pictures stand in one row, on any other in two rows of four.
    /// </summary>
    static Exhibit Strip(string name, Vector2 screen, Action start, float secondsApart = SecondsApart) =>
        new($"effects/{name}", frame =>
        {
            using var game = Showcase.Open(screen);
            start();
            game.Step(2);
            frame.Strip(game, Frames, secondsApart, columns: screen == Close ? Frames : Frames / 2);
        });

    /// <summary>
    /// A concrete Effect needs a public constructor without parameters, or CreateInstance throws
    /// and its strip fails.
    /// </summary>
    static Effect Make(Type type) => new Node(type.Name).Add((Effect)Activator.CreateInstance(type)!);

    static MatchAnimation Burst() => NRPool.GetItem<MatchAnimation>(null);

    static void FillWhiteBubble()
    {
        var bubble = Showcase.Bubble(BubbleType.White, 0);
        // The fill is parented to the bubble, so it appears where the bubble is.
        NRPool.GetItem<WhiteBubbleFill>(bubble.Node).Play((int)BubbleColor.Green, callback: null);
    }

    static void ShootAcross()
    {
        var bubble = Showcase.Bubble(BubbleType.Normal, (int)BubbleColor.Red, new(-280, -150));
        // The tail is started before the flight, so that it follows from the first step. The
        // bubble is placed in pixels but the tween's target is in units.
        bubble.StartTail();
        bubble.Node.TweenLocalPosition(new(10, 5, 0), 0.6f);
    }

    static void LaunchAcross()
    {
        var bubble = Showcase.Bubble(BubbleType.Firecracker, 0, new(-260, -140));
        // Turned before the launch is played, so that no picture shows it upright.
        bubble.Node.Rotation = -60;
        bubble.PlayAnimator(FirecrackerRocket.Launch);
    }
}
