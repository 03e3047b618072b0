/*
 * Reacts to the puzzle's move and combo events, and runs the video offer from its button to the
 * added moves. ResetHud, called by Init, makes the offer available again for each attempt, and
 * isFirstFiveMove stays true until a video has earned its moves. Continue also serves the popup
 * shown after a fail.
 */
using PrismDrift.Board;
using PrismDrift.Puzzle;
using PrismDrift.Services;

namespace PrismDrift.Screens;

// What the page shows of the moves, and the video that buys three more.
public sealed partial class PlayPage
{
    const int VideoMoves = 3;
    const int LeastComboShown = 4;

    /// <summary>How far below its place the shooter waits for the start, in units.</summary>
    const float ShooterDrop = 10;

    /// <summary>Whether the extra-moves video may still be offered in this attempt.</summary>
    bool isFirstFiveMove;

    /// <summary>Whether the level is being played and no shot, popup or tutorial holds the shooter.</summary>
    bool IsPlayersTurn => Puzzle is { State: GAMESTATE.PLAY, shooterState: ShooterState.Stay, playCurtain.IsActive: false };

    void ResetHud()
    {
        HideTutorial();
        moves.Reset();
        announcer.Reset();
        // An unfinished rise from CoGameStart would otherwise pull the shooter back up after it is
        // lowered.
        bottom.KillTweens();
        bottom.Position -= Vector3.UnitY * ShooterDrop;
        items.KillTweens();
        // CoGameStart fades the boosters in again.
        items.Opacity = 0;
        foreach (var slot in slots.Values)
            slot.SetDisableArrow();
        foreach (var node in (Node[])[watchAdsButton, tutoTouchArea, firework, logo, play])
            node.SetActive(false);
        isFirstFiveMove = true;
    }

    void OnRemainCount(int count)
    {
        moves.Show(count);
        // The hand hint stays until the first move has been counted.
        if (Puzzle.MoveCount > 0)
            tutoTouchArea.SetActive(false);
    }

    void OnMoveLeft(int count)
    {
        // Tests for the exact count, so the warning does not repeat as the moves run down further;
        // with a booster loaded it does not come.
        if (count == MovesCounter.Few && Puzzle.CurrentItemType() == BubbleType.Normal)
        {
            announcer.WarnOfFewMoves();
            if (isFirstFiveMove)
                watchAdsButton.SetActive(true);
        }

        if (count > MovesCounter.Few)
            moves.Calm();
        else
            moves.Alarm();
    }

    void OnCombo(int combo)
    {
        // A combo of 4 is the first to be shown, and Play is given 3 for it.
        if (combo < LeastComboShown)
            return;
        var comboScore = NRPool.GetItem<ComboScore>(Puzzle.Node);
        comboScore.Node.LocalPosition = bottom.LocalPosition + new Vector3(-3.5f, 2, 0);
        comboScore.Play(combo - 1);
    }

    void OnClickWatchVideoAd()
    {
        if (!IsPlayersTurn || NRPopupManager.IsOpenedPopup(nameof(RewardedVideoPopup)))
            return;

        ShowBehindCurtain<REWARDEDVIDEOPOPUP_RESULT>(nameof(RewardedVideoPopup), null, result =>
        {
            // FINAL means the board has been won, so the moves are dropped; after a fail they
            // still count and bring the attempt back.
            if (result != REWARDEDVIDEOPOPUP_RESULT.ADDTHREEMOVE || Puzzle.State == GAMESTATE.FINAL)
                return;
            isFirstFiveMove = false;
            watchAdsButton.SetActive(false);
            Continue(VideoMoves);
        });
    }

    void WithdrawVideoOffer()
    {
        watchAdsButton.SetActive(false);
        // QUIT runs the popup's callback, which lowers the curtain and adds no moves.
        if (NRPopupManager.TopPopup is RewardedVideoPopup offer)
            offer.Hide(REWARDEDVIDEOPOPUP_RESULT.QUIT);
    }

    void Continue(int addMoveCount)
    {
        // OnFail stops the music, so it has to be started again here.
        Director.PlayBGM(Music);
        Puzzle.ContinueGame();
        Puzzle.AddMove(addMoveCount);
        moves.ShowChange(addMoveCount);
    }
}
