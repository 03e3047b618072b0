using SkiaSharp;

namespace PrismDrift.Engine;

public sealed partial class Stage
{
    readonly DrawList drawList = new();
    Vector2 screenSize;
    Painter? painter;

    /// <summary>The screen that the game sees, in pixels, with the origin at the bottom left.</summary>
    public Vector2 ScreenSize
    {
        get => screenSize;
        set
        {
            screenSize = value;
            FitCanvases();
        }
    }

    /// <summary>Screen pixels to an inch. The default makes half a centimetre a drag that suits a mouse.</summary>
    public float ScreenDpi { get; set; } = 64;

    /// <summary>Parts of the screen that show nothing, such as a camera notch.</summary>
    public IReadOnlyList<Rect> ScreenCutouts { get; set; } = [];

    /// <summary>Display pixels to a screen pixel; 0 while nothing is shown, when no picture is made ahead of need.</summary>
    public float PixelScale { get; set; }

    /// <summary>The camera that was enabled last.</summary>
    public Camera Camera => Cameras[^1];

    internal List<Camera> Cameras { get; } = [];
    internal List<Layer> Layers { get; } = [];
    internal List<TouchBox> TouchBoxes { get; } = [];

    /// <summary>Draws the screen into <paramref name="area"/> of a canvas.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        painter ??= new Painter(Assets);
        drawList.Collect(this);

        // Stages without a window share their pictures, which a small photograph must not coarsen.
        painter.Paint(drawList, canvas, area, ScreenSize, PixelScale > 0 ? PixelScale : Math.Max(area.Width / ScreenSize.X, 1));
    }

    /// <summary>Draws the screen on the CPU.</summary>
    public SKBitmap Photograph(float scale = 1)
    {
        var bitmap = new SKBitmap((int)(ScreenSize.X * scale), (int)(ScreenSize.Y * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Draw(canvas, bitmap.Info.Rect);
        return bitmap;
    }

    /// <summary>The topmost thing that stops the pointer at a screen position. Nothing beyond the screen does.</summary>
    public Drawable? HitTest(Vector2 screenPoint)
    {
        if (!IsOnScreen(screenPoint))
            return null;
        drawList.Collect(this);
        return drawList.HitTest(screenPoint);
    }

    /// <summary>
    /// Starts making a sprite's picture on another thread and then sends it to the graphics card, so that its first frame
    /// need not wait for it.
    /// </summary>
    public void Prepare(Sprite? sprite)
    {
        if (PixelScale <= 0 || sprite == null)
            return;
        sprite.Prepare(PixelScale);
        (painter ??= new Painter(Assets)).SendAhead(sprite);
    }

    /// <summary>
    /// Starts making a label's picture as it stands on another thread, and keeps it for good: for a large text that is
    /// shown in a hurry and now and then, whose first frame would otherwise wait for it.
    /// </summary>
    public void Prepare(Label label)
    {
        if (PixelScale > 0)
            (painter ??= new Painter(Assets)).PrepareText(label.Request, PixelScale);
    }

    internal bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, ScreenSize).Contains(point);

    internal void FitCanvases()
    {
        for (int i = 0; i < Layers.Count; i++)
            (Layers[i] as Canvas)?.Fit();
    }
}
