/*
 * Paints each frame with Skia into a surface in memory, then copies that to the window. BeginFrame
 * hands out the canvas, making the pixels anew when the size changes, and EndFrame must follow to
 * show them.
 */
using PrismDrift.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace PrismDrift.Desktop;

/// <summary>Draws on the CPU and copies the picture into the window.</summary>
sealed unsafe class CpuPresenter : IPresenter
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public CpuPresenter(string title, SKSizeI size)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        Window = IPresenter.CreateWindow(title, size);
        if (Window == null)
            throw new CannotStartException($"No window can be opened: {SDL_GetError()}");
    }

    public SDL_Window* Window { get; }

    public string Name => "the CPU";

    public SKCanvas BeginFrame(SKSizeI pixelSize)
    {
        if (surface == null || new SKSizeI(pixels->w, pixels->h) != pixelSize)
        {
            DropSurface();
            pixels = SDL_CreateSurface(pixelSize.Width, pixelSize.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // Skia draws straight into the SDL surface's memory, so both must agree on size, row
            // pitch and byte order.
            surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    public void EndFrame()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        DropSurface();
        SDL_DestroyWindow(Window);
    }

    void DropSurface()
    {
        // The Skia surface goes first, since it points into the pixels. Before the first frame
        // both are null, which does no harm.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
