/*
 * Drains SDL's event queue and turns what it finds into calls on the app, the window or the
 * current input feed. Pump offers each event to the window, mouse and touch handlers in turn, and
 * a handler ignores the types it has no case for. Pointer positions pass through the window's
 * ToDisplay before the feed gets them, except the fixed point reported when the mouse leaves.
 */
using static SDL.SDL_EventType;

namespace Lumigrid.Desktop;

/// <summary>Passes what happens to the window on to the app.</summary>
internal sealed unsafe class WindowEvents(App app, GameWindow window)
{
    private static readonly Vector2 Outside = new(-1, -1);

    /// <summary>
    /// Follows the left button alone, and outlives a single pump, so that a drag which leaves the
    /// window is not thrown to Outside.
    /// </summary>
    private bool isMouseDown;

    private static InputFeed Feed => InputFeed.Current;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindow(next.Type);
            HandleMouse(next);
            HandleTouch(next.tfinger);
            // The two keys form one pattern, so the key-down and repeat tests hold for both: a key
            // held down presses back once.
            if (next.Type == SDL_EVENT_KEY_DOWN && next.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK && !next.key.repeat)
            {
                Feed.PressBack();
            }
        }
    }

    /// <summary>Returns when an event comes in, or after that long at most; the event is left for the next pump.</summary>
    public static void WaitFor(TimeSpan most) => SDL_WaitEventTimeout(null, Math.Max(0, (int)most.TotalMilliseconds));

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                app.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocus(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Restoring and maximising both pass false here, so either ends the pause that
                // minimising began.
                app.SetPaused(type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.IsStale = true;
                break;
        }
    }

    private void HandleMouse(SDL_Event mouse)
    {
        switch (mouse.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when mouse.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isMouseDown = true;
                Feed.Press(InputFeed.Mouse, At(mouse.button.x, mouse.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when mouse.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isMouseDown = false;
                Feed.Release(InputFeed.Mouse, At(mouse.button.x, mouse.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Feed.Move(InputFeed.Mouse, At(mouse.motion.x, mouse.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Sideways scrolling counts only when there is no vertical part, and with its sign
                // turned: x = 2, y = 0 gives -2.
                Feed.TurnWheel(At(mouse.wheel.mouse_x, mouse.wheel.mouse_y), mouse.wheel.y != 0 ? mouse.wheel.y : -mouse.wheel.x);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !isMouseDown:
                Feed.Move(InputFeed.Mouse, Outside);
                break;
        }
    }

    private void HandleTouch(SDL_TouchFingerEvent touch)
    {
        // The type is tested first because the finger data shares its memory with the other kinds
        // of event; for those, touchID would be meaningless.
        if (touch.type is not (SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED)
            || SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }

        Action<int, Vector2> report = touch.type switch
        {
            SDL_EVENT_FINGER_DOWN => Feed.Press,
            SDL_EVENT_FINGER_MOTION => Feed.Move,
            SDL_EVENT_FINGER_UP => Feed.Release,
            _ => (finger, _) => Feed.Cancel(finger),
        };
        // Keeps the low 31 bits of the 64-bit finger id, so the int is never negative. SDL gives
        // touches as fractions of the window, hence the scaling: 0.5 across a width of 800 is 400.
        report((int)((ulong)touch.fingerID & int.MaxValue), window.ToDisplay(new Vector2(touch.x, touch.y) * window.Size));
    }

    private Vector2 At(float x, float y) => window.ToDisplay(new Vector2(x, y));
}
