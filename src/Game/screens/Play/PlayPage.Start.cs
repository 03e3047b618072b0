using PrismDrift.Progression;
using PrismDrift.Tutorial;

namespace PrismDrift.Screens;

// From the board's arrival to the first shot.
public sealed partial class PlayPage
{
    const float ShooterRiseSeconds = 0.5f;

    // The board may slide in under a notice or the offer to remove ads, which the mission and the chain must not cover.
    void OnPuzzleReady() => WhenNoPopupIsOpen(ShowConsentAndMission);

    void ShowConsentAndMission()
    {
        if (isEdit || UserData.IsAgreePrivacyPolicy)
        {
            ShowReadyPopup();
        }
        else if (Director.IsEU() || Director.IsKR())
        {
            NRPopupManager.Show(nameof(PrivacyPolicyPopup), this, _ => ShowReadyPopup());
        }
        else
        {
            UserData.IsAgreePrivacyPolicy = true;
            Director.AdsInit();
            ShowReadyPopup();
        }
    }

    void ShowReadyPopup()
    {
        int[] mission = [(int)currentLevel.boardCondition.mission, Puzzle.mission.missionCount];
        NRPopupManager.Show(nameof(ReadyPopup), this, mission, _ => GameStart());
    }

    void GameStart() => StartRoutine(CoGameStart());

    IEnumerator<Wait> CoGameStart()
    {
        DailyQuestManager.SetDefaultQuestLevel();
        ShowTutorial(0);

        // After a tutorial the chain is taken up at the quests.
        if (TutorialInfo.GetTutorial(LevelNumber, 0) == null)
            ShowDailyBonus();
        bottom.TweenPosition(bottom.Position with { Y = bottomPosition.Position.Y }, ShooterRiseSeconds);
        items.TweenOpacity(1, ShooterRiseSeconds);
        yield return Wait.Seconds(ShooterRiseSeconds);
        Puzzle.GameStart();
    }
}
