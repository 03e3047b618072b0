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
        RunCascade(moveShooter);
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
        if (changes.WorkWhitehole())
            BoardPosition(isStart: false);
        changes.WorkFlowerpot();
        GenerateShooter(startGame: false);
        if (Conditions.mission == MissionType.AllClear || !IsClear())
            changes.PropagateHoney();
        moveShooter = null;
    }

    internal void Drop(List<Bubble> dropBubbles) => rules.Falls.Drop(dropBubbles);

    internal void ChangeShurikenBubble() => changes.ChangeShurikenBubble(ShurikenDelay);

    void RunCascade(Bubble shot)
    {
        var cascade = new PopCascade(rules);
        cascade.Land(shot);
        try
        {
            cascade.Run();
        }
        catch (Exception failure)
        {
            Director.flurryHelper.LogBug(currentLevel.levelNumber, "CoMatch", failure.ToString());
        }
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
