using SkiaSharp;

namespace Plivantis.Desktop;

/// <summary>Draws on the CPU, straight into the window's own pixels, and sends only the part that changed.</summary>
sealed unsafe class CpuWindow : GameWindow
{
    SKSurface? surface;
    (nint Pixels, int Width, int Height) wrapped;

    /// <summary>The picture, for a window whose pixels have a layout in which Skia cannot draw.</summary>
    SKBitmap? standIn;

    CpuWindow(SDL_Window* handle) : base(handle) { }

    public static CpuWindow Open(SKSizeI size)
    {
        // Otherwise SDL shows the pixels through OpenGL, which is what this path is here to avoid. The other
        // window systems give it no choice.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var handle = Create(size);
        if (handle is not null && SDL_GetWindowSurface(handle) is not null) return new CpuWindow(handle);
        throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
    }

    public override void Present(Renderer renderer)
    {
        var target = SDL_GetWindowSurface(Handle);
        if (target is null) return;

        if (surface is null || wrapped != (target->pixels, target->w, target->h))
        {
            surface = Wrap(target);
            renderer.Invalidate();
        }

        if (renderer.Draw(surface, target->w, target->h, keepsPixels: true).IsEmpty) return;

        if (standIn is not null)
        {
            SDL_ConvertPixels(
                target->w, target->h, SDL_PIXELFORMAT_BGRA32, standIn.GetPixels(), standIn.RowBytes,
                target->format, target->pixels, target->pitch);
        }

        var areas = renderer.DrawnAreas;
        var sent = stackalloc SDL_Rect[areas.Count];
        for (int i = 0; i < areas.Count; i++)
            sent[i] = new SDL_Rect { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
        SDL_UpdateWindowSurfaceRects(Handle, sent, areas.Count);
    }

    public override void Dispose()
    {
        Unwrap();
        base.Dispose();
    }

    SKSurface Wrap(SDL_Surface* target)
    {
        Unwrap();
        wrapped = (target->pixels, target->w, target->h);
        var layout = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
            return SKSurface.Create(layout, target->pixels, target->pitch);

        standIn = new SKBitmap(layout);
        return SKSurface.Create(layout, standIn.GetPixels(), standIn.RowBytes);
    }

    void Unwrap()
    {
        surface?.Dispose();
        standIn?.Dispose();
        (surface, standIn) = (null, null);
    }
}
