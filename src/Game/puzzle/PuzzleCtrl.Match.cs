using PrismDrift.Board;
using PrismDrift.Screens;

namespace PrismDrift.Puzzle;

public sealed partial class PuzzleCtrl
{
    const float ShurikenDelay = 0.3f;

    LevelRules rules = null!;
    TurnChanges changes = null!;

    /// <summary>Settles a landing: its pops, what they leave hanging free, the blockers' changes and the next shot.</summary>
    internal void Match()
    {
        if (moveShooter is null)
        {
            Log.Error("moveShooter == null@@@@@@@@@@@@@@@@@@");
            return;
        }

        var movesBefore = RemainCount;
        var cascade = new PopCascade(rules);
        cascade.Land(moveShooter);
        StartRoutine(CoMatch(cascade));
        if (RemainCount != movesBefore)
            StartRoutine(CoAnimateRemainCount(RemainCount - movesBefore));
        grid.SetRemainLock();

        matchPump.SetUnlinkBubbles(GetUnlinkBubbles(isSkipDropState: false));
        if (changes.DoSpinner(inStep: true))
            matchPump.SetUnlinkBubbles(GetUnlinkBubbles(isSkipDropState: true));
        ShowItemTutorial();
        changes.ChangeShiningBubble();
        changes.ChangeLockBubble();
        changes.ChangeRotationFirecracker();
        StartRoutine(changes.CoWorkWhitehole(scroll: () => BoardPosition(isStart: false)));
        StartRoutine(changes.CoWorkFlowerpot());
        GenerateShooter(startGame: false);
        if (Conditions.mission == MissionType.AllClear || !IsClear())
            changes.PropagateHoney();
        moveShooter = null;
    }

    internal void Drop(List<Bubble> dropBubbles) => rules.Falls.Drop(dropBubbles);

    internal void ChangeShurikenBubble() => changes.ChangeShurikenBubble(ShurikenDelay);

    /// <summary>Decides every reaction in its first step. A failure is reported, and the turn goes on without the rest.</summary>
    IEnumerator<Wait> CoMatch(PopCascade cascade)
    {
        try
        {
            cascade.Run();
        }
        catch (Exception failure)
        {
            Director.flurryHelper.LogBug(currentLevel.levelNumber, nameof(CoMatch), failure.ToString());
        }
        yield return Wait.NextFrame;
    }

    /// <summary>Marks what hangs free as falling. From here on the board is settled enough for the next shot.</summary>
    List<Bubble> GetUnlinkBubbles(bool isSkipDropState)
    {
        if (!grid.HasBubble())
            return [];
        var free = grid.GetUnLinkBubble(isSkipDropState);
        free.ForEach(bubble => bubble.state = BubbleState.Drop);
        shooterState = ShooterState.Stay;
        return free;
    }
}
