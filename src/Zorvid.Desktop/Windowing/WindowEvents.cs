using SDL;
using static SDL.SDL3;

namespace Zorvid.Desktop;

/// <summary>Empties the window system's event queue into the shell.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, GameShell shell)
{
    private const int MouseFinger = 0;

    /// <summary>The device's numbers of the fingers on a touch screen, each with the small number that the game knows it by.</summary>
    private readonly Dictionary<SDL_FingerID, int> fingers = [];

    /// <summary>Asks the loop to end. Safe on any thread.</summary>
    public static void RequestQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until an event is waiting, or for the time given.</summary>
    public static void Wait(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>Returns whether anything happened that changes the picture of a paused game.</summary>
    public bool Deliver()
    {
        bool windowChanged = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            windowChanged |= next.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST;
            Deliver(next);
        }
        return windowChanged;
    }

    private void Deliver(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                shell.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                shell.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                shell.SetFocus(window.HasFocus);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_ESCAPE && !next.key.repeat:
                shell.PressBack();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(MouseFinger, window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                shell.Move(MouseFinger, window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                shell.Release(MouseFinger, window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                shell.Wheel(window.ToScreen(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Press(AddFinger(next.tfinger.fingerID), PixelOf(next.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when fingers.TryGetValue(next.tfinger.fingerID, out int moved):
                shell.Move(moved, PixelOf(next.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED
                when fingers.Remove(next.tfinger.fingerID, out int lifted):
                shell.Release(lifted, PixelOf(next.tfinger));
                break;
        }
    }

    private void Press(int finger, Vector2 pixel)
    {
        // Not every desktop gives the focus to a window that is clicked, but the player is plainly back.
        if (shell.IsPaused)
            shell.SetFocus(true);
        else
            shell.Press(finger, pixel);
    }

    private int AddFinger(SDL_FingerID id)
    {
        int number = MouseFinger + 1;
        while (fingers.ContainsValue(number))
            number++;
        return fingers[id] = number;
    }

    private Vector2 PixelOf(in SDL_TouchFingerEvent finger) => window.ToScreen(finger.x * window.Size.Width, finger.y * window.Size.Height);
}
