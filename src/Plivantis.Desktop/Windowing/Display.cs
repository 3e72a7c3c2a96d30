using SkiaSharp;

namespace Plivantis.Desktop;

/// <summary>The connection to the desktop's window system.</summary>
sealed class Display : IDisposable
{
    /// <summary>Of the display's free height; the rest is for the title bar and some air.</summary>
    const float HeightShare = 0.9f;

    /// <exception cref="StartupException">There is no display.</exception>
    public Display()
    {
        SDL_SetAppMetadata(Program.Name, Program.Version, "plivantis");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Wayland cannot be there without one of these, and merely asking for it prints an error.
        if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // SDL's last resort is a driver that shows nothing, on which the game would run unseen for ever.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");
    }

    /// <summary>The game's shape, as large as suits the main display.</summary>
    public unsafe SKSizeI FittingSize
    {
        get
        {
            SDL_Rect free;
            float scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free)
                ? Math.Min((float)free.w / Screen.Width, HeightShare * free.h / Screen.Height)
                : 0.5f;

            // In whole steps of 9 by 16, which leave no sliver of letterbox.
            int steps = Math.Max((int)(scale * Screen.Height / 16), Options.SmallestSize.Width / 9);
            return new SKSizeI(steps * 9, steps * 16);
        }
    }

    public void Dispose() => SDL_Quit();

    static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
