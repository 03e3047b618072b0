namespace PrismDrift.Puzzle;

public enum BallChangeState
{
    None,

    /// <summary>The shooter's bubbles are moving, growing or shrinking, and it takes no input.</summary>
    Change,
}

/// <summary>Swaps the shooter's two bubbles on a click.</summary>
public sealed class BallChange(PuzzleCtrl controller) : Component, IPointerHandler
{
    public void OnPointerClick(PointerEvent e) => controller.BallChange();
}
