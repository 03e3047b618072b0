namespace PrismDrift.Progression;

/// <summary>The booster that <see cref="ItemStorePopup"/> is asked to offer.</summary>
public enum BubbleItems
{
    None,
    Rainbow,
    Bomb,
    LineBurster,
    Firecracker,
}
