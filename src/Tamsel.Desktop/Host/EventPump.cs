/*
 * Empties SDL's event queue once a frame. Handle keeps quitting and minimizing for the loop and
 * the runtime, and posts the rest to Input after ToInput has translated it; events without a
 * translation are dropped. Positions are turned from SDL's downward y into pixels counted from the
 * bottom. Signals are pushed into the same queue, so they quit by the same path as the close
 * button.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tamsel.Desktop;

/// <summary>Turns the window's events into the engine's input.</summary>
internal sealed unsafe class EventPump(GameWindow window) : IDisposable
{
    // A window manager that looks at each click first can make a very short one arrive twice. No hand is that quick.
    private const ulong EchoNanoseconds = 20_000_000;

    // Ctrl+C and the system's request to end are answered like the close button, so that the last changes are saved.
    private readonly PosixSignalRegistration _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
    private readonly PosixSignalRegistration _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);

    /// <summary>
    /// SDL's time in nanoseconds of the last left button release, compared with the next press to
    /// find echoes.
    /// </summary>
    private ulong _lastRelease;

    public bool WantsToQuit { get; private set; }

    /// <summary>Hands on everything that has happened. In the background it sleeps until something does.</summary>
    public void Pump()
    {
        SDL_Event happened;
        // The wait takes its event off the queue, so it must be handled here; the loop below sees
        // only those that follow.
        if (Runtime.IsInBackground && SDL_WaitEvent(&happened))
            Handle(happened);

        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    public void Dispose()
    {
        _interrupt.Dispose();
        _terminate.Dispose();
    }

    /// <summary>
    /// Runs on another thread, so it only pushes an event, which also wakes a sleeping Pump. If the
    /// push fails, Cancel stays false and the signal ends the process as usual.
    /// </summary>
    private static void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    /// <summary>
    /// Fingers are numbered from one above the mouse, so the two never clash. The mask keeps the
    /// low 24 bits, so the cast cannot turn negative: an id of 0x1000002 gives Mouse + 3.
    /// </summary>
    private static int FingerNumber(in SDL_TouchFingerEvent finger) =>
        InputEvent.Mouse + 1 + (int)((ulong)finger.fingerID & 0xFFFFFF);

    /// <summary>
    /// SDL gives fingers as fractions of the window: (0.25, 0.25) on 800 by 600 pixels becomes
    /// (200, 450).
    /// </summary>
    private static Vector2 FingerAt(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * Screen.Size;

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                WantsToQuit = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Runtime.SetForeground(false);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Runtime.SetForeground(true);
                break;
            default:
                if (ToInput(happened) is { } input)
                    Input.Post(input);
                break;
        }
    }

    /// <summary>
    /// The first match wins, so the cases with a condition must stay above the plain ones of the
    /// same type.
    /// </summary>
    private InputEvent? ToInput(SDL_Event e) => e.Type switch
    {
        SDL_EVENT_WINDOW_FOCUS_GAINED => InputEvent.Focus(true),
        SDL_EVENT_WINDOW_FOCUS_LOST => InputEvent.Focus(false),

        SDL_EVENT_KEY_DOWN when e.key.repeat => new InputEvent(InputEventKind.KeyRepeat, KeyMap.From(e.key.scancode)),
        SDL_EVENT_KEY_DOWN => InputEvent.KeyDown(KeyMap.From(e.key.scancode)),
        SDL_EVENT_KEY_UP => InputEvent.KeyUp(KeyMap.From(e.key.scancode)),
        SDL_EVENT_TEXT_INPUT => InputEvent.Typed(e.text.GetText() ?? ""),

        SDL_EVENT_MOUSE_MOTION when window.CapturesPointer => InputEvent.Look(new Vector2(e.motion.xrel, -e.motion.yrel)),
        SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMove(MouseAt(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => ToInput(e.button),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(new Vector2(e.wheel.x, e.wheel.y)),

        SDL_EVENT_FINGER_DOWN => InputEvent.PointerDown(FingerAt(e.tfinger), FingerNumber(e.tfinger)),
        SDL_EVENT_FINGER_MOTION => InputEvent.PointerMove(FingerAt(e.tfinger), FingerNumber(e.tfinger)),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => InputEvent.PointerUp(FingerAt(e.tfinger), FingerNumber(e.tfinger)),
        _ => null,
    };

    private InputEvent? ToInput(SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return null;

        if (!button.down)
        {
            _lastRelease = button.timestamp;
            return InputEvent.PointerUp(MouseAt(button.x, button.y));
        }

        // After a release at 100 ms, a repeated click at 112 ms is dropped and one at 130 ms
        // counts.
        bool isEcho = button.clicks > 1 && button.timestamp - _lastRelease < EchoNanoseconds;
        return isEcho ? null : InputEvent.PointerDown(MouseAt(button.x, button.y));
    }

    /// <summary>
    /// The density turns window units into pixels: at density 2 and a height of 1200, y = 100
    /// becomes 1000.
    /// </summary>
    private Vector2 MouseAt(float x, float y) => new(x * window.PixelDensity, Screen.Size.Y - y * window.PixelDensity);
}
