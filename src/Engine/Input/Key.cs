namespace PrismDrift.Engine;

/// <summary>The keys and pointer buttons that the game and the editor read.</summary>
public enum Key
{
    /// <summary>The touch, or the left mouse button.</summary>
    Pointer,
    RightButton,

    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Backspace,
    Left,
    Right,
    Up,
    Down,
    D,
    E,
    Q,
    R,
    W,
}
