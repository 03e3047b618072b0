using PrismDrift.Services;
using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>One quest's row in the quest popup.</summary>
public sealed partial class DailyQuest : Component
{
    DailyQuestData quest = null!;
    int index;
    bool isClickable;

    /// <summary>A video has been watched for the replacement of this slot's quest.</summary>
    public event Action<int>? OnRefresh;

    public void SetData(int index, DailyQuestData quest)
    {
        (this.index, this.quest) = (index, quest);
        isClickable = true;
        Refresh();
    }

    public void Replace(DailyQuestData replacement)
    {
        quest = replacement;
        Refresh();
        Node.SetScale(0.85f).TweenScale(1, 0.3f).WithEase(Ease.OutBack);
    }

    void Refresh()
    {
        title.Text = QuestKinds.Title(quest);
        questIcon.ShowQuest(quest);
        progressText.Text = $"{quest.count}/{quest.target}";
        progress.FillAmount = (float)quest.count / quest.target;
        rewardText.Text = $"x{DailyQuestManager.RewardOf(index)}";
        SetBtn();
    }

    void SetBtn()
    {
        refreshBtn.SetActive(!quest.IsFinished && !quest.IsClaimed);
        claimBtn.SetActive(quest.IsRewardWaiting);
        gilding.SetActive(quest.IsRewardWaiting);
        clear.SetActive(quest.IsClaimed);
    }

    void OnClickGet()
    {
        if (!isClickable || RewardPopup.IsOpen)
            return;

        Sfx.Button();
        isClickable = false;

        // Recorded with its reward before it is paid, or quitting while the coins fly would leave it to be claimed again.
        var reward = new Reward(ItemId.Coin, DailyQuestManager.RewardOf(index), "DailyQuest_" + index);
        var claimed = ClaimedRewards.Claim(RewardShelf.Preferences, reward, () => DailyQuestManager.ClaimReward(index));
        RewardPopup.Pay(claimed, () =>
        {
            isClickable = true;
            SetBtn();
        });
    }

    void OnClickRefresh()
    {
        if (!isClickable)
            return;

        Sfx.Button();
        RewardedVideo.ShowOrAlert(() => OnRefresh?.Invoke(index), isOn => isClickable = isOn);
    }
}
