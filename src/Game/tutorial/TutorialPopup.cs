using PrismDrift.Theme;

namespace PrismDrift.Tutorial;

/// <summary>
/// The overlay that shows a tutorial. It is part of the play page, which switches its node on and off; the node is its canvas.
/// </summary>
/// <param name="items">The page's booster slots, which make way for the swap tutorial.</param>
public sealed partial class TutorialPopup(Node items) : Component
{
    const float CloseSeconds = 0.1f;

    /// <summary>At the start of a level the shooter still waits this far below its place, and takes this long to rise.</summary>
    const float ShooterRise = 10, ShooterRiseSeconds = 0.5f;

    const float LightUpSeconds = 0.25f;

    Vector2 originalScale;
    Action<TutorialInfo.Tutorial>? closeCallback;
    bool isCloseable;

    /// <summary>The row that is on show, or was last.</summary>
    public TutorialInfo.Tutorial? tutorialInfo { get; private set; }

    /// <param name="targets">What the row points at, if anything: the swap box or a booster's slot.</param>
    public void Show(TutorialInfo.Tutorial row, Node[]? targets, Action<TutorialInfo.Tutorial>? closeCallback)
    {
        isCloseable = true;
        form.KillTweens();
        (tutorialInfo, this.closeCallback) = (row, closeCallback);
        Arrange(row, targets);
        new Sequence(form)
            .Append(form.TweenScale(originalScale * 1.02f, 0.12f).WithEase(Ease.OutQuart))
            .Append(form.TweenScale(originalScale * 0.99f, 0.08f).WithEase(Ease.OutQuart))
            .Append(form.TweenScale(originalScale, 0.05f));
    }

    /// <summary>Takes the dimming away.</summary>
    public void Inactive()
    {
        tutorialTopBG.SetActive(false);
        tutorialBottomBG.SetActive(false);
        tutorialItemMask.SetActive(false);
    }

    /// <summary>Ends the demonstration, and tells the page a moment later. A second call does nothing.</summary>
    public void CloseTutorial()
    {
        if (!isCloseable)
            return;
        isCloseable = false;
        tutorialPuzzleCtrl.Destroy();
        switchMask.SetActive(false);
        tutorialBottomBG.SetActive(false);
        items.SetActive(true);
        Delay(CloseSeconds, () => closeCallback?.Invoke(tutorialInfo!));
    }

    protected override void Awake() => originalScale = form.Scale;

    protected override void OnEnable()
    {
        Sfx.Popup();
        fullCloseBtn.OnClick += CloseTutorial;
        smallCloseBtn.OnClick += CloseTutorial;
    }

    protected override void OnDisable()
    {
        fullCloseBtn.OnClick -= CloseTutorial;
        smallCloseBtn.OnClick -= CloseTutorial;
    }

    void Arrange(TutorialInfo.Tutorial row, Node[]? targets)
    {
        var isFull = row.popupType == "full";
        var isSwap = !isFull && row.arrowType == "switch";
        var isLeftSlot = row.arrowType is "bomb" or "firecracker";
        var isSlot = isLeftSlot || row.arrowType is "lineburster" or "rainbow";

        FitToWorld();
        full.SetActive(isFull);
        small.SetActive(!isFull);
        (isFull ? fullDescription : smallDescription).Text = row.messages;
        tutorialTopBG.SetActive(true);
        tutorialBottomBG.SetActive(isFull && !isSlot && row.arrowType != "point");
        tutorialItemMask.SetActive(isSlot);
        tutorialItemArrow.SetActive(isLeftSlot);
        tutorialItemRDArrow.SetActive(!isLeftSlot);
        switchMask.SetActive(isSwap);
        items.SetActive(!isSwap);

        if (isFull)
            tutorialPuzzleCtrl.PlayTutorial(row.routineName);
        if (isSlot)
            tutorialItemMask.Position = targets![0].Position;
        if (isSwap)
        {
            switchMask.Position = targets![0].Position + Vector3.UnitY * (row.step == 0 ? ShooterRise : 0);
            speech.Position = switchMask.Position;
        }

        if (isSlot || isSwap)
            LightUp(isSlot ? tutorialItemMask : switchMask, isRising: row.step == 0);
    }

    /// <summary>At the start of a level, what a spotlight points at is still rising into place: the light comes up as it arrives.</summary>
    static void LightUp(Node spotlight, bool isRising)
    {
        spotlight.KillTweens();
        spotlight.Opacity = isRising ? 0 : 1;
        if (isRising)
            new Sequence(spotlight).AppendInterval(ShooterRiseSeconds).Append(spotlight.TweenOpacity(1, LightUpSeconds));
    }
}
