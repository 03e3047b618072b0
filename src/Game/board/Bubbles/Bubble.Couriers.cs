namespace PrismDrift.Board;

// A spare bubble carries a flower or honey from where the starter has put it to a bubble on the board, which then takes the
// record. The callback gets the courier, to give it back.
public sealed partial class Bubble
{
    const float CourierDepth = -10;

    public void SetFlowerForAni() => Show(sprite, BubbleSprites.Of(BubbleType.Flower));

    /// <param name="swoops">Whether it dips and swings in, or goes straight and sooner as on a small board.</param>
    public IEnumerator<Wait> CoFlyFlower(
        float effectTime, Bubble bubble, BubbleData bubbleData, Action<Bubble> callback, bool swoops = true)
    {
        return WhileHeld(Steps());

        IEnumerator<Wait> Steps()
        {
            var targetLease = bubble.Lease;
            var seconds = effectTime + (swoops ? 0.8f : HopSeconds);
            SetOut(BubbleType.Flower, bubble);
            if (swoops)
                Node.TweenLocalPath(SwoopTo(bubbleData.Cell), seconds).WithEase(Ease.InSine);
            else
                SlideTo(bubbleData.Cell, HopSeconds);
            NRSound.Play("sfx_gimmick_flower_change");
            yield return Wait.Seconds(seconds);

            bubble.IfStillHeld(targetLease)?.Become(bubbleData);
            callback(this);
        }
    }

    /// <param name="claimsAtOnce">Whether the target counts as honey from the start, or only from the arrival.</param>
    public IEnumerator<Wait> CoPropagateHoney(
        Bubble bubble, BubbleData bubbleData, Action<Bubble> callback, bool claimsAtOnce = true)
    {
        return WhileHeld(Steps());

        IEnumerator<Wait> Steps()
        {
            var targetLease = bubble.Lease;
            if (claimsAtOnce)
                bubble.bubbleInfo.t = BubbleType.Honey;
            SetOut(BubbleType.Honey, bubble);
            yield return Wait.Seconds(HoverSeconds);

            Hop(bubbleData.Cell);
            yield return Wait.Seconds(HopSeconds);

            bubble.IfStillHeld(targetLease)?.Become(bubbleData);
            callback(this);
        }
    }

    Vector3[] SwoopTo(Point cell)
    {
        Vector3 from = Node.LocalPosition, to = Geometry.PuzzleToWorld(cell);
        var dip = new Vector3(from.X, from.Y - 1.5f, 0);
        return [dip, new(from.X + (from.X < to.X ? 1 : -1), (dip.Y + to.Y) / 2, 0), to];
    }

    void SetOut(BubbleType cargo, Bubble target)
    {
        Board = target.Board;
        InitBubble();
        StopTail();
        Show(sprite, BubbleSprites.Of(cargo));
        sprite.Node.Depth = CourierDepth;
        Node.TweenScale(Geometry.SizeX, GrowSeconds);
    }

    /// <summary>Keeps its own cell: a spinner may have moved it since the record was made.</summary>
    void Become(BubbleData record)
    {
        (bubbleInfo.t, bubbleInfo.c) = (record.t, record.c);
        Refresh();
    }
}
