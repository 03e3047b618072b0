/*
 * Shows the daily bonus cycle in one of three states: to be claimed, missed, or claimed and
 * waiting for the next day. SetUI loads the cycle afresh and sets every node from it, so whatever
 * changes the stored dates calls it again.
 */
using PrismDrift.Services;
using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>The seven days' rewards. While one is to be claimed, or a day was missed, it cannot be closed.</summary>
public sealed partial class DailyBonusPopup : Popup
{
    const float ChoiceDelay = 0.3f;

    DailyBonus bonus = null!;
    bool isClickable;

    /// <summary>
    /// Read from the node's visibility, so it holds only after SetUI has set next.
    /// </summary>
    bool IsCloseable => next.IsActive;

    protected override bool MakesDeals => true;

    public override void OnWillEnter(object? param)
    {
        Sfx.Popup();
        isClickable = true;
        rewardPopup.SetActive(false);
        SetUI();
    }

    protected override void OnBack() => OnClickClose();

    void SetUI()
    {
        bonus = DailyBonus.Load();
        foreach (var item in dailyItems)
            item.SetUI(bonus);

        miss.SetActive(bonus.IsMissed);
        next.SetActive(bonus.IsClaimed);
        claim.SetActive(!bonus.IsMissed && !bonus.IsClaimed);
        CloseMark.SetActive(IsCloseable);
        choices.SetActive(false);
        if (bonus.IsMissed)
            Delay(ChoiceDelay, () => choices.SetActive(true));
        if (bonus.IsClaimed)
            StartRoutine(CoNextTimer());
    }

    /// <summary>
    /// Counts down to the day after the last claim, then reloads, which brings up the next day's
    /// bonus.
    /// </summary>
    IEnumerator<Wait> CoNextTimer()
    {
        yield return Wait.For(StartRoutine(nextTime.CoCountDownToZero(bonus.Received.AddDays(1))));
        SetUI();
    }

    void OnClickRestart()
    {
        if (!isClickable)
            return;
        DailyBonus.Restart();
        SetUI();
    }

    void OnClickContinue()
    {
        if (isClickable)
            RewardedVideo.ShowOrAlert(ContinueCycle, SetClickable);
    }

    /// <summary>
    /// With days 1 and 2 claimed and day 3 missed, the cycle is moved to start two days ago, so
    /// today becomes day 3.
    /// </summary>
    void ContinueCycle()
    {
        bonus.Continue();
        SetUI();
    }

    void OnClickClose()
    {
        if (IsCloseable)
            Cancel();
    }

    void SetClickable(bool isOn) => isClickable = isOn;
}
