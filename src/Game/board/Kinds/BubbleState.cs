namespace PrismDrift.Board;

/// <summary>
/// What is happening to a bubble. A state named after a booster marks the booster going off; the same name with "Match"
/// marks the bubbles inside its area.
/// </summary>
public enum BubbleState
{
    Stay,

    /// <summary>A two-colour bubble that a match reached with both of its colours.</summary>
    Match,
    LineBurster,
    Bomb,
    Rainbow,
    Drop,

    /// <summary>A shot that touched something sharp or hard, and bursts itself.</summary>
    Spike,
    LineBursterMatch,
    BombMatch,
    RainbowMatch,
    White,
    Chain,

    /// <summary>Never stored: asks a redrawn stone to show that it cracked.</summary>
    Stone,
    Link,
    Unlink,
    Firecracker,
    FirecrackerMatch,
    Ice,
    Sun,
    SunMatch,
    Waterballoon,
    WaterballoonMatch,
    RotationFirecracker,
    RotationFirecrackerMatch,
}
