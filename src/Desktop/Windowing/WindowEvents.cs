/*
 * Drains the SDL event queue and turns it into calls on the host's input and pause state. Poll
 * handles what is queued, and Await sleeps first; both go through Handle, which sends positions to
 * MovePointer and changes of focus or visibility to UpdatePause. IsClosed and IsMinimised are for
 * the caller to read, and IsClosed stays set once it is true.
 */
using SDL;
using static SDL.SDL3;

namespace Farshore.Desktop.Windowing;

/// <summary>
/// Hands the window's events to the game: the mouse as its finger, the keys, and the loss of attention as its pause.
/// </summary>
internal sealed unsafe class WindowEvents(GlWindow window, Host host)
{
    /// <summary>How often a resting game looks up to see whether it was told to quit.</summary>
    private const int RestMilliseconds = 250;

    private bool hasFocus = true;

    public bool IsClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    /// <summary>Sleeps until something happens, or for a moment.</summary>
    public void Await()
    {
        // With null the event stays in the queue, so the Poll that follows still finds it.
        SDL_WaitEventTimeout(null, RestMilliseconds);
        Poll();
    }

    /// <summary>
    /// Letters and digits map by their distance from the first, so Key must keep A to Z and Digit0
    /// to Digit9 in unbroken order: C is Key.A + 2. Other codes give null, and Handle drops them.
    /// </summary>
    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        _ => null,
    };

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Moves first, so that the press lands where the button went down even if no
                // motion event came before it.
                MovePointer(happened.button.x, happened.button.y);
                host.Input.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(happened.button.x, happened.button.y);
                host.Input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                host.Input.Scroll(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat && ToKey(happened.key.key) is { } key:
                host.Input.Type(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                hasFocus = happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                UpdatePause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                IsMinimised = true;
                UpdatePause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                IsMinimised = false;
                UpdatePause();
                break;
        }
    }

    private void MovePointer(float x, float y)
    {
        // At a pixel density of 2 and a display density of 4, a y of 100 becomes 50 from the top;
        // the next line flips it, as the game counts height from the bottom.
        var fromTop = new Vector2(x, y) * window.PixelDensity / host.Display.Density;
        host.Input.Move(new Vector2(fromTop.X, Screen.Height - fromTop.Y));
    }

    private void UpdatePause()
    {
        // Either cause is enough, so a window restored without focus stays paused.
        var paused = IsMinimised || !hasFocus;
        if (paused)
        {
            // The button may come up in another window, and the captain would run on.
            host.Input.Release();
        }

        host.SetPaused(paused);
    }
}
