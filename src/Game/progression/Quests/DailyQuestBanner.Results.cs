/*
 * Fills the banner in the two popups from the manager's quests and the counts of the level just
 * played. SetContinuePopup only displays, while SetClearPopup also raises the quests' counts, so
 * it must run once per clear. RefreshClearPopup then compares each quest with the copy that
 * ShowReward kept in committed, and redraws what was replaced.
 */
namespace PrismDrift.Progression;

// The banner inside the continue and clear popups.
public sealed partial class DailyQuestBanner
{
    const float ProgressDelay = 0.5f;
    const float ProgressSeconds = 0.5f;

    /// <summary>
    /// Copies with the reward set to 0, so that comparing by value notices a replaced quest but not
    /// a mere claim.
    /// </summary>
    readonly DailyQuestData?[] committed = new DailyQuestData?[Slots];

    /// <summary>Shows what the player would lose by giving up.</summary>
    public void SetContinuePopup()
    {
        for (int i = 0; i < Slots; i++)
        {
            SetIcons(i, DailyQuestManager.DailyQuests[i]);
            ShowGathered(i, DailyQuestManager.CollectCountPerLevel[i]);
        }
    }

    /// <summary>Adds what the level gathered to the quests, and shows the bars growing. The caller saves.</summary>
    public void SetClearPopup()
    {
        for (int i = 0; i < Slots; i++)
        {
            var quest = DailyQuestManager.DailyQuests[i];
            int gathered = DailyQuestManager.CollectCountPerLevel[i];
            // Runs before the count is raised, so that text and bar start from the old value.
            ShowQuest(i, quest, gathered);

            // Caps the sum at the target: 75 of 80 with 12 gathered gives from = 75 and a count of
            // 80, and the bar grows to 1.
            int from = Math.Min(quest.count, quest.target);
            quest.count = from + Math.Min(gathered, quest.target - from);
            StartRoutine(CoProgress(i, (float)quest.count / quest.target));
            StartRoutine(CoIncreaseNumberWithAnimation(progressText[i], from, quest.count, quest.target));
            // Has to follow the new count, which decides whether a reward waits and which is kept
            // in committed.
            ShowReward(i, quest);
        }
    }

    /// <summary>Catches up with what was claimed or replaced in the quest popup.</summary>
    public void RefreshClearPopup()
    {
        for (int i = 0; i < Slots; i++)
        {
            var quest = DailyQuestManager.DailyQuests[i];
            // A quest that was only claimed is left alone, keeping its gathered number; a replaced
            // one starts at +0.
            if (committed[i] != quest with { reward = 0 })
                ShowQuest(i, quest, 0);
            ShowReward(i, quest);
        }
    }

    static IEnumerator<Wait> CoIncreaseNumberWithAnimation(Label text, int prevCount, int currentCount, int target)
    {
        // The same delay as in CoProgress, so number and bar start together.
        yield return Wait.Seconds(ProgressDelay);
        TextMeshEx.IncreaseNumberWithAnimation(text, prevCount, currentCount, "{0}/" + target, ProgressSeconds);
    }

    IEnumerator<Wait> CoProgress(int i, float progressValue)
    {
        yield return Wait.Seconds(ProgressDelay);
        progress[i].TweenFill(progressValue, ProgressSeconds);
    }

    void ShowQuest(int index, DailyQuestData quest, int gathered)
    {
        SetIcons(index, quest);
        ShowGathered(index, gathered);
        progressText[index].Text = $"{Math.Min(quest.count, quest.target)}/{quest.target}";
        progress[index].FillAmount = (float)quest.count / quest.target;
    }

    void ShowReward(int index, DailyQuestData quest)
    {
        committed[index] = quest with { reward = 0 };
        objClears[index].SetActive(quest.IsClaimed);
        particles[index].SetActive(quest.IsRewardWaiting);
        animations[index].Enabled = quest.IsRewardWaiting;
        // Restores full size, since a pulse that has just been switched off may have stopped
        // midway.
        animations[index].Node.SetScale(1);
    }
}
