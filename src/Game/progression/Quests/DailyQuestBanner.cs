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
    const float Travel = 150;

    readonly int[] counts = new int[Slots];
    readonly int[] currentCounts = new int[Slots];
    bool isDimmed;
    bool isCounting;
    Tween? openSeq;
    Tween? closeSeq;
    Tween? fade;
    Routine? closing;

    float bannerHeight => Travel * Node.Scale.Y;

    public void SetIcons(int index, DailyQuestData quest) => icons[index].ShowQuest(quest, IconScale);

    public void Reset()
    {
        StopAllRoutines();
        Node.KillTweens();
        isCounting = isDimmed = false;
        Node.At(0, 0).SetScale(PlayPage.TopBarScale(Stage.ScreenSize.X / Stage.ScreenSize.Y)).Opacity = 1;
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
        counts[index] = Math.Max(counts[index], count);
        if (openSeq is not { IsRunning: true })
        {
            closeSeq?.Kill();
            openSeq = Node.TweenAnchoredPosition(new Vector2(0, -(bannerHeight + Director.notchTopHeight)), SlideSeconds)
                .Then(() => StartRoutine(CoUpdateCount()));
        }

        closing?.Stop();
        closing = Delay(StaySeconds, CloseBanner);
    }

    public void AnimateHideUI() => Dim(true);

    public void AnimateShowUI() => Dim(false);

    void CloseBanner() => closeSeq = Node.TweenAnchoredPosition(Vector2.Zero, SlideSeconds);

    IEnumerator<Wait> CoUpdateCount()
    {
        if (isCounting)
            yield break;

        isCounting = true;
        yield return Wait.Seconds(0.2f);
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

    void ShowGathered(int index, int count) => collectCounts[index].Text = string.Format(Runtime.Culture, "+{0:#,###0}", count);

    void Dim(bool isOn)
    {
        if (isDimmed == isOn)
            return;
        isDimmed = isOn;
        fade?.Kill();
        fade = Node.TweenOpacity(isOn ? DimOpacity : 1, DimSeconds);
    }
}
