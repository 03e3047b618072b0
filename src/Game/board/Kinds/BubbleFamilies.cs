using static PrismDrift.Board.BubbleType;

namespace PrismDrift.Board;

/// <summary>The families by which the rules tell bubbles apart. A number that names no type belongs to none.</summary>
public static class BubbleFamilies
{
    /// <summary>Carries a colour that can be matched, now or once its cover is off.</summary>
    public static bool IsColorType(this BubbleType type) =>
        type is Normal or Duo or Cloud or BubbleType.Lock or Flower or Ink || type.IsLayerBubble();

    /// <summary>Reacts to a shot of any colour.</summary>
    public static bool IsMatchableWithoutColor(this BubbleType type) =>
        type is Waterballoon || type.IsSpecialBubble() || type.BreaksWhenHit();

    /// <summary>Can be popped or changed without a booster.</summary>
    public static bool IsDestroyType(this BubbleType type) =>
        type is not BubbleType.Lock && (type is White || type.IsColorType() || type.IsMatchableWithoutColor());

    public static bool IsDestroyByItem(this BubbleType type) =>
        type.IsDestroyType() || type is Metal or Spike or BubbleType.Lock or Iron2x1 or Iron2x2 or ShurikenEnable
            or ShurikenDisable or Whitehole or Flowerpot;

    /// <summary>Bursts the shot that touches it.</summary>
    public static bool IsBurstShooterBubble(this BubbleType type) =>
        type is Spike or ShurikenEnable or RotationFirecracker || type.BreaksWhenHit();

    /// <summary>Sets off an area.</summary>
    public static bool IsSpecialBubble(this BubbleType type) =>
        type is LineBurster or Bomb or Rainbow or Firecracker or Sun or RotationFirecracker;

    public static bool IsItemBubble(this BubbleType type) => type is LineBurster or Rainbow;

    public static bool IsStoneBubble(this BubbleType type) =>
        type is Stone or Stone2x1 or Stone2x2 or Stone2x3 or Stone3x3 or Stone2x2_R;

    /// <summary>A block over several cells; see <see cref="Footprint"/>.</summary>
    public static bool IsBigBubble(this BubbleType type) =>
        type is Stone2x1 or Stone2x2 or Stone2x3 or Stone3x3 or Stone2x2_R or Iron2x1 or Iron2x2;

    public static bool IsMissionBubble(this BubbleType type) => type is Penguin or Pig or Tiger or Bear;

    public static bool IsEventBubble(this BubbleType type) => type is Chocolate or Candy or Pumpkin or Tree;

    /// <summary>Drawn as a colour bubble under an overlay that leaves the colour letter in view.</summary>
    public static bool IsLayerBubble(this BubbleType type) => type is Ice or Unlock or Spinner || type.IsLeftText();

    /// <summary>Its colour letter stands left of centre, to make room for a badge.</summary>
    public static bool IsLeftText(this BubbleType type) => type is Shining or Chain or Plus or Minus or Paint;

    public static bool IsRainbowBubble(this BubbleType type) => type is Rainbow;

    public static bool IsLineBursterBubble(this BubbleType type) => type is LineBurster;

    public static bool IsBombBubble(this BubbleType type) => type is Bomb;

    public static bool IsFirecrackerBubble(this BubbleType type) => type is Firecracker;

    /// <summary>The bubble that the charge gauge loads.</summary>
    public static bool IsChargingBubble(this BubbleType type) => type is Firecracker;

    static bool BreaksWhenHit(this BubbleType type) =>
        type is OctopusBalloon or Honey || type.IsStoneBubble() || type.IsEventBubble() || type.IsMissionBubble();
}
