using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>Covers the screen while a full-screen ad is on its way in or out.</summary>
public sealed class LoadingAd : NRRecycleItem
{
    const float DegreesPerSecond = -300;

    protected override void Build()
    {
        var canvas = Node.Add(new Canvas { Order = DrawOrder.LoadingOverlay }).Node;
        canvas.Dim();
        canvas.Picture("spinner").At(0, 50).Node.Add(new AnimateShine { animateSec = DegreesPerSecond });
        canvas.Text("Loading...", Styles.White(36)).At(0, -50);
    }
}
