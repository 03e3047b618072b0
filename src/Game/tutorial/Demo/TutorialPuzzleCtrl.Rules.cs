/*
 * Adapts the shared rules, aiming and turn changes to the tutorial board by overriding their
 * hooks. DemoRules reads the board's live state through its owner and is handed to DemoAim and
 * DemoChanges, so all three work on one grid. What Match and Park set going takes its timing and
 * choices from here.
 */
using PrismDrift.Board;
using PrismDrift.Puzzle;

namespace PrismDrift.Tutorial;

// Where the demo board differs from a real level.
public sealed partial class TutorialPuzzleCtrl
{
    /// <summary>Slower pops, for the eye to follow. The grid runs them, so they can be stopped apart from the script.</summary>
    sealed class DemoRules(TutorialPuzzleCtrl demo) : Rulebook(demo.grid, demo.grid)
    {
        const float FirecrackerLaunchSeconds = 0.1f, FirecrackerSecondsPerLine = 0.04f;
        const int FirecrackerFirstLine = 5;

        /// <summary>
        /// This is the list that IsAllBubbleStable watches, so a bubble in it holds back the drop.
        /// </summary>
        public override List<Bubble> Pending => demo._matchBubbles;

        public override float StepSeconds => 0.1f;

        public override Vector3 Muzzle => demo.muzzle.Position;

        /// <summary>
        /// Read at each call, because Build creates the aim only after these rules.
        /// </summary>
        public override Vector3 AimDirection => demo.aim.shooterDirection;

        public override Vector3 Floor => demo.dropPosition.Position;

        public override IReadOnlyList<int> Palette => colors;

        public override bool WaitsForConversions => false;

        public override bool TouchesRoundBlocks => false;

        public override bool FallsInLayers => false;

        public override bool ReportsEveryGonePop => true;

        public override bool Spares(BubbleType balloon, Bubble target) =>
            balloon == BubbleType.OctopusBalloon && Pending.Contains(target);

        public override float FirecrackerDelay(int line) =>
            FirecrackerLaunchSeconds + FirecrackerSecondsPerLine * (FirecrackerFirstLine - line);

        /// <summary>
        /// One step of 0.1 s before the cloud's own effect time; the touch time plays no part.
        /// </summary>
        public override float CloudDelay(Bubble cloud, float touchTime) => cloud.effectTime - StepSeconds;

        public override void OnFalling(Bubble bubble) => bubble.dropScore = 0;
    }

    /// <summary>A step is stopped by whatever is in the cell under its middle, so no shot slips through a gap.</summary>
    sealed class DemoAim(Rulebook rules) : Aim(rules)
    {
        public override bool LeapsOffWalls => false;

        public override bool IsCollidingBubble(Vector3 start, Vector3 end) =>
            Rules.Grid.Get(Geometry.WorldToPuzzle(Rules.Grid.Node.ToLocal((start + end) / 2))) is not null;

        public override bool StopsFirecracker(Vector3 start, Vector3 end) => IsCollidingBubble(start, end);
    }

    sealed class DemoChanges(Rulebook rules) : TurnChanges(rules)
    {
        /// <summary>
        /// A flowerpot rests once no plain bubble is left on the grid.
        /// </summary>
        protected override bool IsIdle(BubbleType blocker) =>
            blocker == BubbleType.Flowerpot && !Grid.HasBubble(BubbleType.Normal);

        protected override (List<Point> Cells, bool IsNextLine) FreeCells() => (Grid.GetEdgeBubblePoints(), false);

        protected override IEnumerator<Wait> FlyFlower(Bubble seed, Bubble target, BubbleData record) =>
            seed.CoFlyFlower(target.effectTime, target, record, NRPool.Abandon, swoops: false);

        protected override IEnumerator<Wait> FlyHoney(Bubble seed, Bubble target, BubbleData record) =>
            seed.CoPropagateHoney(target, record, NRPool.Abandon, claimsAtOnce: false);
    }
}
