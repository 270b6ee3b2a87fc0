/*
 * Drains SDL's event queue and turns each event into a call on the engine, its input router or the
 * window. WaitFor leaves the event it woke for in the queue, so Poll must follow to handle it.
 * Poll passes every event to Handle, which has KeyOf translate key presses and the window convert
 * mouse positions to canvas units. Events without a matching case are dropped.
 */
using SDL;
using static SDL.SDL3;

namespace PebbleCat.Desktop;

/// <summary>
/// Hands the window's events to the engine. SDL reports a first finger as the mouse and further ones not at all.
/// </summary>
sealed unsafe class WindowEvents(Window window, Engine engine)
{
    /// <summary>
    /// Set by a quit request and not reset here. Poll still handles the events queued behind that
    /// request.
    /// </summary>
    public bool IsClosing { get; private set; }

    readonly LeftButton leftButton = new(engine.Input);

    InputRouter Input => engine.Input;

    /// <summary>Sleeps until there is an event to poll, or the time is up.</summary>
    public void WaitFor(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Null means the press is not a command key. A held space bar counts once, since its repeats
    /// fail the guard and fall through to null, while the other keys repeat. V without Ctrl or the
    /// GUI key also gives null, so the letter can only arrive as text input.
    /// </summary>
    static Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_SPACE when !press.repeat => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        _ => null,
    };

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                engine.SetPaused(true);
                break;
            // A minimised window can come back maximised, so either event ends the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                engine.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;

            // SDL captures the mouse while a button is down, so a release outside the window arrives too.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                leftButton.Press(e.button.timestamp, window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                leftButton.Release(window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                var point = window.ToCanvas(e.motion.x, e.motion.y);
                Input.PointerMove(point);
                // The cursor is chosen after the move has been handled, from the node under the
                // same point.
                window.SetCursorFor(Input.NodeAt(point));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;

            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                Input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // The router is given an empty string, not null, when SDL has no text.
                Input.TextInput(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.TextComposition(e.edit.GetText() ?? "");
                break;
        }
    }
}
