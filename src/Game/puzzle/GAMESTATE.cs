namespace PrismDrift.Puzzle;

public enum GAMESTATE
{
    /// <summary>A level is loaded and waits to be started.</summary>
    PENDING,
    PLAY,
    PAUSE,

    /// <summary>A clear or a fail is being carried out.</summary>
    FINAL,
    BONUS,

    /// <summary>The moves ran out.</summary>
    OVER,
}
