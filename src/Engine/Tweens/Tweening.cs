/*
 * Builds each tween from a target, a goal and three functions: one reads the start value, one
 * writes the value for a frame, one blends between start and goal. Making a tween already enters
 * it in the stage's runner, so it plays without a further call, unless a sequence takes it over.
 * The start is read only when the tween first shows, after any delay, so moves made until then
 * count.
 */
namespace PrismDrift.Engine;

/// <summary>The ways to start a tween. Unless it is given another, a tween has the ease <see cref="Ease.OutQuad"/>.</summary>
public static class Tweening
{
    /// <summary>Stops every tween of the target where it stands, but for those inside a sequence.</summary>
    public static void KillTweens(this ITweenTarget target) => target.Stage.Tweens.Kill(target);

    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Start(node, to, seconds, static n => n.Position, static (n, value) => n.Position = value, Vector3.Lerp);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Start(node, to, seconds, static n => n.LocalPosition, static (n, value) => n.LocalPosition = value, Vector3.Lerp);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 to, float seconds) =>
        Start(node, to, seconds, static n => n.AnchoredPosition, static (n, value) => n.AnchoredPosition = value, Vector2.Lerp);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Start(node, to, seconds, static n => n.Scale, static (n, value) => n.Scale = value, Vector2.Lerp);

    /// <summary>Turns through the plain difference of the angles: from 0 to 360 is a full turn.</summary>
    public static Tween TweenRotation(this Node node, float degrees, float seconds) =>
        Start(node, degrees, seconds, static n => n.Rotation, static (n, value) => n.Rotation = value, float.Lerp);

    public static Tween TweenOpacity(this Node node, float to, float seconds) =>
        Start(node, to, seconds, static n => n.Opacity, static (n, value) => n.Opacity = value, float.Lerp);

    public static Tween TweenColor(this Drawable drawable, Color to, float seconds) =>
        Start(drawable, to, seconds, static d => d.Color, static (d, value) => d.Color = value, Color.Lerp);

    /// <summary>
    /// Takes the other channels from the drawable at each write, so a change made to them meanwhile
    /// survives. TweenColor overwrites the whole colour.
    /// </summary>
    public static Tween TweenAlpha(this Drawable drawable, float to, float seconds) =>
        Start(drawable, to, seconds, static d => d.Color.A,
            static (d, value) => d.Color = d.Color with { A = value }, float.Lerp);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Start(image, to, seconds, static i => i.FillAmount, static (i, value) => i.FillAmount = value, float.Lerp);

    /// <summary>Hands a moving number to <paramref name="write"/> for as long as the target exists.</summary>
    public static Tween TweenValue(this ITweenTarget target, float from, float to, float seconds, Action<float> write) =>
        Start(target, to, seconds, _ => from, (_, value) => write(value), float.Lerp);

    /// <summary>Follows straight lines from where the node is through world points. The ease covers the whole way.</summary>
    public static Tween TweenPath(this Node node, Vector3[] points, float seconds) =>
        Start(node, points[^1], seconds, static n => n.Position, static (n, value) => n.Position = value,
            (from, _, share) => Along(from, points, share));

    /// <summary>
    /// An empty array throws here, at the call. The array is not copied: Along reads it at each
    /// step, so it must stay as it is while the tween runs.
    /// </summary>
    public static Tween TweenLocalPath(this Node node, Vector3[] points, float seconds) =>
        Start(node, points[^1], seconds, static n => n.LocalPosition, static (n, value) => n.LocalPosition = value,
            (from, _, share) => Along(from, points, share));

    /// <summary>
    /// The struct constraint lets ValueTween keep its start as a nullable, where null means that it
    /// has not begun to move.
    /// </summary>
    static ValueTween<TTarget, TValue> Start<TTarget, TValue>(TTarget target, TValue to, float seconds,
        Func<TTarget, TValue> read, Action<TTarget, TValue> write, Func<TValue, TValue, float, TValue> blend)
        where TTarget : class, ITweenTarget
        where TValue : struct => new(target, to, seconds, read, write, blend);

    /// <summary>
    /// Walks the legs until the distance is used up. From x = 0 through 6 and 10, a share of 0.8 is
    /// 8 of 10 units: 6 go on the first leg, and the other 2 are half of the second, which gives x
    /// = 8.
    /// </summary>
    static Vector3 Along(Vector3 from, Vector3[] points, float share)
    {
        float length = 0;
        for (int i = 0; i < points.Length; i++)
            length += Vector3.Distance(i == 0 ? from : points[i - 1], points[i]);

        float left = length * share;
        foreach (var point in points)
        {
            float leg = Vector3.Distance(from, point);
            // Points that coincide make a leg of 0, which would divide by zero.
            if (leg > 0 && left <= leg)
                return Vector3.Lerp(from, point, left / leg);
            left -= leg;
            from = point;
        }

        // Reached when rounding or an overshooting ease leaves some distance over, or when no leg
        // has any length. It is the last point by then, so OutBack does not pass beyond the end of
        // a path.
        return from;
    }
}
