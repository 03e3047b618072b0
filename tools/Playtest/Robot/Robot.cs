using PrismDrift.Board;
using PrismDrift.Puzzle;

namespace PrismDrift.Playtest;

/// <summary>
/// Plays any live controller through the pointer, as a sensible person would. It sees only what is in view, misses some
/// chances, aims a little imperfectly, swaps, and fires the charged firecracker but no other booster. It closes no popup.
/// </summary>
/// <param name="seed">Of its own whims. It never draws from the game's random source.</param>
public sealed class Robot(TestGame game, PuzzleCtrl puzzle, int seed = 1)
{
    /// <summary>Long enough for the blockers to show their changes after a move.</summary>
    const float LookSeconds = 0.4f;

    /// <summary>The most, in degrees, by which a shot strays. Small errors are the likeliest.</summary>
    const float AimError = 2;

    /// <summary>A firecracker is kept until it takes this much, or more than a plain shot could.</summary>
    const float FirecrackerWorth = 10;

    /// <summary>With a shot in hand that is worth this much, it does not think of swapping.</summary>
    const float GoodEnough = 5;
    const float LongestTurnSeconds = 60;

    readonly Dictionary<(int Top, int Height), Sightline[]> fans = [];
    readonly Random random = new(seed);

    /// <summary>Whether the last turn has been played out and the shooter would answer a press.</summary>
    public bool CanShoot => puzzle.CanAim && puzzle.Pump.State == PUMP_STATE.IDLE;

    /// <summary>Whether the level has been cleared or the moves have run out. The result may be yet to show.</summary>
    public bool IsOver => puzzle.State is GAMESTATE.FINAL or GAMESTATE.BONUS or GAMESTATE.OVER;

    /// <summary>Shoots until the attempt is over, and fails if a turn never comes.</summary>
    public void PlayOut(Action? beforeEachShot = null)
    {
        while (AwaitTurn())
        {
            beforeEachShot?.Invoke();
            if (!TryShoot() && CanShoot)
                throw new PlaytestException("The shooter is ready but does not fire.");
        }
    }

    /// <summary>Runs until <see cref="CanShoot"/>, or until <see cref="IsOver"/>, which answers false.</summary>
    public bool AwaitTurn()
    {
        game.RunUntil(() => CanShoot || IsOver, LongestTurnSeconds);
        return !IsOver;
    }

    /// <summary>Looks, chooses and fires. It returns as the shot leaves; false if none did, as when a popup came.</summary>
    public bool TryShoot()
    {
        game.Run(LookSeconds);
        game.AwaitStillBoard(puzzle);
        if (!CanShoot)
            return false;

        var angle = Prepare(LookAround()) + AimError * (random.NextSingle() - random.NextSingle());

        // A flatter touch would lie beside the screen.
        game.Click(game.TouchPoint(puzzle, Math.Clamp(angle, Aim.LowestAngle, Aim.HighestAngle)));
        var hasFired = puzzle.shooterState == ShooterState.Move;
        game.Step();
        return hasFired;
    }

    Survey LookAround()
    {
        var glance = new Glance(puzzle.grid);
        var top = glance.Window.Top;

        // Windows that start on the same sort of line, at the same pixel above the shooter, share their sightlines.
        var height = puzzle.grid.Node.Position.Y - top * Coordinate.sizeY - puzzle.currentPosition.Position.Y;
        var place = (top == 0 ? 0 : 2 - top % 2, (int)MathF.Round(height * Stage.PixelsPerUnit));
        if (!fans.TryGetValue(place, out var fan))
            fans[place] = fan = Sightline.Fan(puzzle, glance.Window);
        return new Survey(glance, fan, puzzle.currentLevel.boardCondition.mission, random);
    }

    /// <summary>Puts the best of its bubbles into the shooter, and answers the angle for it.</summary>
    float Prepare(Survey survey)
    {
        if (puzzle.CurrentItemType() != BubbleType.Normal)
            return survey.BestFirecracker().Angle;

        var color = puzzle.shooter!.bubbleInfo.c;
        var held = survey.BestShot(color);
        var next = held.Worth < GoodEnough && puzzle.nextShooter is { Node.IsActive: true, bubbleInfo.c: var other }
            && other != color
            ? survey.BestShot(other)
            : held;
        if (puzzle.hasFirecrackerBubble && survey.BestFirecracker() is var rocket
            && rocket.Worth > Math.Min(FirecrackerWorth, Math.Max(held.Worth, next.Worth)))
        {
            // The booster's button lies over its gauge.
            ClickAndWait(puzzle.firecrackerComboProgress.Node);
            return rocket.Angle;
        }

        if (next.Worth <= held.Worth)
            return held.Angle;
        ClickAndWait(puzzle.ballChangeImage);
        return next.Angle;
    }

    void ClickAndWait(Node button)
    {
        game.Click(button);
        game.RunUntil(() => puzzle.CanAim || puzzle.State != GAMESTATE.PLAY || puzzle.playCurtain.IsActive);
    }
}
