using Plivantis.Providers;
using SkiaSharp;

namespace Plivantis.Desktop;

/// <summary>The native window. It stays hidden until there is a game to show in it.</summary>
abstract unsafe class GameWindow : IDisposable
{
    const SDL_WindowFlags CommonFlags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    protected GameWindow(SDL_Window* handle)
    {
        Handle = handle;
        SDL_SetWindowMinimumSize(handle, Options.SmallestSize.Width, Options.SmallestSize.Height);
        XInputButtons.FoldCopies(handle);
    }

    /// <summary>Pixels for each of the units in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    protected SDL_Window* Handle { get; }

    /// <exception cref="StartupException">No window can be opened.</exception>
    public static GameWindow Open(SKSizeI size, RendererSetting renderer)
    {
        if (renderer != RendererSetting.Cpu)
        {
            bool insists = renderer == RendererSetting.Gpu;
            if (GpuWindow.TryOpen(size, acceptsSoftware: insists) is { } window) return window;
            if (insists) Terminal.Complain("OpenGL is not available, so the game draws on the CPU.");
        }

        return CpuWindow.Open(size);
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Draws and shows what has changed, if anything has.</summary>
    public abstract void Present(Renderer renderer);

    public virtual void Dispose() => SDL_DestroyWindow(Handle);

    protected static SDL_Window* Create(SKSizeI size, SDL_WindowFlags flags = 0) =>
        SDL_CreateWindow(Program.Name, size.Width, size.Height, CommonFlags | flags);
}
