using PrismDrift.Board;

namespace PrismDrift.Puzzle;

public sealed partial class PuzzleCtrl
{
    const float PauseBeforeBonus = 0.1f, BonusInterval = 0.08f, PauseAfterBonus = 1;

    internal void ExecuteBonusTime()
    {
        HideAim();
        CallOffShot();
        ballChangeImage.SetActive(false);
        firecrackerComboProgress.InitGauge();
        StartRoutine(CoClearAnimation());
    }

    /// <summary>Whatever the player loaded or fired while the winning turn was still running has nothing left to hit.</summary>
    void CallOffShot()
    {
        StopRoutine(nameof(CoShoot));
        if (moveShooter is { } shot && shot != itemShooter && grid.Get(shot.Cell) != shot)
            NRPool.Abandon(shot);
        if (itemShooter is not null)
            PutBoosterAway();
        moveShooter = null;
    }

    /// <summary>Drops the rest of the board, then sends up a bubble for every move left, each worth more than the last.</summary>
    IEnumerator<Wait> CoClearAnimation()
    {
        var drops = grid.GetAllDropBubbles();
        onClearAnimation?.Invoke();
        yield return Wait.For(rules.Falls.Drop(drops));
        yield return Wait.Seconds(PauseBeforeBonus);

        StopShooterMotion();
        for (var clearIndex = 1; clearIndex <= RemainCount; clearIndex++)
        {
            var bubble = TakeBonusBubble();
            onClearRemainCount?.Invoke(RemainCount - clearIndex);
            var flight = StartRoutine(bubble.CoClearAnimation(clearIndex, (_, points) =>
            {
                AddScore(points);
                NRPool.Abandon(bubble);
            }));
            if (clearIndex == RemainCount)
                yield return Wait.For(flight);
            yield return Wait.Seconds(BonusInterval);
        }
        yield return Wait.Seconds(PauseAfterBonus);

        // With no move left the sequence is shorter than the falls of the winning shot, whose points belong to the result.
        while (rules.Falls.AreUnderWay)
            yield return Wait.NextFrame;
        EndGame();
    }

    Bubble TakeBonusBubble()
    {
        var bubble = shooter ?? nextShooter ?? NewShooterBubble(Plain(Stage.Random.Pick(Conditions.color)), currentPosition);
        (shooter, nextShooter) = (null, bubble == nextShooter ? null : nextShooter);
        bubble.Node.SetActive(true).SetScale(Coordinate.sizeX).Name = "clearbubble";
        return bubble;
    }

    void EndGame()
    {
        // A level without a star would be saved as not cleared.
        scoreProgress.Earn(scoreInfo, stars: 1);
        onPuzzleClear?.Invoke(scoreInfo);
    }
}
