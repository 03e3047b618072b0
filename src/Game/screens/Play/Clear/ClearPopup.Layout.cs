/*
 * Builds the nodes of the result popup and fits its height to each clear. Layout fills the fields
 * that the rest of the class writes to. FitRows must run after the event row and the quest banner
 * have been switched on or off, because only active rows add height.
 */
using PrismDrift.Board;
using PrismDrift.Progression;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

public sealed partial class ClearPopup
{
    /// <summary>Without the rows that come and go.</summary>
    const float LeastHeight = 650;
    const float RowsTop = 478;

    Node form = null!, yesEvent = null!;
    StarArch stars = null!;
    Label score = null!, progressText = null!;
    Image progress = null!, collectIcon = null!;
    EventProgress eventProgress = null!;
    DailyQuestBanner banner = null!;
    RewardBox rewardbox = null!;
    Counter coinText = null!;

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("", LeastHeight, OnClickClose);
        form = panel.Parent!;

        // The rays belong behind the panel and all that is on it.
        var frame = form.Children.ToList();
        form.Shine(1300, Hues.Cream.Faded(0.3f)).At(Anchor.Top, 0, -190);
        frame.ForEach(part => part.BringToFront());

        stars = form.Child("Stars").At(Anchor.Top, 0, -160).Add<StarArch>();
        var top = panel.Child("Result").At(Anchor.Top, 0, 0);
        top.Text("Score", Styles.Caption(28)).At(0, -284);
        score = top.Text("", Styles.Gold(74), 440).At(0, -340);
        progress = top.ProgressBar(-14, -432, 400, 38);
        progressText = top.Text("", Styles.Outlined(25, ButtonLook.Green.Outline)).At(-22, -431);
        top.Picture("reward_box", 96).At(186, -424);

        // It gets no position here, nor does the banner need one: FitRows places both.
        yesEvent = top.Child("Event");
        eventProgress = yesEvent.Child("Progress").At(6, 0).Add(new EventProgress(392));
        collectIcon = yesEvent.Picture("bubble_candy", 60).At(-194, 2);
        banner = DailyQuestBanner.ForClearPopup(top, OnClickDailyQuest);

        // The buttons hang from the bottom edge, so they keep clear of the rows when the panel
        // grows.
        panel.IconButton("glyph_retry", ButtonLook.Blue, OnClickReplay, 108).Named("Replay").At(Anchor.Bottom, -168, 104);
        panel.TextButton("Next", ButtonLook.Green, OnClickNext, 320, 108).At(Anchor.Bottom, 62, 104);

        rewardbox = canvas.Child("Reward", active: false).Add(new RewardBox(OnClickClaim, OnClickTripleReward));
        // Added after the reward box, so that the coin counter lies over its dark backdrop and the
        // coins can be seen to arrive.
        var corner = canvas.Child("Corner").At(Anchor.TopLeft, 0, 0);
        corner.Add(new AdjustmentPopup());
        coinText = corner.CoinCounter();
    }

    /// <summary>Makes the panel as tall as the rows that this clear shows.</summary>
    void FitRows()
    {
        float used = 0;
        foreach (var (row, height) in (ReadOnlySpan<(Node, float)>)[(yesEvent, 60), (banner.Node, 112)])
        {
            // Rows are placed by their centres. With both shown, the event sits at -508, the
            // banner at -594 and the form is 822 high; without the event, the banner moves up to
            // -534 and the height is 762.
            row.At(0, -(RowsTop + used + height / 2));
            used += row.IsActive ? height : 0;
        }

        form.Sized(form.Size.X, LeastHeight + used);
    }
}
