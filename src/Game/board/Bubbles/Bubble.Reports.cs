namespace PrismDrift.Board;

/// <summary>Called once when a pop or a fall has been shown, with the points that it earned.</summary>
/// <param name="bubble">Null when it has gone back to the pool meanwhile, and so is no longer the caller's to give back.</param>
public delegate void ReturnPoint(Bubble? bubble, int score);

public sealed partial class Bubble
{
    /// <summary>Shows a pop, then its points.</summary>
    IEnumerator<Wait> Pop(IEnumerator<Wait> steps, bool isScore, int comboCount, ReturnPoint? returnPoint) =>
        Report(steps, () => isScore ? matchScore * comboCount : 0, ShowScore, returnPoint);

    /// <summary>Runs the steps while the bubble is held, and reports its points at the end of that frame.</summary>
    IEnumerator<Wait> Report(IEnumerator<Wait> steps, Func<int> points, Action<int>? show, ReturnPoint? returnPoint)
    {
        // One that changes hands, such as melting ice that a blast takes, has still earned what it was worth at the start.
        var (held, score) = (Lease, points());
        for (var rest = WhileHeld(steps); rest.MoveNext();)
            yield return rest.Current;

        if (IfStillHeld(held) != null && (score = points()) > 0)
            show?.Invoke(score);
        yield return Wait.EndOfFrame;
        returnPoint?.Invoke(IfStillHeld(held), score);
    }
}
