/*
 * Carries a shot from touch to landing. Update aims while the pointer is held, and a release sets
 * a state that a later Update turns into a shot. CoShoot flies it, and Park then starts matchPump.
 * The path worked out while aiming serves both the flight and the landing, so it must not be
 * traced again in between; moveShooter holds the fired bubble until Park has read its type.
 */
using PrismDrift.Board;
using PrismDrift.Progression;
using PrismDrift.Screens;

namespace PrismDrift.Puzzle;

public sealed partial class PuzzleCtrl : IUpdatable
{
    const float FirecrackerLaunchSeconds = 0.1f;

    static readonly int[] shotMilestones = [100, 1000, 5000, 10000];

    FlightPath path = null!;

    /// <summary>The direction that the dots show; null while they are hidden.</summary>
    Vector3? prevShooterDirection;

    /// <summary>The first line in view when the latest shot was fired.</summary>
    int curScreenTopY;

    public Aim aim { get; private set; } = null!;

    public AimDots Dots { get; private set; } = null!;

    public AreaMarkers Markers { get; private set; } = null!;

    /// <summary>Whether a press on the field would aim now.</summary>
    public bool CanAim => TakesInput && shooterState == ShooterState.Stay && shooter is not null && RemainCount > 0;

    bool TakesInput => State == GAMESTATE.PLAY && ballChangeState == BallChangeState.None && !playCurtain.IsActive;

    public void Update()
    {
        // Also holds back firing and settling: a Move or Park that is set during a pause waits
        // here until play resumes.
        if (!TakesInput)
            return;
        if (shooterState == ShooterState.Park)
            Park();
        else if (shooterState == ShooterState.Move && grid.HasBubble())
            Shoot();
        else if (CanAim)
            MouseTouch();
    }

    /// <summary>Drops an aim in progress.</summary>
    public void SetAimDisable() => HideAim();

    void MouseTouch()
    {
        var input = Stage.Input;
        var isReleased = input.WasReleased(Key.Pointer);
        // The frame of release counts as a touch, so that Release is reached below even if the
        // pointer no longer reads as held.
        var isTouching = (isReleased || input.IsHeld(Key.Pointer)) && !Stage.Pointer.PressBeganOnInterface;
        if (!isTouching || Stage.Camera.Raycast(input.PointerPosition) != touchArea || !grid.HasBubble())
        {
            HideAim();
            return;
        }

        var aimed = itemShooter ?? shooter!;
        if (isReleased)
        {
            DailyQuestManager.AnimateShowUI();
            Release(aimed);
            return;
        }
        DailyQuestManager.AnimateHideUI();
        aim.SetShooterDirection(Stage.Camera.ScreenToWorld(input.PointerPosition), aimed.Node.Position);
        // A still pointer skips the new trace. HideAim clears the stored direction, so the next
        // touch draws again even at the same angle.
        if (aim.shooterDirection != prevShooterDirection)
            DirectionMove(aimed);
    }

    void DirectionMove(Bubble aimed)
    {
        prevShooterDirection = aim.shooterDirection;
        if (aimed.Type == BubbleType.Firecracker)
            aimed.Node.Rotation = Rockets.Heading(aim.shooterDirection);
        path.SetDestPosition(aimed.Node.Position, aim.shooterDirection);
        // Without Distinct, a cell that a rainbow lists twice would get two markers.
        Markers.ShowGuideArea([.. Markers.CellsReached(aimed.Type, path.parkingStateInfo.destPoint).Distinct()]);
        Dots.Place(aimed);
        Dots.DirectionActive(true, aimed);
    }

    void Release(Bubble aimed)
    {
        // A booster goes where its markers promised; a plain bubble meets the board as it is now.
        if (Dots.IsVisible && aimed.Type == BubbleType.Normal)
            path.SetDestPosition(aimed.Node.Position, aim.shooterDirection);
        if (Dots.IsVisible && path.CanLand)
            shooterState = ShooterState.Move;
        // Must come last, because it hides the dots whose visibility is tested above.
        HideAim();
    }

    void HideAim()
    {
        if (prevShooterDirection is null)
            return;
        prevShooterDirection = null;
        Dots.DirectionActive(false);
        Markers.Hide();
    }

    void Shoot()
    {
        Milestones.Announce(++UserData.ShootCount, shotMilestones, count => $"REQUEST_SHOOT{count}");
        commonShootCount++;
        // A fired booster stays in itemShooter too, and ReleaseBooster compares the two fields to
        // tell it from one that is only loaded. A plain shot empties shooter, which blocks aiming
        // until another bubble is there.
        if (UseItem())
            moveShooter = itemShooter;
        else
            (moveShooter, shooter) = (shooter, null);
        Director.dataManager.SaveUser();
        shooterState = ShooterState.None;
        StartRoutine(CoShoot(), nameof(CoShoot));
    }

    IEnumerator<Wait> CoShoot()
    {
        if (moveShooter is not { } shot)
        {
            Director.flurryHelper.LogBug(currentLevel.levelNumber, nameof(CoShoot), "moveShooter is null",
                ("Move", $"{RemainCount}"), ("State", $"{State}"));
            yield break;
        }

        curScreenTopY = grid.GetWindowTop();
        if (shot.Type == BubbleType.Firecracker)
        {
            Rockets.Fire(shot, aim.shooterDirection, this);
            yield return Wait.Seconds(FirecrackerLaunchSeconds);
        }
        else
        {
            // The flight is stepped inside this routine rather than started as its own, so
            // stopping CoShoot stops the flight with it.
            for (var flight = path.CoFly(shot); flight.MoveNext();)
                yield return flight.Current;
        }
        shooterState = ShooterState.Park;
    }

    void Park()
    {
        var shot = moveShooter!.Type;
        shooterState = ShooterState.None;
        // The -1 below spends the move that loading a booster added. Clearing the flag keeps
        // ReleaseBooster from taking that move back a second time.
        isBoosterMoveLent = false;
        if (shot == BubbleType.Normal)
            MoveCount++;
        InitAddMove(-1);
        InitComboScore();
        if (shot != BubbleType.Firecracker)
            LandingRipple.BounceBubbles(grid, path.parkingStateInfo);
        rules.didRemoveHoney = false;
        // Without the reset, isWait would still be true from the last landing, and the pump would
        // go to the drop without calling Match.
        matchPump.ResetPump();
        Pump = matchPump;
    }
}
