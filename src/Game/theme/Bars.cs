namespace PrismDrift.Theme;

/// <summary>A number on a dark pill with a picture at its left end.</summary>
public sealed class Counter(string icon, float width) : Component
{
    public Image Icon { get; private set; } = null!;
    public Label Label { get; private set; } = null!;

    public void Show(long count) => Label.Text = Readable.Number(count);

    protected override void Build()
    {
        Node.Sized(width, 54).Add(new Image(SpriteManager.GetSprite("pill")));
        Icon = Node.Picture(icon, 64).At(Anchor.Left, 18, 1);
        Label = Node.Text("0", Styles.White(29), width - 84).At(12, 1);
    }
}

public static class Bars
{
    public static Counter Counter(this Node parent, string icon, float width = 200) =>
        parent.Child(icon + " counter").Add(new Counter(icon, width));

    /// <summary>
    /// The player's coins in the top left corner of a canvas, with a plus button when there is somewhere for it to go.
    /// </summary>
    public static Counter CoinCounter(this Node canvas, Action? onPlus = null)
    {
        var counter = canvas.Counter("coin").At(Anchor.TopLeft, 128, -52);
        if (onPlus != null)
            counter.Node.PlusButton(onPlus).At(Anchor.Right, -6, 0);
        return counter;
    }

    /// <summary>
    /// A bar in its track. Answers the bar, whose fill amount is the progress and whose node's parent is the track.
    /// </summary>
    public static Image ProgressBar(
        this Node parent, float x, float y, float width, float height = 36,
        string fill = "bar_fill_green", string track = "bar_track")
    {
        var bar = parent.Picture(track, width, height).At(x, y).Node.Picture(fill).Stretch(height / 9);
        bar.FillAmount = 0;
        return bar;
    }
}
