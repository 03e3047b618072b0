/*
 * Each change is a coroutine for the caller to run, timed by offsetTime and built on After,
 * WhileHeld or Blink. The public methods are not iterators themselves, so whatever they assign
 * before returning takes effect at the call, while the callbacks and steps act later. Moving an
 * assignment across that border changes when the rules see it.
 */
namespace PrismDrift.Board;

// Changes in place. Some reach the record at once, so that the rules see them before the player does.
public sealed partial class Bubble
{
    const float ChangeSeconds = 0.2f;

    /// <summary>Takes other colours from the list, as far as it has others.</summary>
    public IEnumerator<Wait> CoChangePaintBubble(float offsetTime, IEnumerable<int> _colors)
    {
        // A copy, because Repainted removes colours from the list it is given.
        List<int> colors = [.. _colors];
        return After(offsetTime, () =>
        {
            // Tested in the callback rather than at the call, since the type may change in
            // between.
            if (Type != BubbleType.Normal)
                return;
            bubbleInfo.c = Repainted(bubbleInfo.c, colors, Stage.Random);
            BuildLook();
        });
    }

    public IEnumerator<Wait> CoChangeWaterballoonBubble(float offsetTime, int color)
    {
        bubbleInfo.c = color;
        return After(offsetTime, Refresh);
    }

    public IEnumerator<Wait> CoChangeInk(float offsetTime) => After(offsetTime, () =>
    {
        bubbleInfo.t = BubbleType.Ink;
        Refresh();
    });

    public IEnumerator<Wait> CoChangeLockBubble(float offsetTime) => After(offsetTime, () =>
    {
        // Other types leave here with their letter untouched.
        if (!Toggle(BubbleType.Lock, BubbleType.Unlock))
            return;
        if (ShowsLetter)
            UpdateColorblindness();
        else
            ClearLetter();
    });

    public IEnumerator<Wait> CoRotateSpinner(float offsetTime) =>
        After(offsetTime, () => sprite2.Node.TweenRotation(sprite2.Node.Rotation - 60, ChangeSeconds));

    public IEnumerator<Wait> CoChangeShiningBubble(float offsetTime, int color)
    {
        bubbleInfo.c = color;
        // The picture is swapped at scale zero, so the player doesn't see the switch.
        return WhileHeld(Blink(offsetTime, bubbleIn.Node, smallest: 0, () =>
        {
            bubbleIn.Sprite = SpriteManager.GetSprite(BubbleSprites.OfColor(bubbleInfo.c));
            UpdateColorblindness();
        }));
    }

    public IEnumerator<Wait> CoChangeFlowerpot(float offsetTime)
    {
        // Counts down and wraps: 2, 1, 0, then ClosedFlowerpot.
        bubbleInfo.c = bubbleInfo.c > 0 ? bubbleInfo.c - 1 : ClosedFlowerpot;
        return WhileHeld(Blink(offsetTime, sprite.Node, smallest: 0.5f, RedrawSprite));
    }

    public IEnumerator<Wait> CoChangeShurikenBubble(float offsetTime)
    {
        return WhileHeld(Blink(offsetTime, sprite.Node, smallest: 0.5f, () =>
        {
            // The type flips only at the smallest size, so until then the rules still see the old
            // one. The turn has two halves, to 180 while shrinking and on to 360 while growing;
            // StartTurn resets the angle so that the next change can repeat it.
            Toggle(BubbleType.ShurikenEnable, BubbleType.ShurikenDisable);
            sprite.Node.TweenRotation(360, ChangeSeconds);
        }, StartTurn));

        void StartTurn()
        {
            sprite.Node.Rotation = 0;
            sprite.Node.TweenRotation(180, ChangeSeconds);
        }
    }

    public IEnumerator<Wait> CoChangeRotationFirecracker(float offsetTime)
    {
        // Recorded at the call, so RocketAngle already gives the new direction when the rocket
        // grows back.
        bubbleInfo.c = FirecrackerDirection.Next(bubbleInfo.c);
        return WhileHeld(Steps());

        // A hurried shot can launch the rocket at any step, and then it is no longer this bubble's.
        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(offsetTime);
            // The field is read afresh after each wait, because GetAnimator clears it when it
            // hands the rocket over.
            animator?.Node.TweenScale(0, ChangeSeconds);
            yield return Wait.Seconds(ChangeSeconds);
            animator?.Node.TweenScale(1, ChangeSeconds);
            animator?.Node.TweenRotation(RocketAngle, ChangeSeconds);
            yield return Wait.Seconds(ChangeSeconds);
            if (animator != null)
                Refresh();
        }
    }

    /// <summary>Shrinks a layer, changes it and grows it back.</summary>
    static IEnumerator<Wait> Blink(float offsetTime, Node layer, float smallest, Action change, Action? begin = null)
    {
        yield return Wait.Seconds(offsetTime);
        begin?.Invoke();
        layer.TweenScale(smallest, ChangeSeconds);
        yield return Wait.Seconds(ChangeSeconds);
        change();
        // The growth is not waited for: the steps end after offsetTime plus 0.2 s, with the layer
        // still growing for another 0.2 s.
        layer.TweenScale(1, ChangeSeconds);
    }

    /// <summary>
    /// Draws without putting back, so a pair gets two different colours if the list has no
    /// duplicates. With fewer than two colours to choose from, a pair becomes a single colour.
    /// </summary>
    static int Repainted(int code, List<int> colors, Random random)
    {
        if (!ColorCode.IsPair(code) || colors.Count < 2)
            return DrawOtherThan(ColorCode.Second(code), mustLeave: 1);
        var first = DrawOtherThan(ColorCode.First(code), mustLeave: 2);
        return ColorCode.Pair(first, DrawOtherThan(ColorCode.Second(code), mustLeave: 1));

        int DrawOtherThan(int old, int mustLeave)
        {
            // The old colour is excluded only if enough remain for the draws to come. Repainting
            // the pair 1 and 2 from 1, 2, 3 first excludes 1; if 3 is drawn, only 2 is left, so
            // the second half keeps its 2.
            if (colors.Count > mustLeave)
                colors.Remove(old);
            var color = random.Pick(colors);
            colors.Remove(color);
            return color;
        }
    }

    /// <summary>
    /// Returns whether the type was one of the two; any other type is left alone.
    /// </summary>
    bool Toggle(BubbleType one, BubbleType other)
    {
        if (Type != one && Type != other)
            return false;
        bubbleInfo.t = Type == one ? other : one;
        RedrawSprite();
        return true;
    }

    void RedrawSprite() => sprite.Sprite = SpriteManager.GetSprite(BubbleSprites.Of(Type, bubbleInfo.c));
}
