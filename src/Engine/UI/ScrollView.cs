namespace PrismDrift.Engine;

/// <summary>Moves a child node, its content, along one axis by drag and wheel, and lets it glide on after a drag.</summary>
public sealed class ScrollView(Axis axis) : Component, IDragHandler, IWheelHandler, ILateUpdatable
{
    const float PixelsPerNotch = 150;

    // Rates per second.
    const float GlideDecay = 2.6f;
    const float WheelEasing = 14;
    const float SpeedSmoothing = 18;

    const float SlowestGlide = 8;

    float speed;
    float wheelTravel;
    float lastOffset;
    float grip;
    bool isDragging;

    /// <summary>Raised just before drawing in every frame in which the content has moved, for whatever reason.</summary>
    public event Action<Vector2>? Scrolled;

    public Axis Axis { get; } = axis;

    /// <summary>A child of the view's node.</summary>
    public Node? Content { get; set; }

    /// <summary>Whether the content stops where its edge meets the view's.</summary>
    public bool IsClamped { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    float Offset
    {
        get => Content!.AnchoredPosition[(int)Axis];
        set => Content!.AnchoredPosition = Content.AnchoredPosition.WithElement((int)Axis, value);
    }

    /// <summary>Ends a glide.</summary>
    public void StopMoving() => speed = wheelTravel = 0;

    public void LateUpdate()
    {
        if (Content == null)
            return;

        float seconds = Stage.RealDeltaTime;
        if (!isDragging)
            Glide(seconds);
        Clamp();
        if (isDragging && seconds > 0)
            speed = float.Lerp(speed, (Offset - lastOffset) / seconds, Math.Min(1, SpeedSmoothing * seconds));

        if (Offset != lastOffset)
        {
            lastOffset = Offset;
            Scrolled?.Invoke(Content.AnchoredPosition);
        }
    }

    void IDragHandler.OnGrab(PointerEvent e) => StopMoving();

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        StopMoving();
        isDragging = Content != null;
        if (isDragging)
            grip = Offset - Along(e.Position);
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (isDragging)
            Offset = grip + Along(e.Position);
    }

    void IDragHandler.OnEndDrag(PointerEvent e) => isDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        speed = 0;
        wheelTravel += notches * (Axis == Axis.Vertical ? -PixelsPerNotch : PixelsPerNotch);
    }

    protected override void Build() => Node.Add<HitArea>();

    protected override void OnDisable()
    {
        StopMoving();
        isDragging = false;
    }

    float Along(Vector2 screenPoint) =>
        Node.ToLocal((Node.GetAbove<Canvas>()?.Camera ?? Stage.Camera).ScreenToWorld(screenPoint))[(int)Axis];

    void Glide(float seconds)
    {
        speed = HasInertia && Math.Abs(speed) > SlowestGlide ? speed * MathF.Exp(-GlideDecay * seconds) : 0;
        float wheelStep = Math.Abs(wheelTravel) < 1 ? wheelTravel : wheelTravel * (1 - MathF.Exp(-WheelEasing * seconds));
        wheelTravel -= wheelStep;
        Offset += speed * seconds + wheelStep;
    }

    void Clamp()
    {
        if (!IsClamped)
            return;

        int along = (int)Axis;
        float origin = Content!.LocalPosition[along];
        float least = Node.Rect.Max[along] - (origin + Content.Rect.Max[along]);
        float most = Node.Rect.Min[along] - (origin + Content.Rect.Min[along]);

        // Content that is shorter than the view rests at the top or on the left.
        float shift = least <= most ? Math.Clamp(0, least, most) : Axis == Axis.Vertical ? least : most;
        if (shift == 0)
            return;
        Offset += shift;
        grip += shift;
        StopMoving();
    }
}
