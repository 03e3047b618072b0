using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace PrismDrift.Desktop;

/// <summary>A window, made hidden, together with a way of getting pictures into it.</summary>
unsafe interface IPresenter : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>What does the drawing, for the log.</summary>
    string Name { get; }

    SKCanvas BeginFrame(SKSizeI pixelSize);

    void EndFrame();

    static SDL_Window* CreateWindow(string title, SKSizeI size, SDL_WindowFlags extraFlags = 0) =>
        SDL_CreateWindow(title, size.Width, size.Height, extraFlags
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
}
