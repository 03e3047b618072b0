using PrismDrift.Services;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

public sealed partial class PlayPage
{
    void OnEscape()
    {
        // A notice can arrive over a tutorial, and then the key is the notice's.
        if (NRPopupManager.CurrentPopup != null)
            return;

        if (tutorial.Node.IsActive)
            tutorial.CloseTutorial();
        else if (!NRPageManager.IsPlayingTransition)
            OnClickPause();
    }

    void OnClickPause()
    {
        if (!IsPlayersTurn || NRPopupManager.CurrentPopup != null)
            return;
        Puzzle.SetAimDisable();
        Sfx.Button();
        ShowPausePopup();
    }

    void ShowPausePopup()
    {
        bool wasColorblind = Director.isColorblindnessmode;
        ShowBehindCurtain<PAUSE_RESULT>(nameof(PausePopup), null, result =>
        {
            if (result == PAUSE_RESULT.RETRY)
                RePlay();
            else if (result == PAUSE_RESULT.QUIT)
                Quit();
            else if (Director.isColorblindnessmode != wasColorblind)
                Puzzle.UpdateColorblindness();
        });
    }

    void RePlay()
    {
        currentLevel.FailCount++;
        Init();
        AdBreak.Take(skipRemoveAdsPopup: false);
    }

    void Quit()
    {
        StopAllRoutines();
        Puzzle.Abandon();
        if (isEdit)
            Leave();
        else
            AdBreak.Take(skipRemoveAdsPopup: true, Leave);
    }
}
