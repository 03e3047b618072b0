/*
 * Turns a share of a tween's time into the share of the way that ValueTween blends by.
 */
namespace PrismDrift.Engine;

public enum Ease
{
    /// <summary>
    /// First, and so the default value: a tween that is given no ease gets this one.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InSine,
    InOutSine,
    InCubic,
    OutCubic,
    OutQuart,
    InBack,
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// InBack dips to about -0.09 halfway, and OutBack reaches 1.09 there.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is covered after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
