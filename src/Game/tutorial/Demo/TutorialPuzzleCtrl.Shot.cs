/*
 * Carries one shot from aim to drop as a small state machine that Update drives each frame. The
 * script sets Stay to aim at the hand and Move to let go; Shoot then starts the flight, whose
 * routine sets Park when it is done. Park lands the bubble, runs the pops and starts the board's
 * changes for the turn. The drop is apart from these states: it waits for isDropTime and an empty
 * _matchBubbles.
 */
using PrismDrift.Board;
using PrismDrift.Puzzle;

namespace PrismDrift.Tutorial;

// From the aim to the drop.
public sealed partial class TutorialPuzzleCtrl : IUpdatable
{
    const float ShurikenDelay = 0.5f;

    /// <summary>The bubbles whose reaction has not ended yet.</summary>
    readonly List<Bubble> _matchBubbles = [];

    Aim aim = null!;
    FlightPath path = null!;

    /// <summary>The direction of the path. A second shot that way takes the same path, and shows no dots.</summary>
    Vector3? prevShooterDirection;

    /// <summary>What hangs free is to fall as soon as the pops have ended.</summary>
    bool isDropTime;

    public ShooterState shooterState { get; set; }

    public AimDots Dots { get; private set; } = null!;

    public AreaMarkers Markers { get; private set; } = null!;

    public bool IsAllBubbleStable() => _matchBubbles.Count == 0;

    public void Update()
    {
        if (shooter is not null)
        {
            if (shooterState == ShooterState.Stay)
                MouseTouch(shooter);
            else if (shooterState == ShooterState.Move)
                Shoot(shooter);
            else if (shooterState == ShooterState.Park)
                Park(shooter);
        }
        // Checked in every state, since the pops outlast the shooter, which Park has already
        // cleared.
        if (isDropTime && IsAllBubbleStable())
            Drop();
    }

    void MouseTouch(Bubble aimed)
    {
        aim.SetShooterDirection(hand.Position, aimed.Node.Position);
        // Init sets the previous direction to null, which equals no direction, so the first aim on
        // a fresh board gets past this test.
        if (aim.shooterDirection == prevShooterDirection)
            return;

        prevShooterDirection = aim.shooterDirection;
        path.SetDestPosition(aimed.Node.Position, aim.shooterDirection);
        var landing = path.parkingStateInfo.destPoint;
        Markers.ShowGuideArea(aimed.Type == BubbleType.Normal ? [landing] : Markers.CellsReached(aimed.Type, landing));
        Dots.Place(aimed);
        Dots.DirectionActive(true, aimed);
    }

    void HideAim()
    {
        Dots.DirectionActive(false);
        Markers.Hide();
    }

    void Shoot(Bubble shot)
    {
        // Cleared first, or the next Update would launch the same bubble again.
        shooterState = ShooterState.None;
        // Starts false for each shot, so that it tells of this shot alone.
        rules.didRemoveHoney = false;
        rules.Host.StartRoutine(CoShoot(shot));
    }

    IEnumerator<Wait> CoShoot(Bubble shot)
    {
        // Rockets take over a firecracker, so nothing is awaited and the state moves on to Park at
        // once.
        if (shot.Type == BubbleType.Firecracker)
            Rockets.Fire(shot, aim.shooterDirection, rules.Host);
        else
            yield return Wait.For(rules.Host.StartRoutine(path.CoFly(shot)));
        shooterState = ShooterState.Park;
    }

    void Park(Bubble shot)
    {
        (shooter, shooterState) = (null, ShooterState.None);
        LandingRipple.BounceBubbles(grid, path.parkingStateInfo);
        Match(shot);
        changes.PropagateHoney();
    }

    void Match(Bubble shot)
    {
        var cascade = new PopCascade(rules);
        cascade.Land(shot);
        // Asked after Land and before Run; a cascade without work leaves an earlier request
        // standing.
        isDropTime |= cascade.HasWork;
        cascade.Run();

        changes.DoSpinner(inStep: false);
        changes.ChangeShiningBubble();
        changes.ChangeLockBubble();
        changes.ChangeShurikenBubble(ShurikenDelay);
        changes.ChangeRotationFirecracker();
        rules.Host.StartRoutine(changes.CoWorkWhitehole());
        rules.Host.StartRoutine(changes.CoWorkFlowerpot());
    }

    void Drop()
    {
        // The flag stays set until NextShooter or Init, so bubbles that come loose later in the
        // turn fall too.
        if (grid.GetUnLinkBubble() is { Count: > 0 } dropBubbles)
            rules.Falls.Drop(dropBubbles);
    }
}
