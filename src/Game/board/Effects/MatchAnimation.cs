namespace PrismDrift.Board;

/// <summary>The burst of a popped bubble.</summary>
public sealed class MatchAnimation() : Effect([], 1, Afterwards.GiveBack)
{
    /// <summary>The colour of a white bubble's burst, after those of <see cref="BubbleColor"/>.</summary>
    public const int White = ColorCode.ColorCount;

    static readonly Color[] matchColors =
    [
        Color.Bytes(222, 41, 27),
        Color.Bytes(90, 211, 25),
        Color.Bytes(17, 64, 223),
        Color.Bytes(240, 196, 23),
        Color.Bytes(219, 50, 203),
        Color.Bytes(26, 197, 234),
        Color.White,
    ];

    /// <summary>White for any code that is not one colour.</summary>
    public static Color ColorOf(int color) => matchColors[ColorCode.IsColor(color) ? color : White];

    public void StartAnimation(int color) => Play(PopLooks.ColorBurst, ColorOf(color));

    public void StartRainbowAnimation() => Play(PopLooks.RainbowBurst);
}
