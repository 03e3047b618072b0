namespace PrismDrift.Puzzle;

public enum ShooterState
{
    /// <summary>Ready to aim.</summary>
    Stay,

    /// <summary>Released: the next frame fires.</summary>
    Move,

    /// <summary>The flight has ended: the next frame settles the landing.</summary>
    Park,

    /// <summary>Busy, or held by a screen.</summary>
    None,
}
