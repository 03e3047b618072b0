namespace Norvo;

/// <summary>Base of the popups. Its node's name is the popup's name, and its node is its canvas.</summary>
public abstract class NRPopupHandler : Component, IHandler
{
    object? _param;
    object? result;
    Action<object?>? _closeCallback;
    Routine? showing;

    public Canvas PopupCanvas { get; private set; } = null!;

    /// <summary>Whether the show or the hide animation is playing.</summary>
    public bool IsPlayingAnimation { get; private set; }

    /// <summary>From <see cref="Hide"/> until the next showing. The popup takes no pointer input meanwhile.</summary>
    public bool IsHiding { get; private set; }

    internal int OpeningNumber { get; set; }

    protected IPopupAnimation? Animation => field ??= Node.Get<IPopupAnimation>();

    public virtual void OnWillEnter(object? param) { }

    public virtual void OnDidEnter(object? param) { }

    public virtual void OnWillLeave() { }

    public virtual void OnDidLeave() { }

    public void Show(Action<object?>? closeCallback) => Show(null, closeCallback);

    public void Show(object? param = null, Action<object?>? closeCallback = null)
    {
        (_param, _closeCallback) = (param, closeCallback);
        IsHiding = false;
        PopupCanvas.AcceptsPointer = true;
        Node.SetActive(true);
        showing = StartRoutine(CoShow());
    }

    /// <summary>Closes the popup with a result for its opener. Once it is closing, a second call does nothing.</summary>
    public void Hide(object? param = null)
    {
        if (Node.IsActive)
            StartRoutine(CoHide(param));
    }

    /// <summary>The closing that <see cref="Hide"/> starts, for a popup that waits for its own.</summary>
    public IEnumerator<Wait> CoHide(object? param)
    {
        if (IsHiding)
            yield break;
        IsHiding = true;
        PopupCanvas.AcceptsPointer = false;
        showing?.Stop();
        result = param;

        OnWillLeave();
        if (Animation != null)
            yield return Playing(Animation.AnimationOut());
        else
            Node.SetActive(false);
        FinishHiding();
    }

    /// <summary>Cuts a hide animation short, so that the last opener has its answer before the popup is shown again.</summary>
    internal void FinishHidingNow()
    {
        if (IsHiding && IsPlayingAnimation)
            FinishHiding();
    }

    /// <summary>Furnishes the popup on its canvas.</summary>
    protected abstract void Layout(Node canvas);

    protected virtual void OnAnimationStarted(bool isShowing) { }

    protected sealed override void Build()
    {
        PopupCanvas = Node.Add(new Canvas { Order = DrawOrder.Popup });
        Node.Add<HitArea>();
        Layout(Node);
    }

    IEnumerator<Wait> CoShow()
    {
        OnWillEnter(_param);
        if (IsHiding)
            yield break;
        if (Animation != null)
        {
            yield return Playing(Animation.AnimationIn());
            IsPlayingAnimation = false;
        }

        OnDidEnter(_param);
    }

    Wait Playing(IEnumerator<Wait> animation)
    {
        IsPlayingAnimation = true;
        OnAnimationStarted(isShowing: !IsHiding);
        return Wait.For(StartRoutine(animation));
    }

    void FinishHiding()
    {
        IsPlayingAnimation = false;
        OnDidLeave();
        _closeCallback?.Invoke(result);
        Node.SetActive(false);
    }
}
