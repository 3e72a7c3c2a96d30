using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plivantis.Desktop;

/// <summary>Draws through OpenGL.</summary>
sealed unsafe class GpuWindow : GameWindow
{
    const int StencilBits = 8;
    const uint GlRenderer = 0x1F01;
    const uint GlRgba8 = 0x8058;

    /// <summary>
    /// Textures for this many screens of pixels: the renderer's rasters, with room for text and layers. More only
    /// keeps textures of pictures that have long gone, and a software OpenGL keeps them in the game's own memory.
    /// </summary>
    const int ScreensOfTextures = 16;

    /// <summary>OpenGL without a GPU behind it is about three times as slow as drawing on the CPU ourselves.</summary>
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "GDI Generic", "Basic Render"];

    readonly SDL_GLContextState* context;
    GRGlInterface? functions;
    GRContext? gpu;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GpuWindow(SDL_Window* handle) : base(handle) => context = SDL_GL_CreateContext(handle);

    /// <summary>Merely loading a software OpenGL costs much memory, so Linux is asked for a device first.</summary>
    static bool MayHaveGpu =>
        !OperatingSystem.IsLinux() || Array.Exists(["/dev/dri", "/dev/nvidia0", "/dev/dxg"], Path.Exists);

    static bool IsSoftware
    {
        get
        {
            var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
            return getString is null
                || Marshal.PtrToStringUTF8(getString(GlRenderer)) is not { } name
                || Array.Exists(SoftwareRenderers, name.Contains);
        }
    }

    public static GpuWindow? TryOpen(SKSizeI size, bool acceptsSoftware)
    {
        if (!acceptsSoftware && !MayHaveGpu) return null;

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is null) return null;

        var window = new GpuWindow(handle);
        if (window.context is not null && (acceptsSoftware || !IsSoftware) && window.StartSkia()) return window;

        window.Dispose();
        return null;
    }

    public override void Present(Renderer renderer)
    {
        var size = PixelSize;
        if (target?.Size != size)
        {
            DropSurface();
            gpu?.SetResourceCacheLimit(4L * size.Width * size.Height * ScreensOfTextures);
            var framebuffer = new GRGlFramebufferInfo(0, GlRgba8);
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (surface is null) return;
        if (renderer.Draw(surface.Canvas, size.Width, size.Height, keepsPixels: false).IsEmpty) return;

        surface.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public override void Dispose()
    {
        DropSurface();
        gpu?.Dispose();
        functions?.Dispose();
        if (context is not null) SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    bool StartSkia()
    {
        // GLX answers every name with an address, and Skia would call the EGL ones and crash.
        functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        gpu = functions is null ? null : GRContext.CreateGl(functions);
        SDL_GL_SetSwapInterval(1);
        return gpu is not null;
    }

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
