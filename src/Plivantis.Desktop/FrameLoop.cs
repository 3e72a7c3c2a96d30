using static SDL.SDL_EventType;

namespace Plivantis.Desktop;

/// <summary>Plays a run in a window: listen, step, draw, sleep. While minimised, it only listens.</summary>
sealed unsafe class FrameLoop(Run run, GameWindow window, Speaker speaker, Action? frameShown = null)
{
    readonly InputRelay input = new(window, run);
    bool isQuitting;

    public void PlayUntilQuit()
    {
        double lastFrame = Uptime.Seconds, nextFrame = lastFrame;
        while (Listen())
        {
            double now = Uptime.Seconds;
            run.Step(now - lastFrame);
            window.Present(run.Renderer);
            frameShown?.Invoke();
            lastFrame = now;

            // Frames keep to a beat; after a late one the beat starts anew, instead of hurrying to catch up.
            now = Uptime.Seconds;
            nextFrame = Math.Max(nextFrame + 1.0 / run.TargetFrameRate, now);
            SDL_DelayNS((ulong)((nextFrame - now) * 1e9));
        }
    }

    /// <summary>Handles what has happened, and waits while in the background. False means quit.</summary>
    bool Listen()
    {
        SDL_Event happening;
        while (!isQuitting && (run.IsInBackground ? SDL_WaitEvent(&happening) : SDL_PollEvent(&happening)))
            Handle(happening);
        return !isQuitting;
    }

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isQuitting = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetBackground(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetBackground(false);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                run.Renderer.Invalidate();
                break;
            default:
                input.Relay(happening);
                break;
        }
    }

    void SetBackground(bool isInBackground)
    {
        speaker.SetPaused(isInBackground);
        run.SetBackground(isInBackground);
        run.Renderer.Invalidate();
    }
}
