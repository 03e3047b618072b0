using PrismDrift.Board;
using PrismDrift.Progression;
using PrismDrift.Puzzle;

namespace PrismDrift.Screens;

// The popups that may come between the mission and the first shot. Each link goes on with the next when its popup has closed.
public sealed partial class PlayPage
{
    const int FirstBonusLevel = 6;

    /// <summary>The shooter's state from before the chain or a tutorial held it.</summary>
    ShooterState tempShooterState;

    /// <summary>Whether a seasonal event began with this load.</summary>
    bool isShowEventPopup;

    void SetEvent() => isShowEventPopup = Director.IsLevelCleared(SeasonalTreats.OpeningLevel) && Season.StartEvent();

    void HoldShooter() => (tempShooterState, Puzzle.shooterState) = (Puzzle.shooterState, ShooterState.None);

    void ReleaseShooter() => Puzzle.shooterState = tempShooterState;

    void ShowDailyBonus()
    {
        if (LevelNumber < FirstBonusLevel)
            return;

        HoldShooter();
        if (StoredDate.DailyBonusReceive.DaysAgo <= 0)
        {
            ShowDailyQuest();
            return;
        }

        ShowLink(nameof(DailyBonusPopup), () =>
        {
            Director.rewardedInterstitialCount = 0;
            ShowDailyQuest();
        });
    }

    void ShowDailyQuest()
    {
        if (LevelNumber <= PackageData.LevelsPerPackage)
        {
            ReleaseShooter();
            return;
        }

        if (DailyQuestManager.IsShowDailyQuestPopup())
            ShowLink(nameof(DailyQuestPopup), ShowStarterPack);
        else
            ShowStarterPack();
        DailyQuestManager.SetQuestLevel(LevelNumber);
        DailyQuestManager.Reset();
    }

    void ShowStarterPack()
    {
        if (Director.TakeStarterPackImpression())
            ShowLink(nameof(StarterPackPopup), ReleaseShooter);
        else
            ShowCollectEventPopup();
    }

    void ShowCollectEventPopup()
    {
        if (isShowEventPopup)
            ShowLink(nameof(EventPopup), ReleaseShooter);
        else
            ReleaseShooter();
    }

    /// <summary>A popup that is open already is passed over, so that the shooter is always given back.</summary>
    void ShowLink(string popup, Action next)
    {
        if (NRPopupManager.IsOpenedPopup(popup))
            next();
        else
            NRPopupManager.Show(popup, this, _ => next());
    }
}
