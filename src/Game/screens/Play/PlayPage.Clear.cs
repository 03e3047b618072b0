/*
 * Takes a won level from the fireworks to its result and on to the next level. OnClearAnimation
 * clears away open offers and starts the show; OnClear saves the result and queues ClearPopup. The
 * choice made there passes through OnCloseClearPopup to MoveLevel, which begins an attempt with
 * Init or leaves the page. TryAdvance changes only the current package and level, so Init has to
 * follow it.
 */
using System.Globalization;
using PrismDrift.Board;
using PrismDrift.Puzzle;

namespace PrismDrift.Screens;

public sealed partial class PlayPage
{
    const float FireworksDelay = 0.4f;

    void OnClearAnimation()
    {
        WithdrawVideoOffer();

        // A pause that came while the winning shot was settling must not be able to throw the win away.
        if (NRPopupManager.TopPopup is PausePopup pause)
            pause.Hide(PAUSE_RESULT.STAY);
        // Being a routine of the page, the show is cut off by the StopAllRoutines in Init.
        StartRoutine(CoFireworks());
    }

    IEnumerator<Wait> CoFireworks()
    {
        yield return Wait.Seconds(FireworksDelay);
        firework.SetActive(true);
        for (int volley = 0; volley < Fireworks.Volleys; volley++)
        {
            NRSound.Play("firework1");
            yield return Wait.Seconds(Fireworks.VolleySeconds);
        }

        // customMouse is created inactive, so in ordinary play both stay hidden.
        logo.SetActive(customMouse.IsActive);
        play.SetActive(customMouse.IsActive);
    }

    void OnClear(ScoreInfo scoreInfo)
    {
        NRSound.StopBGM(true);
        moves.Calm();
        // Readies the next level's background early; PlaceOf wraps, so a number past the last
        // level still gives a valid picture.
        PrepareBackground(LevelNumber + 1);

        // Has to be read before the result is written to the level, or it could not tell the state
        // before this win.
        bool isFirstClear = !currentLevel.IsCleared;
        // A replay cannot lower a record: 2 stars after an earlier 3 leave 3.
        currentLevel.StarCount = Math.Max(currentLevel.StarCount, scoreInfo.star);
        currentLevel.BestScore = Math.Max(currentLevel.BestScore, scoreInfo.score);
        Director.dataManager.SaveLevel();

        object[] result = [currentLevel, scoreInfo, isFirstClear, isEdit];
        WhenNoPopupIsOpen(() => ShowWithCoins<ClearType>(nameof(ClearPopup), result, OnCloseClearPopup));
        if (isFirstClear && !Runtime.IsDevelopment)
            ReportFirstClear(scoreInfo);
    }

    void OnCloseClearPopup(ClearType type)
    {
        // A test play ends with its episode, whatever was chosen, and does not go on to an unfinished level.
        var next = LevelManager.Instance.NextLevel(currentPackage, currentLevel);
        // With no next level even Replay ends the test; otherwise only Next can, when the level
        // after has a fault.
        bool isTestOver = isEdit && (next == null || (type == ClearType.Next && LevelValidator.FindFault(next) != null));
        MoveLevel(isTestOver ? ClearType.Close : type);
    }

    void MoveLevel(ClearType type)
    {
        // TryAdvance runs only for Next, so a replay keeps the current level.
        if (type == ClearType.Replay || (type == ClearType.Next && TryAdvance()))
            Init();
        else
            Leave();
    }

    /// <summary>Makes the next level the current one. False after the last level of the game.</summary>
    bool TryAdvance()
    {
        if (LevelManager.Instance.NextLevel(currentPackage, currentLevel) is { } next)
            currentLevel = next;
        else if (LevelManager.Instance.NextPackage(currentPackage) is { } episode)
            (currentPackage, currentLevel) = (episode, episode.Levels[0]);
        else
            return false;
        return true;
    }

    void ReportFirstClear(ScoreInfo scoreInfo)
    {
        // Outcome builds a new dictionary on each call, so it can be extended here.
        var parameters = Outcome(scoreInfo);
        parameters["FailCount"] = Invariant(currentLevel.FailCount);
        parameters["PlayTime"] = Invariant(playTime);
        parameters["ADID"] = NativeInterface.AdvertiserIdentifier();
        parameters["Level"] = Invariant(LevelNumber);
        parameters["DataSet"] = Director.dataSet;
        parameters["InstallVersion"] = Director.installVersion;
        Director.flurryHelper.LogEvent("Level", parameters);
    }

    Dictionary<string, string> Outcome(ScoreInfo scoreInfo) => new()
    {
        ["RemainCount"] = Invariant(Puzzle.RemainCount),
        ["MoveCount"] = Invariant(Puzzle.MoveCount),
        ["Score"] = Invariant(scoreInfo.score),
        ["Star"] = Invariant(scoreInfo.star),
    };

    /// <summary>
    /// Keeps reports alike in every locale: 12.5 is written "12.5", not "12,5".
    /// </summary>
    static string Invariant(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);
}
