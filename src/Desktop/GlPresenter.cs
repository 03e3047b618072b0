using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace PrismDrift.Desktop;

/// <summary>Draws with OpenGL.</summary>
sealed unsafe class GlPresenter : IPresenter
{
    const uint GlRenderer = 0x1f01;
    const int StencilBits = 8;
    const long TextureBudgetBytes = 96 << 20;

    // A software driver keeps its textures in memory too, so a picture unpacked for the card is held twice while Skia keeps
    // the unpacked copy. A few seconds of textures serve a popup that comes back as well as a large cache of copies would.
    const long UnpackedBudgetBytes = 8 << 20;
    const int FramesBetweenPurges = 30;

    readonly SDL_GLContextState* glContext;
    readonly GRContext? context;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    long frames;

    GlPresenter(string title, SKSizeI size, bool waitsForMonitor)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Window = IPresenter.CreateWindow(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        glContext = Window == null ? null : SDL_GL_CreateContext(Window);
        if (glContext == null)
            return;

        // X11 hands out an address for any name, and Skia would crash calling the EGL functions that it believes it has found.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        context = functions == null ? null : GRContext.CreateGl(functions);
        context?.SetResourceCacheLimit(TextureBudgetBytes);
        if (context != null)
            SKGraphics.SetResourceCacheTotalByteLimit(UnpackedBudgetBytes);
        SDL_GL_SetSwapInterval(waitsForMonitor ? 1 : 0);
    }

    public SDL_Window* Window { get; }

    public string Name => new(((delegate* unmanaged<uint, sbyte*>)SDL_GL_GetProcAddress("glGetString"))(GlRenderer));

    /// <summary>Null where OpenGL is not to be had.</summary>
    public static GlPresenter? TryOpen(string title, SKSizeI size, bool waitsForMonitor, ILog log)
    {
        var presenter = new GlPresenter(title, size, waitsForMonitor);
        if (presenter.context != null)
            return presenter;
        log.Info($"Drawing without OpenGL: {SDL_GetError()}");
        presenter.Dispose();
        return null;
    }

    public SKCanvas BeginFrame(SKSizeI pixelSize)
    {
        if (surface == null || target?.Size != pixelSize)
        {
            DropSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(pixelSize.Width, pixelSize.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void EndFrame()
    {
        context!.Flush();
        SDL_GL_SwapWindow(Window);
        if (++frames % FramesBetweenPurges != 0)
            return;

        // Skia would keep the textures of pictures that are gone, and of those long unseen, until its budget is full.
        context.PurgeUnlockedResources(scratchResourcesOnly: true);
        context.PurgeUnusedResources(Painter.TextureIdleMilliseconds);
        Housekeeping.ReturnFreePages();
    }

    public void Dispose()
    {
        DropSurface();
        context?.Dispose();
        if (glContext != null)
            SDL_GL_DestroyContext(glContext);
        if (Window != null)
            SDL_DestroyWindow(Window);
    }

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
