namespace PrismDrift.Board;

/// <summary>Colour pouring into a white bubble.</summary>
public sealed class WhiteBubbleFill() : Effect([], Seconds, Afterwards.Destroy)
{
    const float FillSeconds = 0.65f, Seconds = FillSeconds + 0.1f;

    /// <param name="callback">Called when the bubble is full, unless the effect has been cut short.</param>
    public void Play(int color, Action? callback)
    {
        Play(PopLooks.Soak(BubbleSprites.OfColor(color), Seconds), MatchAnimation.ColorOf(color));
        if (callback != null)
            Delay(FillSeconds, callback);
    }
}
