namespace PrismDrift.Board;

// Bubbles that turn into plain ones and stay. The starter has already changed the record; these show it. They leave the
// bubble's tweens running, since it may be sliding to its cell.
public sealed partial class Bubble
{
    public IEnumerator<Wait> CoAnimationCloud(float offsetTime) => Uncover<CloudCracker>(offsetTime, sound: null);

    public IEnumerator<Wait> CoAnimationFlower(float offsetTime) => Uncover<FlowerPiece>(offsetTime, "sfx_gimmick_flower_clear");

    public IEnumerator<Wait> CoAnimationInk(float offsetTime) => Uncover<InkCrash>(offsetTime, "sfx_gimmick_ink_clear");

    public IEnumerator<Wait> CoAnimationIce(float offsetTime, bool isScore, int comboCount, ReturnPoint? returnPoint)
    {
        return Pop(Steps(), isScore, comboCount, returnPoint);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(offsetTime);
            ShowPlain();
            AnimationIce();
            yield return Wait.Seconds(LingerSeconds);
        }
    }

    /// <summary>Fills a white bubble with the colour that its record now has. It scores as its new type.</summary>
    public IEnumerator<Wait> CoAnimationWhite(float offsetTime, bool isScore, int comboCount, ReturnPoint? returnPoint) =>
        Pop(After(offsetTime, StartFill), isScore, comboCount, returnPoint);

    IEnumerator<Wait> Uncover<T>(float offsetTime, string? sound) where T : Effect => After(offsetTime, () =>
    {
        ShowPlain();
        Shatter<T>(sound);
    });

    void StartFill()
    {
        if (state != BubbleState.Drop)
            state = BubbleState.Stay;
        NRSound.Play("sfx_gimmick_takecolor");
        LoadScores();

        var fill = Attach<WhiteBubbleFill>(-DebrisLift);
        etc = fill.Node.At(0.008f, 0.008f);
        fill.Play(bubbleInfo.c, () =>
        {
            etc = null; // The fill ends by itself.
            ShowPlain();
        });
    }

    /// <summary>Does nothing if ink or honey has claimed the bubble meanwhile.</summary>
    void ShowPlain()
    {
        if (Type == BubbleType.Normal)
            BuildLook();
    }
}
