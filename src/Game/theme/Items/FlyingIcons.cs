/*
 * Flies a temporary picture to an icon and celebrates its arrival. FlyTo moves and shrinks the
 * picture, and when the movement ends removes it and calls Greet, which makes the icon jump and
 * throw sparks.
 */
namespace PrismDrift.Theme;

public static class FlyingIcons
{
    public const float FlightSeconds = 0.5f;

    const float StartSize = 110;
    const float ArrivalScale = 0.5f;

    static readonly ParticleStyle Sparkle = new("p_spark")
    {
        Count = 8,
        Size = (18, 32),
        Life = (0.3f, 0.45f),
        Radius = 16,
        Speed = (200, 320),
        Drag = 6,
        Growth = (1, 0.2f),
        Colors = [Palette.Gold, Color.White],
    };

    /// <summary>Flies a picture to an icon, over everything else on the icon's canvas. The icon jumps as it arrives.</summary>
    public static Tween FlyTo(this Image icon, string sprite, Vector3 from, float seconds = FlightSeconds)
    {
        var flyer = icon.Node.GetAbove<Canvas>()!.Node.Picture(sprite, StartSize).Named("Flying " + sprite).Node;
        flyer.Position = from;
        flyer.TweenScale(ArrivalScale, seconds).WithEase(Ease.InQuad);
        return flyer.TweenPosition(icon.Node.Position, seconds).Then(() =>
        {
            flyer.DestroyNow();
            Greet(icon.Node);
        });
    }

    static void Greet(Node icon)
    {
        // Arrivals can overlap, so the earlier jump is stopped before the icon starts again from
        // 1.35. The emitter is added at the first arrival and reused afterwards.
        icon.KillTweens();
        icon.SetScale(1.35f).TweenScale(1, 0.3f);
        (icon.Get<ParticleEmitter>() ?? icon.Add(new ParticleEmitter(Sparkle) { PlaysOnEnable = false })).Play();
    }
}
