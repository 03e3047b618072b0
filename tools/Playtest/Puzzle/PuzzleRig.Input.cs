using PrismDrift.Board;
using PrismDrift.Puzzle;

namespace PrismDrift.Playtest;

// Angles are degrees counter-clockwise from the right: 90 is straight up.
public sealed partial class PuzzleRig
{
    const float AngleStep = 0.5f;

    readonly FlightPath trialPath;

    /// <summary>Every angle that can be aimed at, in steps of half a degree.</summary>
    public static IReadOnlyList<float> Angles { get; } =
        [.. Enumerable.Range(0, (int)((Aim.HighestAngle - Aim.LowestAngle) / AngleStep) + 1)
            .Select(i => Aim.LowestAngle + i * AngleStep)];

    /// <summary>Where on the screen a touch aims at an angle.</summary>
    public Vector2 TouchPoint(float angle) => Game.TouchPoint(Puzzle, angle);

    /// <summary>
    /// Where a shot at an angle would land on the board as it is now, and after how many walls. It changes nothing.
    /// </summary>
    public (Point Cell, int Walls) Landing(float angle)
    {
        trialPath.SetDestPosition(Puzzle.currentPosition.Position, Vectors.FromAngle(angle).WithZ(0));
        return (trialPath.parkingStateInfo.destPoint, trialPath.reflectCount);
    }

    /// <summary>An angle that lands in a cell: the middle one of those that touch the fewest walls.</summary>
    public float AngleTo(int x, int y)
    {
        var ways =
            Angles.Select(angle => (Angle: angle, Landing: Landing(angle))).Where(way => way.Landing.Cell == new Point(x, y));
        var best = ways.GroupBy(way => way.Landing.Walls).MinBy(group => group.Key)?.ToList()
            ?? throw new PlaytestException($"No shot lands in the cell ({x}, {y}) of\n{Picture}");
        return best[best.Count / 2].Angle;
    }

    /// <summary>Presses and holds.</summary>
    public void AimAt(float angle) => Game.Press(TouchPoint(angle));

    /// <summary>Presses and releases, whether or not the shooter is ready, and runs the frame in which it would fire.</summary>
    public void Fire(float angle)
    {
        Game.Click(TouchPoint(angle));
        Game.Step();
    }

    /// <summary>Plays a whole turn.</summary>
    public void Shoot(float angle)
    {
        Fire(angle);
        Settle();
    }

    public void ShootAt(int x, int y) => Shoot(AngleTo(x, y));

    /// <summary>Clicks between the shooter's bubbles, and waits for them to change places.</summary>
    public void Swap() => ClickAndSettle(Puzzle.ballChangeImage);

    /// <summary>Clicks a booster's button, and waits for it to be loaded. The stock is not checked.</summary>
    public void Arm(BubbleType booster) => ClickAndSettle(BoosterButton(booster));

    public void Cancel() => ClickAndSettle(Puzzle.btnCancel);

    void ClickAndSettle(Node target)
    {
        Game.Click(target);
        Game.RunUntil(() => IsSettled);
    }
}
