/*
 * Lets the board rules read and change a level in play. Each property looks through the controller
 * at the moment of the call, so one instance, made in Build, stays valid when a load replaces the
 * score record. Effects go the other way, into the controller's score, moves and collecting
 * routines.
 */
using PrismDrift.Board;
using PrismDrift.Progression;

namespace PrismDrift.Puzzle;

public sealed partial class PuzzleCtrl
{
    /// <summary>
    /// Serves both as the rules' step and as the fixed part of firecrackerDestTime, so a change
    /// shifts both.
    /// </summary>
    const float constOffsetTime = 0.05f;
    const float FirecrackerSecondsPerLine = 0.035f;

    /// <summary>How long a firecracker takes from the shooter to the deepest line in view.</summary>
    float firecrackerDestTime;

    /// <summary>The rules as a real level plays them: with score, moves, missions and quests.</summary>
    sealed class LevelRules(PuzzleCtrl pc) : Rulebook(pc, pc.grid)
    {
        public override List<Bubble> Pending => pc.scoreInfo.matchBubbles;

        public override float StepSeconds => constOffsetTime;

        public override Vector3 Muzzle => pc.currentPosition.Position;

        public override Vector3 AimDirection => pc.aim.shooterDirection;

        public override Vector3 Floor => pc.dropPosition.Position;

        public override IReadOnlyList<int> Palette => pc.Conditions.color;

        public override int TopLine => pc.curScreenTopY;

        public override int Combo => pc.scoreInfo.popCombo;

        /// <summary>
        /// Deeper lines go first: the deepest waits firecrackerDestTime alone, and one ten lines
        /// above it 0.35 seconds more.
        /// </summary>
        public override float FirecrackerDelay(int line) =>
            pc.firecrackerDestTime + FirecrackerSecondsPerLine * (Math.Max(Grid.GetHighY(), BubbleGrid.WindowLines) - line);

        public override List<int> SplashColors() => pc.shooterColors.Remaining();

        public override int ColorForWhite(Bubble hitter) =>
            hitter.Type.IsColorType()
                ? hitter.bubbleInfo.c
                : Random.Pick(pc.shooterColors.Remaining(ShooterColors.calculateColorLineCount));

        public override bool Report(Bubble bubble, BubbleType type, int color = -1)
        {
            // A negative slot means that no quest took the bubble.
            var slot = DailyQuestManager.Collect((int)type, color);
            if (slot >= 0)
                pc.StartRoutine(pc.CoCollectQuest(bubble, slot));
            return slot >= 0;
        }

        public override bool TryCollect(Bubble bubble, int points)
        {
            if (!bubble.Type.IsMissionBubble() && !bubble.Type.IsEventBubble())
                return false;
            pc.AddScore(points);
            // Either routine gives the bubble back to the pool after its effectTime, and a mission
            // goes before an event.
            pc.StartRoutine(bubble.Type.IsMissionBubble() ? pc.CoMission(bubble) : pc.CoCollectEvent(bubble));
            return true;
        }

        public override void AddScore(int points) => pc.AddScore(points);

        /// <summary>
        /// May go below zero for a while: Match notices the difference, and CoAnimateRemainCount
        /// raises the count to 0 and reports it.
        /// </summary>
        public override void AddMoves(int change) => pc.RemainCount += change;

        public override void OnFallen(Bubble bubble, int points)
        {
            pc.AddScore(points);
            if (!NRSound.IsPlayingSFX("booster_fill"))
                NRSound.Play("booster_fill");
            pc.Charge(bubble);
        }

        protected override void OnMatched(Bubble bubble)
        {
            // SetPopCombo takes a total above zero as a scoring shot.
            pc.scoreInfo.popScore += bubble.matchScore;
            if (bubble.Type != BubbleType.Firecracker)
                pc.scoreInfo.popComboPositions.Add(bubble.Node.Position);
        }
    }
}
