/*
 * Runs the banner during play. ShowBanner raises a slot's goal in counts and slides the banner
 * down; when the slide ends, CoUpdateCount steps currentCounts, the numbers on display, up to
 * those goals. Each call also restarts the wait after which CloseBanner slides it away. Reset must
 * precede each new level, as it stops all this and zeroes both arrays, while the fades dim the
 * banner independently of the slide.
 */
using PrismDrift.Screens;

namespace PrismDrift.Progression;

/// <summary>What a level has gathered for the three quests. In play it slides down while quest bubbles are popping.</summary>
public sealed partial class DailyQuestBanner : Component
{
    const int Slots = DailyQuestManager.Slots;
    const float IconScale = 0.8f;
    const float SlideSeconds = 0.3f;
    const float StaySeconds = 2;
    const float DimSeconds = 0.1f;
    const float DimOpacity = 0.4f;
    const float CheckBgOpacity = 0.4f;
    const float DimmedCheckBgOpacity = 0.1f;
    const float Travel = 150;

    readonly int[] counts = new int[Slots];
    readonly int[] currentCounts = new int[Slots];
    bool isCounting;
    Tween? openSeq;
    Tween? closeSeq;
    Tween? hideSeq;
    Tween? showSeq;
    Routine? closing;

    /// <summary>
    /// The travel shrinks or grows with the scale that Reset gives the node.
    /// </summary>
    float bannerHeight => Travel * Node.Scale.Y;

    /// <summary>
    /// IconScale multiplies the holder's own scale: in play a picture of 60 ends up 60 * 0.8 * 0.9
    /// = 43.2 wide.
    /// </summary>
    public void SetIcons(int index, DailyQuestData quest) => icons[index].ShowQuest(quest, IconScale);

    public void Reset()
    {
        // Routines and tweens end first, or they could go on moving and counting after the values
        // below are set.
        StopAllRoutines();
        Node.KillTweens();
        // A stopped CoUpdateCount never reaches its own last line; left true, this flag would make
        // every later count quit at once.
        isCounting = false;
        Node.At(0, 0).SetScale(PlayPage.TopBarScale(Stage.ScreenSize.X / Stage.ScreenSize.Y));
        foreach (var part in Dimmable)
            part.Color = part.Color with { A = 1 };
        foreach (var shade in check_bg)
            shade.Color = shade.Color with { A = CheckBgOpacity };
        for (int i = 0; i < Slots; i++)
        {
            counts[i] = currentCounts[i] = 0;
            ShowGathered(i, 0);
            objClears[i].SetActive(DailyQuestManager.DailyQuests[i].IsClaimed);
        }
    }

    /// <summary>Brings the banner down, or keeps it there, and counts a slot up.</summary>
    public void ShowBanner(int index, int count)
    {
        // A goal never falls: a 3 that arrives after a 5 leaves 5.
        counts[index] = Math.Max(counts[index], count);
        // A slide under way is left to finish, and its count will read the newest goals. A banner
        // that is already down gets a slide to the same place, whose end starts the count again.
        if (openSeq is not { IsRunning: true })
        {
            // Otherwise the closing slide would pull the node up while the new one pulls it down.
            closeSeq?.Kill();
            openSeq = Node.TweenAnchoredPosition(new Vector2(0, -(bannerHeight + Director.notchTopHeight)), SlideSeconds)
                .Then(() => StartRoutine(CoUpdateCount()));
        }

        closing?.Stop();
        closing = Delay(StaySeconds, CloseBanner);
    }

    /// <summary>Called every frame while the player aims, it starts a new dimming whenever none runs.</summary>
    public void AnimateHideUI()
    {
        if (hideSeq is not { IsRunning: true })
            hideSeq = Fade(DimOpacity, DimmedCheckBgOpacity);
    }

    public void AnimateShowUI()
    {
        if (showSeq is not { IsRunning: true })
            showSeq = Fade(1, CheckBgOpacity);
    }

    void CloseBanner() => closeSeq = Node.TweenAnchoredPosition(Vector2.Zero, SlideSeconds);

    IEnumerator<Wait> CoUpdateCount()
    {
        // One loop is enough, since it reads counts afresh on each pass.
        if (isCounting)
            yield break;

        isCounting = true;
        yield return Wait.Seconds(0.2f);
        // All slots step together: goals of 3, 0 and 1 from zero take three passes. It ends
        // because a shown number stops at its goal.
        while (!counts.SequenceEqual(currentCounts))
        {
            for (int i = 0; i < Slots; i++)
            {
                if (currentCounts[i] < counts[i])
                    ShowGathered(i, ++currentCounts[i]);
            }

            yield return Wait.Seconds(0.05f);
        }

        isCounting = false;
    }

    /// <summary>
    /// Gives "+0" for 0, and groups thousands as the culture does.
    /// </summary>
    void ShowGathered(int index, int count) => collectCounts[index].Text = string.Format(Runtime.Culture, "+{0:#,###0}", count);

    /// <summary>Every part keeps its own colour; the check backgrounds have an opacity of their own.</summary>
    Sequence Fade(float opacity, float checkBgOpacity)
    {
        var sequence = new Sequence(Node);
        foreach (var part in Dimmable)
            sequence.Insert(0, part.TweenAlpha(opacity, DimSeconds));
        foreach (var shade in check_bg)
            sequence.Insert(0, shade.TweenAlpha(checkBgOpacity, DimSeconds));
        return sequence;
    }

    IEnumerable<Drawable> Dimmable => bg.Concat(icons).Concat(collectCounts).Concat(check_icon);
}
