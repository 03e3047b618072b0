/*
 * Shows short-lived words over the field. Build prepares every text hidden, and the public methods
 * only start them, through Show, which brings up a node, grows it to full size and hides it after
 * a set time. Praise words replace each other, while the warning and the firecracker notice run
 * independently. Reset clears them all at once.
 */
using PrismDrift.Board;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>The large words over the field: praise for a big drop, the low-moves warning and the charged firecracker.</summary>
public sealed class Announcer : Component
{
    const float TinyScale = 0.1f, NoticeSeconds = 1.5f;

    /// <summary>The greatest first.</summary>
    static readonly Praise[] praises =
    [
        new(18, "Amazing!", 108, Hues.Gold, Color.Hex(0xff4f9a), Color.Hex(0x5a0c48)),
        new(12, "Awesome!", 98, Color.Hex(0xffe6ff), Color.Hex(0xd054f0), Color.Hex(0x40127a)),
        new(7, "Great!", 92, Color.Hex(0xe8fbff), Color.Hex(0x38b4ff), Color.Hex(0x103a86)),
        new(5, "Nice!", 84, Color.Hex(0xf2ffc0), Color.Hex(0x62d824), Color.Hex(0x17560a)),
    ];

    /// <summary>
    /// In the same order as praises, so that a rank found there is an index here.
    /// </summary>
    Node[] praiseTexts = null!;
    Node moveLeftText = null!, firecrackerText = null!;

    public void Reset()
    {
        // Each direct child is one of the texts made in Build, so none is missed.
        foreach (var text in Node.Children)
            Hide(text);
    }

    public void OnPraise(int dropCount)
    {
        // As the greatest comes first, the first match is the highest rank reached: 13 drops give
        // "Awesome!", and 4 give -1 and no praise.
        int rank = Array.FindIndex(praises, praise => dropCount >= praise.LeastDrops);
        if (rank < 0)
            return;

        // The praise words share one place, so an earlier one has to go before the next appears.
        Array.ForEach(praiseTexts, Hide);
        var text = praiseTexts[rank];
        // The word grows for 0.2 seconds, stands until 0.85, shrinks for 0.1 and is switched off
        // at 0.95.
        Show(text, TinyScale, growSeconds: 0.2f, seconds: 0.95f).Insert(0.85f, text.TweenScale(TinyScale, 0.1f));
    }

    public void WarnOfFewMoves()
    {
        NRSound.Play("sfx_ingame_5move");
        // An earlier run may have left the opacity anywhere between 0 and 1, so the fade is given
        // its starting point.
        moveLeftText.Opacity = 0;
        Show(moveLeftText, 1, growSeconds: 0, NoticeSeconds)
            .Insert(0, moveLeftText.TweenOpacity(1, 0.15f))
            .Insert(NoticeSeconds - 0.2f, moveLeftText.TweenOpacity(0, 0.2f));
    }

    /// <summary>
    /// It grows for 1 second and stays at full size for the remaining half.
    /// </summary>
    public void OnBoosterFirecracker() => Show(firecrackerText, 0.5f, growSeconds: 1, NoticeSeconds);

    // One shot can earn all three, so each has a height of its own.
    protected override void Build()
    {
        moveLeftText = Node.Picture("ribbon", 470, 110).At(0, 190).Hidden().Node;
        // The number is fixed when the text is built, so the warning suits only the moment when
        // exactly that many moves are left.
        moveLeftText.Text($"{MovesCounter.Few} Moves Left!", Styles.Outlined(48, ButtonLook.Red.Outline)).At(0, 11);

        firecrackerText = Node.Child("Firecracker", active: false).At(0, -62);
        firecrackerText.Picture("pill", 440, 72).Node.Text("Firecracker Ready!", Styles.Gold(38)).At(26, 2);
        firecrackerText.Shine(190).At(-190, 4);
        firecrackerText.Picture("icon_firecracker", 96).At(-190, 4);

        praiseTexts = [.. praises.Select(BuildPraise)];
    }

    static Sequence Show(Node text, float fromScale, float growSeconds, float seconds)
    {
        // Ends an earlier run on the same node, whose tweens would otherwise pull against the new
        // ones.
        Hide(text);
        return new Sequence(text.SetScale(fromScale).SetActive(true))
            .Append(text.TweenScale(1, growSeconds).WithEase(Ease.OutBack))
            .InsertCallback(seconds, () => text.SetActive(false));
    }

    static void Hide(Node text) => text.SetActive(false).KillTweens();

    Node BuildPraise(Praise praise)
    {
        var text = Node.Child(praise.Word, active: false).At(0, 50);
        text.Shine(praise.Size * 4.4f, praise.Foot.Faded(0.8f));
        // The threshold also feeds the particles, so a greater praise gets more: 9 for "Nice!" and
        // 22 for "Amazing!".
        var stars = Motifs.Scatter("p_star", 4 + praise.LeastDrops, 46, praise.Size * 2.8f, Hues.Gold, praise.Foot, Color.White);
        text.Child("Burst").Add(new ParticleEmitter(
            stars with { Life = (0.6f, 0.9f), Spin = (-240, 240), Area = new Vector2(praise.Size * 2, 0) },
            Motifs.Twinkles(praise.LeastDrops, praise.Size * 2.4f, Color.White) with { Delay = (0.1f, 0.4f) }));

        var letters = Styles.Outlined(praise.Size, praise.Outline) with { Fill = praise.Top, GradientTo = praise.Foot };
        var words = text.Child("Words");
        words.Rotation = 5;

        // Such large outlined letters take longer to draw than a frame lasts, and they come in the busiest frame of all.
        Stage.Prepare(words.Text(praise.Word, letters with { Outline = Color.White, OutlineWidth = letters.OutlineWidth + 5 }));
        // The same word lies over the first, whose outline is 5 wider, so a white rim shows around
        // the coloured one.
        Stage.Prepare(words.Text(praise.Word, letters));
        return text;
    }

    sealed record Praise(int LeastDrops, string Word, float Size, Color Top, Color Foot, Color Outline);
}
