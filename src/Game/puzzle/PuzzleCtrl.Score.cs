/*
 * Keeps the attempt's points, its streak of scoring shots and the charge of the firecracker, all
 * in scoreInfo. Matches fill the pop score and positions, which SetPopCombo must judge before
 * InitComboScore empties them. Falls are counted in Charge, but the gauge and the booster follow
 * only when a flying copy arrives and calls OnCharged.
 */
using PrismDrift.Board;
using PrismDrift.Theme;

namespace PrismDrift.Puzzle;

public sealed partial class PuzzleCtrl
{
    /// <summary>The falls that charge a firecracker.</summary>
    public const int boosterDropCount = 30;

    const int SmallestShownCombo = 3;
    const float ComboDepth = -56, ComboMargin = 1.3f;

    /// <summary>Whether a charged firecracker waits to be loaded.</summary>
    public bool hasFirecrackerBubble { get; private set; }

    /// <summary>Lengthens or breaks the streak of scoring shots.</summary>
    internal void SetPopCombo()
    {
        var multiplier = scoreInfo.popCombo;
        // With a streak of 3, a scoring shot shows 3 and leaves 4, while a shot without points
        // sets it back to 1.
        scoreInfo.popCombo = scoreInfo.popScore > 0 ? multiplier + 1 : 1;
        if (scoreInfo.popScore > 0 && multiplier >= SmallestShownCombo && scoreInfo.popComboPositions.Count > 0)
            StartRoutine(CoPopComboAnimation(multiplier, GetComboPosition(scoreInfo.popComboPositions)));
    }

    internal void SetDropCombo(int dropCount) => onPraise?.Invoke(dropCount);

    /// <summary>Below the middle of what popped, but not so near a wall that the text would be cut off.</summary>
    Vector3 GetComboPosition(List<Vector3> positions)
    {
        // Halfway between the outermost pops, not their average: 0, 0 and 4 give 2. The list must
        // not be empty, which the caller checks.
        var middle = (positions.Min(p => p.X) + positions.Max(p => p.X)) / 2;
        var x = Math.Clamp(middle, rules.minX + ComboMargin, rules.maxX - ComboMargin);
        return new(x, positions.Min(p => p.Y) - 1, ComboDepth);
    }

    IEnumerator<Wait> CoPopComboAnimation(int multiplier, Vector3 position)
    {
        yield return Wait.NextFrame;
        var text = NRPool.GetItem<ComboScore>(Node);
        text.Node.Position = position;
        text.Play(multiplier);
    }

    /// <summary>
    /// Leaves popCombo alone, since the streak outlives the shot. Emptying matchBubbles also makes
    /// IsAllBubbleStable true.
    /// </summary>
    void InitComboScore()
    {
        scoreInfo.popScore = 0;
        scoreInfo.popComboPositions.Clear();
        scoreInfo.matchBubbles.Clear();
    }

    void AddScore(int points)
    {
        scoreInfo.score += points;
        ShowScore();
        scoreProgress.SetProgress(scoreInfo);
    }

    void ShowScore() => scoreText.Text = Readable.Number(scoreInfo.score);

    void Charge(Bubble fallen)
    {
        if (State == GAMESTATE.FINAL || !isUnlockFirecracker || scoreInfo.dropCount > boosterDropCount)
            return;
        scoreInfo.dropCount++;
        StartRoutine(CoChargeBooster(fallen));
    }

    void OnCharged()
    {
        firecrackerComboProgress.SetGauge(boosterDropCount, scoreInfo.dropCount);
        // Copies still in flight arrive after the charge is full, and the flag keeps them from
        // announcing it again.
        if (hasFirecrackerBubble || scoreInfo.dropCount < boosterDropCount)
            return;
        hasFirecrackerBubble = true;
        if (State == GAMESTATE.PLAY)
            onBoosterFirecracker?.Invoke();
        onShowItemTutorial?.Invoke(ItemId.Firecracker);
        onItemReset?.Invoke();
    }

    /// <summary>
    /// Flag and count go together: with the count left full, the next copy to arrive would grant
    /// another firecracker.
    /// </summary>
    void SpendCharge()
    {
        (hasFirecrackerBubble, scoreInfo.dropCount) = (false, 0);
        firecrackerComboProgress.InitGauge();
    }

    /// <summary>
    /// Counts what is on the grid, so the board has to be generated first.
    /// </summary>
    void InitMission() => mission.Init(Conditions.mission, Conditions.mission switch
    {
        MissionType.AllClear => grid.GetRemainColorBubbleCount(),
        var rescue when rescue.IsRescue() => grid.GetBubbles(rescue.Animal()).Count,
        _ => 0,
    });
}
