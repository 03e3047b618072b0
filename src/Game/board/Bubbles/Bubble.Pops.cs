namespace PrismDrift.Board;

// No pop takes the bubble off the board or gives it back: that is left to whoever starts it.
public sealed partial class Bubble
{
    const float SwellScale = 1.5f, SwellSeconds = 0.11f;

    /// <summary>The usual pop. A two-colour bubble that a plain shot or a rainbow hit loses one colour and stays.</summary>
    public IEnumerator<Wait> CoAnimationMatch(
        BubbleType hitType, float offsetTime, int soundIndex, bool isScore, int comboCount, int matchColor,
        ReturnPoint? returnPoint)
    {
        bool hasShown = false;
        return NotingLostObject(Pop(Steps(), isScore, comboCount, returnPoint), () => hasShown);

        IEnumerator<Wait> Steps()
        {
            var keepsOneColor = ColorCode.IsPair(bubbleInfo.c) && hitType is BubbleType.Normal or BubbleType.Rainbow;
            // One that stays keeps its tweens: it may be sliding to its cell, and must get there.
            if (keepsOneColor)
                bubbleInfo.c = ColorCode.Without(bubbleInfo.c, matchColor);
            else
                Node.KillTweens();
            yield return Wait.Seconds(offsetTime);

            if (hitType != BubbleType.Bomb && soundIndex >= 1)
                PlayPop();
            Node.Depth -= DebrisLift;
            ShowPop(hitType, matchColor);
            hasShown = true;
            yield return Wait.Seconds(SwellSeconds);

            if (keepsOneColor)
                SettleAfterSwell();
        }
    }

    /// <summary>The blast of a booster or of a special bubble on the board.</summary>
    public IEnumerator<Wait> CoAnimationSpecialMatch(float offsetTime, bool isScore, int comboCount, ReturnPoint? returnPoint)
    {
        return Pop(Steps(), isScore, comboCount, returnPoint);

        IEnumerator<Wait> Steps()
        {
            Node.KillTweens();
            yield return Wait.Seconds(offsetTime);

            ShowBlast();
            if (Type == BubbleType.LineBurster)
                yield return Wait.Seconds(0.3f);

            Node.Depth -= DebrisLift;
            if (Type != BubbleType.Sun)
                Swell(sprite, bubbleIn);
            yield return Wait.Seconds(SwellSeconds);
        }
    }

    /// <summary>
    /// Notes a pop that could not swell, since the bubble's object was destroyed while it waited its turn. Plus, minus, paint
    /// and water balloons do not swell, so theirs goes unnoted.
    /// </summary>
    IEnumerator<Wait> NotingLostObject(IEnumerator<Wait> pop, Func<bool> hasShown)
    {
        bool swells = Type is not (BubbleType.Plus or BubbleType.Minus or BubbleType.Paint or BubbleType.Waterballoon);
        while (pop.MoveNext())
        {
            if (swells && !Exists && !hasShown())
                Log.Info("this.transform == null");
            yield return pop.Current;
        }
    }

    void ShowPop(BubbleType hitType, int matchColor)
    {
        if (Type is BubbleType.Plus or BubbleType.Minus)
        {
            PopUp<PlusMinus>(above: 0.5f).SetData(Type);
        }
        else if (Type is BubbleType.Paint or BubbleType.Waterballoon)
        {
            NRSound.Play("sfx_gimmick_balloon_ink");
            Burst<PaintMatchEffect>().Play();
        }
        else
        {
            Swell(layers);
            ShowBurst(hitType, matchColor);
        }
    }

    void ShowBurst(BubbleType hitType, int matchColor)
    {
        if (state == BubbleState.BombMatch)
            Burst<BurningSmall>(BurnLift).Play();
        else if (Type == BubbleType.White)
            AnimationWhite();
        else if (Type == BubbleType.Ice)
            AnimationIce();
        else if (Type is BubbleType.Unlock or BubbleType.Lock)
            AnimationLock();
        else if (Type == BubbleType.Spinner)
            AnimationSpinner();
        else if (hitType == BubbleType.Rainbow)
            Burst<MatchAnimation>().StartRainbowAnimation();
        else if (!Type.IsColorType())
            Burst<MatchAnimation>().StartAnimation((int)BubbleColor.Red);
        else
            Burst<MatchAnimation>().StartAnimation(IsAreaBlast(hitType) ? ColorCode.Second(bubbleInfo.c) : matchColor);
    }

    /// <summary>The blasts after which a bubble bursts in its own colour. Those within a bomb's reach show a burn instead.</summary>
    static bool IsAreaBlast(BubbleType hitType) =>
        hitType is BubbleType.LineBurster or BubbleType.Firecracker or BubbleType.Sun or BubbleType.RotationFirecracker;

    void ShowBlast()
    {
        switch (Type)
        {
            case BubbleType.LineBurster:
                NRSound.Play("sfx_ingame_item_lightning");
                var beam = Blast<LineBursterBlast>();
                beam.Node.LocalPosition = beam.Node.LocalPosition with { X = 0 };
                beam.Play();
                break;
            case BubbleType.Bomb:
                NRSound.Play("sfx_ingame_item_bomb");
                PlayPop();
                Blast<BurningBig>().Play();
                break;
            case BubbleType.Sun:
                NRSound.Play("sfx_gimmick_fire");
                Blast<SunPang>().Play();
                break;
            case BubbleType.RotationFirecracker:
                NRSound.Play("sfx_ingame_skillshot");
                break;
        }
    }

    static void Swell(params ReadOnlySpan<SpriteRenderer> swelling)
    {
        foreach (var layer in swelling)
        {
            if (layer.Node.IsActive)
                layer.Node.TweenScale(SwellScale, SwellSeconds);
        }
    }

    void SettleAfterSwell()
    {
        foreach (var layer in layers)
            layer.Node.KillTweens();
        Refresh();
        Node.Depth = 0;
    }
}
