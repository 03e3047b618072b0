using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>One row of the achievement list.</summary>
public sealed partial class AchievementItem : NRRecycleItem
{
    /// <summary>Raised when a claimed reward has been paid.</summary>
    public event Action? OnGainReward;

    public Achievement achievement { get; private set; } = null!;

    public void SetData(Achievement shown)
    {
        achievement = shown;
        (title.Text, description.Text) = (shown.Title, shown.Description);
        UpdateState(shown.State);
        SetItem();

        int value = shown.Progress;
        progressText.Text = $"{value}/{shown.Target}";
        progress.FillAmount = (float)value / shown.Target;
    }

    void UpdateState(STATE state)
    {
        card.Sprite = SpriteManager.GetSprite(state == STATE.ACHIEVED ? "card_gold" : "card");
        medal.Sprite = SpriteManager.GetSprite(state == STATE.TRACKING ? "medal_empty" : "medal_gold");
        reward.SetActive(state == STATE.TRACKING);
        claimBtn.SetActive(state == STATE.ACHIEVED);
        claimedMark.SetActive(state == STATE.REWARDED);
    }

    void SetItem()
    {
        rewardIcon.Sprite = claimIcon.Sprite = SpriteManager.GetSprite(ItemLooks.Sprite(achievement.ItemName));
        rewardCount.Text = claimRewardCount.Text = $"x{achievement.RewardCount}";
    }

    void OnClickGet()
    {
        if (RewardPopup.IsOpen)
            return;

        // Recorded with its reward at once: a player who quits while the reward is in the air must not claim it again.
        Sfx.Button();
        var reward = new Reward(achievement.ItemName, achievement.RewardCount, $"Achievement_{achievement.SortKey}");
        var claimed = ClaimedRewards.Claim(RewardShelf.Preferences, reward, () => achievement.State = STATE.REWARDED);
        RewardPopup.Pay(claimed, () => OnGainReward?.Invoke());
    }
}
