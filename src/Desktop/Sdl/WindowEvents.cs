/*
 * Turns SDL's events into entries in InputQueue and into the flags IsClosing, IsMinimised and
 * HasFocus. Poll drains what is waiting and Await sleeps for a single event; both pass what they
 * get to Handle, which sends key presses on to HandleKey and converts mouse positions with
 * ToScreen. Termination signals take the same path: AskToQuit posts a quit event, so a signal sets
 * IsClosing just as closing the window does. The signal handlers stay registered from construction
 * until Dispose.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Harborline.Desktop.Sdl;

/// <summary>Reads the window's events: what the player does goes to the engine's queue, and the window's own state is kept here.</summary>
internal sealed unsafe class WindowEvents(SDL_Window* window) : IDisposable
{
    private const SDL_Keymod ShortcutKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] signals = [.. QuitSignals.Select(signal => PosixSignalRegistration.Create(signal, AskToQuit))];

    public bool IsClosing { get; private set; }

    public bool IsMinimised { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public void Poll()
    {
        // Typed text is asked for only while a field wants it, or an input method would open over the game.
        var wantsText = Keyboard.Focus is not null;
        if (wantsText != SDL_TextInputActive(window))
            _ = wantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Sleeps until the next event, or until the time is up.</summary>
    public void Await(TimeSpan? longest)
    {
        // The system's timers stand still while the machine sleeps, so a long wait is taken in pieces.
        const double LongestMilliseconds = 60_000;
        SDL_Event next;
        // The extra millisecond makes up for the cast, which drops fractions: 16.6 becomes 17 and
        // not 16, so the wait does not end early. Two minutes are cut to 60,000, so a caller may
        // get control back before its time is up; null becomes -1, which waits without limit.
        if (SDL_WaitEventTimeout(&next, longest is { } time ? (int)Math.Clamp(time.TotalMilliseconds + 1, 0, LongestMilliseconds) : -1))
            Handle(next);
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    private static void AskToQuit(PosixSignalContext signal)
    {
        // Cancelling keeps the runtime from ending the process. The handler runs on another
        // thread, so it touches no field here and posts an event instead, which also wakes a
        // waiting Await.
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private static void HandleKey(SDL_KeyboardEvent press)
    {
        switch (press.key)
        {
            case SDL_Keycode.SDLK_ESCAPE when !press.repeat:
                InputQueue.Key(Key.Escape);
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat:
                InputQueue.Key(Key.Enter);
                break;
            // Repeats pass here, unlike for Escape and Enter, so holding the key goes on sending
            // it.
            case SDL_Keycode.SDLK_BACKSPACE:
                InputQueue.Key(Key.Backspace);
                break;
            case SDL_Keycode.SDLK_V when (press.mod & ShortcutKeys) != 0 && Keyboard.Focus is not null:
                InputQueue.Text(SDL_GetClipboardText() ?? "");
                break;
        }
    }

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                HasFocus = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                HasFocus = false;
                InputQueue.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Presses outside the safe area are dropped, but releases and moves are not
                // filtered, so a drag that leaves the area is still followed and ended.
                if (ToScreen(next.button.x, next.button.y) is var point && Screen.SafeArea.Contains(point))
                    InputQueue.Press(point);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.Release(ToScreen(next.button.x, next.button.y));
                break;
            // A mouse that moves without its button still tells the game where the player is aiming.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputQueue.Move(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A wheel that moves only sideways counts too, with its sign turned: y 0 and x 2
                // give -2.
                InputQueue.Wheel(ToScreen(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y != 0 ? next.wheel.y : -next.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.Text(next.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Events carry window units, but the letterbox is given pixels: at a density of 2, (100, 50)
    /// first becomes (200, 100).
    /// </summary>
    private Vector2 ToScreen(float x, float y) =>
        GameWindow.LetterboxOf(window).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));
}
