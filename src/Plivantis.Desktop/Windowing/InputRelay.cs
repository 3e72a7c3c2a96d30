/*
 * Turns SDL events into calls on the run's input, and ignores an event that no case matches. Mouse
 * and touch positions come in different units, so each is scaled to window pixels and then passed
 * through the renderer's ToScreen. The mouse is finger 0, while touches are numbered from 1 in a
 * table that holds a finger from its press until it lifts, is cancelled or the window loses focus.
 */
using static SDL.SDL_EventType;

namespace Plivantis.Desktop;

/// <summary>Hands the window's mouse, touches and keys to a run, in the game's own pixels.</summary>
sealed class InputRelay(GameWindow window, Run run)
{
    const int MouseFinger = 0;

    /// <summary>The game's small number for each finger that is down.</summary>
    readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingers = [];

    public void Relay(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                run.Input.Press(MouseFinger, Mouse(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                run.Input.Release(MouseFinger, Mouse(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                run.Input.Move(MouseFinger, Mouse(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                run.Input.Wheel(Mouse(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                RelayTouch(happening.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_SPACE && !happening.key.repeat:
                run.Input.KeyDown(KeyboardKey.Space);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // With the table empty, a later motion or lift of a finger that was down finds no
                // number and is dropped.
                fingers.Clear();
                run.Input.ReleaseAll();
                break;
        }
    }

    Vector2 Mouse(float x, float y) => run.Renderer.ToScreen(x * window.PixelDensity, y * window.PixelDensity);

    void RelayTouch(in SDL_TouchFingerEvent touch)
    {
        // A touch pad reports its fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;

        var key = (touch.touchID, touch.fingerID);
        // SDL gives touches as fractions of the window: 0.5 across 1600 pixels is 800.
        var position = run.Renderer.ToScreen(touch.x * window.PixelSize.Width, touch.y * window.PixelSize.Height);
        if (touch.type == SDL_EVENT_FINGER_DOWN)
        {
            // One above the highest number in use: with 1 and 2 down the next is 3, even after 1
            // has lifted, so no two fingers share a number. TryAdd keeps the number of a finger
            // already down.
            fingers.TryAdd(key, fingers.Values.DefaultIfEmpty(MouseFinger).Max() + 1);
            run.Input.Press(fingers[key], position);
        }
        else if (touch.type == SDL_EVENT_FINGER_MOTION)
        {
            if (fingers.TryGetValue(key, out int finger)) run.Input.Move(finger, position);
        }
        else if (fingers.Remove(key, out int finger))
        {
            run.Input.Release(finger, position);
        }
    }
}
