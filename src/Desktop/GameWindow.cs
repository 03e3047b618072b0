using PrismDrift.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace PrismDrift.Desktop;

/// <summary>The window. It resizes freely, and shows the game's screen as large as fits, at the display's real pixel size.</summary>
sealed unsafe class GameWindow : IDisposable
{
    // Of the display's free height or width; the rest is for the window's frame.
    const float LargestOpeningShare = 0.94f;
    const float SmallestShare = 0.25f;

    static readonly SKColor Bars = new(0x12, 0x0b, 0x33);

    readonly IPresenter presenter;
    readonly SDL_Cursor* busyCursor;
    Vector2 screenSize;
    Task<SKImage>? icon;
    bool isBusy;
    bool takesText;

    /// <param name="isForMeasuring">Whether it has the screen's own size and never waits for the monitor.</param>
    /// <exception cref="CannotStartException">There is no display.</exception>
    public GameWindow(string title, Vector2 screenSize, ILog log, bool isForMeasuring = false)
    {
        this.screenSize = screenSize;
        StartVideo();
        var size = isForMeasuring ? new SKSizeI((int)screenSize.X, (int)screenSize.Y) : OpeningSize();
        presenter = (IPresenter?)GlPresenter.TryOpen(title, size, !isForMeasuring, log) ?? new CpuPresenter(title, size);
        SDL_SetWindowMinimumSize(Handle, (int)(screenSize.X * SmallestShare), (int)(screenSize.Y * SmallestShare));
        busyCursor = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_PROGRESS);
    }

    /// <summary>Display pixels to a pixel of the game's screen.</summary>
    public float PixelScale => Letterbox(PixelSize).Width / screenSize.X;

    public string Renderer => presenter.Name;

    SDL_Window* Handle => presenter.Window;

    SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Puts the window on the display. It gets its icon when that is ready.</summary>
    public void Show(Task<SKImage>? iconPicture = null)
    {
        icon = iconPicture;
        SDL_ShowWindow(Handle);
    }

    /// <summary>Lets time pass with the window alive and its events unheard.</summary>
    public void Idle(double seconds)
    {
        SDL_PumpEvents();
        SDL_FlushEvents(0, uint.MaxValue);
        SDL_DelayNS((ulong)(Math.Max(seconds, 0) * 1e9));
    }

    /// <summary>From a point of the window to the game's screen, whose origin is at the bottom left.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var area = Letterbox(PixelSize);
        float density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2((x * density - area.Left) / area.Width, (area.Bottom - y * density) / area.Height) * screenSize;
    }

    public void Draw(Stage stage)
    {
        screenSize = stage.ScreenSize;
        var size = PixelSize;
        var area = Letterbox(size);
        var canvas = presenter.BeginFrame(size);
        canvas.Clear(Bars);
        stage.PixelScale = area.Width / screenSize.X;
        stage.Draw(canvas, area);
        presenter.EndFrame();
        stage.Assets.Sprites.ReleaseOldBackdrop();
        Follow(stage);
    }

    public void Dispose()
    {
        presenter.Dispose();
        SDL_Quit();
    }

    static void StartVideo()
    {
        // Under some window managers a quick click would arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);

        // Looking for a Wayland display that is not there prints a line that reads like one of our errors.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);

        // With no display these drivers would let the game run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException("There is no display to open a window on.");
        X11Errors.PassOverLostWindows();
    }

    SKSizeI OpeningSize()
    {
        SDL_Rect free;
        float scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free)
            ? Math.Min(free.w / screenSize.X, free.h / screenSize.Y) * LargestOpeningShare
            : 1;
        return new SKSizeI((int)MathF.Round(screenSize.X * scale), (int)MathF.Round(screenSize.Y * scale));
    }

    SKRect Letterbox(SKSizeI window)
    {
        var shown = Vector2.Round(screenSize * Math.Min(window.Width / screenSize.X, window.Height / screenSize.Y));
        shown = Vector2.Max(shown, Vector2.One);
        return SKRect.Create((int)(window.Width - shown.X) / 2, (int)(window.Height - shown.Y) / 2, shown.X, shown.Y);
    }

    /// <summary>Does what the stage asks of its window.</summary>
    void Follow(Stage stage)
    {
        if (isBusy != stage.IsBusy)
        {
            SDL_SetCursor((isBusy = stage.IsBusy) ? busyCursor : SDL_GetDefaultCursor());
            if (!isBusy)
                Housekeeping.TidyUp();
        }

        if (takesText != stage.Input.WantsText)
            _ = (takesText = stage.Input.WantsText) ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        if (icon is { IsCompletedSuccessfully: true })
        {
            SetIcon(icon.Result);
            icon = null;
        }
    }

    void SetIcon(SKImage picture)
    {
        var surface = SDL_CreateSurface(picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        if (picture.ReadPixels(format, surface->pixels, surface->pitch))
            SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
