/*
 * Offers the settings switches and three ways out of a pause, reported as a PAUSE_RESULT. The
 * three buttons hide through Choose, while the close button and the back key cancel with STAY, the
 * same result as Resume.
 */
using PrismDrift.Theme;

namespace PrismDrift.Screens;

public enum PAUSE_RESULT
{
    STAY,
    RETRY,
    QUIT,
}

public sealed class PausePopup : Popup
{
    public override void OnWillEnter(object? param) => Sfx.Popup();

    protected override void OnBack() => OnClickClose();

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("Pause", 640, OnClickClose);
        // Switching music on here starts the play page's tune.
        panel.Child("Switches").At(0, 102).Add(new SettingSwitches(PlayPage.Music));
        panel.TextButton("Retry", ButtonLook.Blue, OnClickRetry, 216, 84, "glyph_retry").At(-114, -92);
        panel.TextButton("Quit", ButtonLook.Red, OnClickBack, 216, 84, "glyph_map").At(114, -92);
        panel.TextButton("Resume", ButtonLook.Green, OnClickResume, 444, 112, "glyph_play").At(0, -210);
    }

    void OnClickResume() => Choose(PAUSE_RESULT.STAY);

    void OnClickRetry() => Choose(PAUSE_RESULT.RETRY);

    void OnClickBack() => Choose(PAUSE_RESULT.QUIT);

    void OnClickClose() => Cancel(PAUSE_RESULT.STAY);

    void Choose(PAUSE_RESULT result)
    {
        // Taps during an animation are dropped, so a second one cannot hide the popup again.
        if (IsPlayingAnimation)
            return;
        Sfx.Button();
        Hide(result);
    }
}
