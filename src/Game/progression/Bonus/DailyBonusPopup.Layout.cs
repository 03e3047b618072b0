/*
 * Builds the nodes that the rest of the popup switches on and off. The dialog holds seven day
 * cards above three groups, claim, miss and next, that share the same space; SetUI shows one of
 * them. A separate overlay on the canvas holds the prize and its buttons, and OfferDoubling must
 * run before it is shown, since it places "Get" and sizes the panel.
 */
using PrismDrift.Theme;

namespace PrismDrift.Progression;

public sealed partial class DailyBonusPopup
{
    const float UpperButtonY = -131;
    const float LowerButtonY = -237;
    const float RewardPanelTop = 320;
    const float RewardPanelWidth = 460;

    /// <summary>
    /// Filled in day order, so that TodayIndex finds today's card.
    /// </summary>
    readonly List<DailyItem> dailyItems = [];
    Node claim = null!;
    Node miss = null!;
    Node choices = null!;
    Node next = null!;
    Label nextTime = null!;
    Node rewardPopup = null!;
    Node rewardPopupForm = null!;
    Node rewardPanel = null!;
    Node btnDoubleReward = null!;
    Node btnReward = null!;
    Prize prize = null!;
    ItemStrip strip = null!;

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("Daily Bonus", 790, OnClickClose);
        int last = DailyBonus.Rewards.Count - 1;
        // Six cards fill two rows of three, at x -158, 0 and 158 and y 220 and 66. The seventh has
        // i / 3 = 2, which gives y -88, and is centred.
        for (int i = 0; i <= last; i++)
            dailyItems.Add(panel.Child("Day").At(i == last ? 0 : (i % 3 - 1) * 158, 220 - i / 3 * 154).Add(new DailyItem(i)));

        claim = panel.Child("Claimable");
        claim.Text("Come back every day for more!", Styles.Caption(27), 450).At(0, -202);
        claim.TextButton("Claim", ButtonLook.Green, OnClickClaim, 300).At(0, -292);

        miss = panel.Child("Missed");
        miss.Paragraph("You missed a day. Start again, or watch a video to keep your streak.", 450, 66, Styles.Body(25))
            .At(0, -206);
        // Kept in a node of its own, so that SetUI can hold the buttons back while the text above
        // them already shows.
        choices = miss.Child("Choices").At(0, -300);
        choices.TextButton("Restart", ButtonLook.Blue, OnClickRestart, 190, 88).At(-136, 0);
        choices.TextButton("Continue", ButtonLook.Green, OnClickContinue, 262, 88, "glyph_video").At(100, 0);

        next = panel.Child("Claimed");
        next.Text("Next bonus in", Styles.Brown(32)).At(0, -216);
        var clock = next.Counter("clock", 220).At(8, -286);
        clock.Node.SetScale(1.25f);
        nextTime = clock.Label;

        LayoutReward(canvas);
        strip = ItemStrip.On(canvas);
    }

    void LayoutReward(Node canvas)
    {
        rewardPopup = canvas.Dim().Named("Reward").Node;
        rewardPopupForm = rewardPopup.Child("Form");
        rewardPanel = rewardPopupForm.Picture("panel").Node.Pivoted(Anchor.Top).At(0, RewardPanelTop);
        prize = rewardPopupForm.Child("Prize").At(0, 96).Add<Prize>();
        rewardPopupForm.Ribbon("Reward", 400, RewardPanelTop - 14);
        btnDoubleReward = rewardPopupForm.TextButton("Get x2", ButtonLook.Red, OnClickDoubleReward, 300, icon: "glyph_video")
            .At(0, UpperButtonY).Node;
        btnReward = rewardPopupForm.TextButton("Get", ButtonLook.Green, OnClickReward, 300).Node;
    }

    /// <summary>
    /// The panel hangs from its top edge, so only its foot moves, 96 below the lowest button. The
    /// height is 320 + 237 + 96 = 653 with the doubling and 320 + 131 + 96 = 547 without it.
    /// </summary>
    void OfferDoubling(bool isOffered)
    {
        float lowest = isOffered ? LowerButtonY : UpperButtonY;
        btnDoubleReward.SetActive(isOffered);
        btnReward.At(0, lowest);
        rewardPanel.Sized(RewardPanelWidth, RewardPanelTop - lowest + 96);
    }
}
