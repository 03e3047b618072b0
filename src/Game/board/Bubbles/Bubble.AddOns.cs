namespace PrismDrift.Board;

// The objects that a bubble carries besides its three layers.
public sealed partial class Bubble
{
    Tail? tail;

    /// <summary>The moving part of its look, or the fill of a white bubble while that runs.</summary>
    public Node? etc { get; private set; }

    /// <summary>The rocket of a firecracker, until <see cref="GetAnimator"/> hands it over.</summary>
    public Animator? animator { get; private set; }

    float RocketAngle => Type == BubbleType.RotationFirecracker ? FirecrackerDirection.Angle(bubbleInfo.c) : 0;

    /// <summary>Hands the rocket to the caller, who flies it and gives it back to the pool.</summary>
    public Animator? GetAnimator()
    {
        if (animator is not { } rocket)
            return null;

        // It may be halfway through its turn, and shrunk to nothing.
        rocket.Node.KillTweens();
        rocket.Node.SetScale(1).Rotation = RocketAngle;
        animator = null;
        return rocket;
    }

    public void PlayAnimator(string animatorName) => animator?.Play(animatorName);

    public bool HasTail() => tail != null;

    public void StartTail()
    {
        tail ??= Attach<Tail>(LayerDepth);
        tail.Dye(Type == BubbleType.Normal ? MatchAnimation.ColorOf(bubbleInfo.c) : Hues.Gold);
    }

    public void StartShooterComboTail()
    {
        if (HasTail())
            return;
        StartTail();
        tail!.Node.TweenScale(2, 0.5f);
    }

    public void StopTail()
    {
        if (tail is not { } attached)
            return;
        tail = null;
        attached.Node.KillTweens();
        NRPool.Abandon(attached);
    }

    void AttachAddOn()
    {
        NRRecycleItem? addOn = Type switch
        {
            BubbleType.LineBurster => Attach<ReadyShock>(-1),
            BubbleType.Bomb => Attach<ReadyBomb>(-1),
            BubbleType.Rainbow => Attach<ReadyRainbow>(-1),
            BubbleType.Sun => Attach<SunIdle>(LayerDepth),
            BubbleType.Whitehole => Attach<WhiteholeSwirl>(-LayerDepth),
            _ when Type.IsMissionBubble() => Attach<MissionBubble>(LayerDepth),
            _ => null,
        };
        etc = addOn?.Node;
        (addOn as MissionBubble)?.SetData(Type, BubbleSprites.Of(Type));

        if (Type is BubbleType.Firecracker or BubbleType.RotationFirecracker)
            AttachRocket();
    }

    void AttachRocket()
    {
        var rocket = Attach<FirecrackerRocket>(-LayerDepth);
        rocket.SetPlate(isTurning: Type == BubbleType.RotationFirecracker);
        rocket.Node.Rotation = RocketAngle;
        animator = rocket.Node.Get<Animator>();
        PlayAnimator(FirecrackerRocket.Idle);
    }

    T Attach<T>(float depth) where T : NRRecycleItem
    {
        var addOn = NRPool.GetItem<T>(Node);
        (addOn.Node.Depth, addOn.Node.Rotation, addOn.Node.Scale) = (depth, 0, Vector2.One);
        return addOn;
    }

    void InitEtcObj()
    {
        etc?.SetActive(false).Destroy();
        etc = null;
    }

    void InitAnimatorObj() => GetAnimator()?.Node.SetActive(false).Destroy();
}
