using PrismDrift.Board;
using PrismDrift.Progression;
using PrismDrift.Puzzle;
using PrismDrift.Services;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

public enum ClearType
{
    Next,
    Replay,
    Close,
}

/// <summary>
/// The result of a cleared level. All that the clear earns is settled as it opens; what follows is only the showing of it.
/// </summary>
public sealed partial class ClearPopup : Popup
{
    const float StarsDelay = 0.4f;

    LevelData level = null!;
    bool isFirstClear;
    bool isEdit;

    /// <summary>False until a reward has been collected.</summary>
    bool isCloseable;

    /// <summary>Whether the player has said where to go, and the popup only waits for the interstitial.</summary>
    bool hasChosen;

    /// <param name="param">The level, its score, whether it is a first clear and whether it is a test play.</param>
    public override void OnWillEnter(object? param)
    {
        NRSound.Play("sfx_popup_clear", 0.3f);
        object[] values = (object[])param!;
        var scoreInfo = (ScoreInfo)values[1];
        (level, isFirstClear, isEdit) = ((LevelData)values[0], (bool)values[2], (bool)values[3]);
        hasChosen = false;
        Title.Text = $"Level {level.levelNumber}";
        score.Text = Readable.Number(scoreInfo.score);
        coinText.Show(InventoryData.GetItemCount(ItemId.Coin));

        SetReward();
        SetEvent();
        StartRoutine(CoStarAnimation(scoreInfo.star));
        ClearMilestones.Announce(level.levelNumber);
        SetDailyQuest();
        FitRows();
    }

    protected override void OnBack() => OnClickClose();

    void SetDailyQuest()
    {
        bool hasQuestBubbles = DailyQuestManager.IsCollectQuestBubbles();
        if (!banner.Node.SetActive(!isEdit && (hasQuestBubbles || DailyQuestManager.IsQuestLevel())).IsActive)
            return;
        banner.SetClearPopup();
        if (hasQuestBubbles)
            DailyQuestManager.Save();
    }

    IEnumerator<Wait> CoStarAnimation(int earned)
    {
        stars.Empty();
        yield return Wait.Seconds(StarsDelay);
        yield return Wait.For(StartRoutine(stars.CoLight(earned)));
        if (ShowsEventProgress)
            yield return Wait.For(StartRoutine(CoEventReward()));
        if (isFirstClear)
            StartRoutine(CoRewardAnimation());
    }

    void OnClickNext() => Choose(ClearType.Next, Sfx.Button);

    void OnClickReplay() => Choose(ClearType.Replay, Sfx.Button);

    void OnClickClose() => Choose(ClearType.Close, Sfx.Cancel);

    void Choose(ClearType type, Action sound)
    {
        if (!isCloseable || hasChosen)
            return;
        hasChosen = true;

        // Or the event's popup could open over a result that is on its way out.
        StopAllRoutines();
        sound();
        AdBreak.Take(skipRemoveAdsPopup: type == ClearType.Close, () => Hide(type));
    }

    void OnClickDailyQuest()
    {
        if (hasChosen || NRPopupManager.IsOpenedPopup(nameof(DailyQuestPopup)))
            return;
        NRPopupManager.Show(nameof(DailyQuestPopup), NRPageManager.CurrentPage, _ =>
        {
            banner.RefreshClearPopup();
            CountCoins();
        });
    }
}
