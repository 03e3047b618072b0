/*
 * Builds the parts of a row and keeps those that SetData fills in later. The fields are null until
 * Build has run, so it must come before any data. The reward, the claim button and the claimed
 * mark share one spot, and UpdateState shows just one of them for each state.
 */
using PrismDrift.Theme;

namespace PrismDrift.Progression;

public sealed partial class AchievementItem
{
    /// <summary>
    /// Also the width of the popup's list contents, so the two change together.
    /// </summary>
    internal const float Width = 508;

    const float Height = 126;
    const float TextLeft = 96;
    const float TextWidth = 274;
    const float RewardX = 184;

    Image card = null!;
    Image medal = null!;
    Label title = null!;
    Label description = null!;
    Image progress = null!;
    Label progressText = null!;
    Node reward = null!;
    Image rewardIcon = null!;
    Label rewardCount = null!;
    Node claimBtn = null!;
    Image claimIcon = null!;
    Label claimRewardCount = null!;
    Node claimedMark = null!;

    protected override void Build()
    {
        card = Node.Sized(Width, Height).Picture("card").Stretch();
        medal = Node.Picture("medal_gold", 86).At(Anchor.Left, 52, 2);
        title = Node.Text("", Styles.Brown(26), TextWidth).Aligned(Anchor.Left).At(Anchor.Left, TextLeft, 36);
        description = Node.Text("", Styles.Body(20), TextWidth).Aligned(Anchor.Left).At(Anchor.Left, TextLeft, 7);
        // Turns the text column's left edge into an offset from the card's middle: 96 + (274 -
        // 508) / 2 = -21, the column's centre.
        progress = Node.ProgressBar(TextLeft + (TextWidth - Width) / 2, -28, TextWidth + 4, 30);
        progressText = progress.Node.Parent!.Text("", Styles.White(20)).At(0, 1);

        reward = Node.Child("Reward").At(RewardX, 2);
        rewardIcon = reward.Picture("coin", 66).At(0, 12);
        rewardCount = reward.Text("", Styles.White(26), 100).At(0, -30);

        claimBtn = Node.Child("Claim").At(RewardX, 2);
        claimBtn.TextButton("Get", ButtonLook.Green, OnClickGet, 116, 62).At(0, -22);
        claimIcon = claimBtn.Picture("coin", 44).At(-30, 30);
        claimRewardCount = claimBtn.Text("", Styles.White(26), 60).Aligned(Anchor.Left).At(-4, 29);

        claimedMark = Node.Picture("checkmark", 68).At(RewardX, 2).Node;
    }
}
