using PrismDrift.Puzzle;

namespace PrismDrift.Playtest;

/// <summary>What playing a controller takes, whichever screen it is on.</summary>
public static class PuzzleInput
{
    /// <summary>Units above the shooter: just inside the touch area, so that even the flattest aim is on the screen.</summary>
    const float TouchHeight = 1.005f;

    /// <summary>Where on the screen a touch aims at an angle, in degrees counter-clockwise from the right.</summary>
    public static Vector2 TouchPoint(this TestGame game, PuzzleCtrl puzzle, float angle)
    {
        var direction = Vectors.FromAngle(angle);
        return game.Stage.Camera.WorldToScreen(puzzle.currentPosition.Position + (direction * TouchHeight / direction.Y).WithZ(0));
    }

    public static void AwaitStillBoard(this TestGame game, PuzzleCtrl puzzle)
    {
        for (Vector3? before = null; before != puzzle.grid.Node.LocalPosition; game.Step())
            before = puzzle.grid.Node.LocalPosition;
    }
}
