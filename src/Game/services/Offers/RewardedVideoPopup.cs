/*
 * Offers extra moves for a video and reports the choice through the result it closes with.
 * Watching to the reward hides it with ADDTHREEMOVE; the close button and the back key share
 * OnClickClose and give QUIT. It grants nothing itself.
 */
using PrismDrift.Theme;

namespace PrismDrift.Services;

public enum REWARDEDVIDEOPOPUP_RESULT
{
    ADDTHREEMOVE,
    QUIT,
}

/// <summary>Offers three more moves for a video. Its opener adds them.</summary>
public sealed class RewardedVideoPopup : Popup
{
    bool isClickable;

    public override void OnWillEnter(object? param)
    {
        Sfx.Popup();
        isClickable = true;
    }

    protected override void OnBack() => OnClickClose();

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("Extra Moves", 580, OnClickClose);
        panel.Shine(300).At(0, 92);
        panel.ExtraMoves(3).At(0, 92).Bobbing(6, 0.9f);
        panel.Paragraph("Watch a short video\nand get 3 more moves.", 420, 84).At(0, -74);
        panel.TextButton("Watch", ButtonLook.Green, OnClickWatchAd, 300, icon: "glyph_video").At(0, -188);
    }

    void OnClickWatchAd()
    {
        if (!isClickable)
            return;
        Sfx.Button();
        // The second callback lets the ad code switch isClickable, which blocks both another watch
        // and closing while it is false.
        RewardedVideo.ShowOrAlert(() => Hide(REWARDEDVIDEOPOPUP_RESULT.ADDTHREEMOVE), clickable => isClickable = clickable);
    }

    void OnClickClose()
    {
        if (isClickable)
            Cancel(REWARDEDVIDEOPOPUP_RESULT.QUIT);
    }
}
