/*
 * Answers a lost attempt, first with an offer to go on and then with a retry or the way out.
 * OnFail waits until no popup is open, and OfferContinue then checks that the attempt is still
 * lost. STOP leads to NoContinue; any other result adds moves to the same attempt.
 */
using PrismDrift.Puzzle;

namespace PrismDrift.Screens;

public sealed partial class PlayPage
{
    void OnFail(ScoreInfo scoreInfo)
    {
        WithdrawVideoOffer();
        NRSound.StopBGM(true);
        moves.Calm();
        WhenNoPopupIsOpen(() => OfferContinue(scoreInfo));
    }

    void OfferContinue(ScoreInfo scoreInfo)
    {
        // The moves of a video may have come in meanwhile, and a player who chose to go during the last turn is not held.
        if (Puzzle.State != GAMESTATE.OVER || IsGivingUp)
            return;

        var offer = new Dictionary<string, object> { ["level"] = currentLevel, ["tryCount"] = Puzzle.tryCount };
        ShowWithCoins<CONTINUEPOPUP_RESULT>(nameof(ContinuePopup), offer, result =>
        {
            if (result == CONTINUEPOPUP_RESULT.STOP)
            {
                NoContinue(scoreInfo);
                return;
            }

            // Raised after the offer was built, so the next offer in this attempt carries a count
            // one higher.
            Puzzle.tryCount++;
            Continue(ContinuePopup.Moves);
        });
    }

    void NoContinue(ScoreInfo scoreInfo)
    {
        ShowWithCoins<FAILPOPUP_RESULT>(nameof(FailPopup), currentLevel, result =>
        {
            // Counted only here, when FailPopup closes, so an attempt that was continued is not
            // yet a fail.
            currentLevel.FailCount++;
            if (result == FAILPOPUP_RESULT.RETRY)
                Init();
            else
                Leave();
        });
        Puzzle.Abandon();
        if (isEdit)
        {
            // Outcome has no "Level" key, so ToDictionary meets no duplicate.
            var report = Outcome(scoreInfo).Prepend(new("Level", Invariant(currentLevel.num + 1))).ToDictionary();
            Log.Info("LogEvent :  " + FlurryHelper.ConvertDictionaryToString(report));
        }
    }
}
