using PrismDrift.Puzzle;
using PrismDrift.Services;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

public sealed partial class PlayPage
{
    /// <summary>A retry or a quit that waits for the turn under way; done when there is none.</summary>
    Routine? giveUp;

    bool IsGivingUp => giveUp is { IsDone: false };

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
            if (result is PAUSE_RESULT.RETRY or PAUSE_RESULT.QUIT)
                giveUp = StartRoutine(CoGiveUpAfterTheTurn(result));
            else if (Director.isColorblindnessmode != wasColorblind)
                Puzzle.UpdateColorblindness();
        });
    }

    /// <summary>
    /// Retries or quits once the shot under way has been judged. A shot that clears the board keeps its win, and the choice
    /// is dropped, however late in its settling the player chose.
    /// </summary>
    IEnumerator<Wait> CoGiveUpAfterTheTurn(PAUSE_RESULT choice)
    {
        // The player has chosen to go: the shooter stays held meanwhile.
        Puzzle.playCurtain.SetActive(true);
        while (Puzzle.IsTurnUnderWay)
            yield return Wait.NextFrame;
        Puzzle.playCurtain.SetActive(false);

        // A fail goes on to OVER at once, so the state stays FINAL only for a clear.
        if (Puzzle.State == GAMESTATE.FINAL)
            yield break;
        if (choice == PAUSE_RESULT.RETRY)
            RePlay();
        else
            Quit();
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
