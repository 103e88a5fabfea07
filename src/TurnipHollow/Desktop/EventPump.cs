/*
 * Empties SDL's event queue and passes each event on to Touches, Wheel, Keyboard, App or the
 * window. Drain is the entry point and hands events one by one to Handle, which ignores the kinds
 * it does not list. Closed and Minimised are left for the caller to read. The mouse is treated as
 * one more finger, and all positions go through MousePoint to become screen coordinates.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace TurnipHollow.Desktop;

/// <summary>Turns what happens to the window into the engine's touches, keys and pauses.</summary>
internal sealed unsafe class EventPump(IInputWindow window)
{
    /// <summary>
    /// The id under which the mouse shares Touches with real fingers, whose ids come from SDL.
    /// Press, move and release must all use it to belong to one touch.
    /// </summary>
    private const long MouseFinger = long.MinValue;

    /// <summary>
    /// Some X11 window managers replay a very quick click, which must not count twice. A replay keeps the time and place of
    /// the press that it repeats; two real clicks, however quick, differ in time.
    /// </summary>
    private (ulong Time, float X, float Y)? lastPress;

    public bool Closed { get; private set; }

    public bool Minimised { get; private set; }

    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
        // Asked after the queue is empty, so that a click or key in this batch that changes
        // whether text is wanted takes effect at once.
        window.TakeText(Keyboard.WantsText);
    }

    internal void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                // Only a flag is set, and the rest of the queue is still handled.
                Closed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            // Maximising also brings a window back from being minimised, without necessarily
            // sending a restore event.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release may happen over another window and never arrive here, which would
                // leave a touch held down.
                Touches.ReleaseAll();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PressMouse(e.button);
                break;
            // Motion without the left button held is dropped, since a finger that is not down has
            // no counterpart for hovering.
            case SDL_EVENT_MOUSE_MOTION when (e.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0:
                Touches.Move(MouseFinger, MousePoint(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Touches.Release(MouseFinger, MousePoint(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Wheel.Turn(new(e.wheel.x, e.wheel.y), MousePoint(e.wheel.mouse_x, e.wheel.mouse_y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touches.Press((long)e.tfinger.fingerID, FingerPoint(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touches.Move((long)e.tfinger.fingerID, FingerPoint(e.tfinger));
                break;
            // A cancelled finger ends like a lifted one, so that no touch stays open.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touches.Release((long)e.tfinger.fingerID, FingerPoint(e.tfinger));
                break;
            case SDL_EVENT_KEY_DOWN:
                PressKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Gives null for keys the engine does not handle as commands. A plain A is among them and
    /// reaches the engine as a text event instead; with command held it becomes SelectAll.
    /// </summary>
    private static KeyCode? KeyFor(uint code, bool command) => code switch
    {
        SDLK_RETURN or SDLK_KP_ENTER => KeyCode.Enter,
        SDLK_ESCAPE or SDLK_AC_BACK => KeyCode.Escape,
        SDLK_TAB => KeyCode.Tab,
        SDLK_BACKSPACE => KeyCode.Backspace,
        SDLK_DELETE => KeyCode.Delete,
        SDLK_LEFT => KeyCode.Left,
        SDLK_RIGHT => KeyCode.Right,
        SDLK_HOME => KeyCode.Home,
        SDLK_END => KeyCode.End,
        SDLK_A when command => KeyCode.SelectAll,
        SDLK_C when command => KeyCode.Copy,
        SDLK_X when command => KeyCode.Cut,
        SDLK_V when command => KeyCode.Paste,
        _ => null,
    };

    private void PressMouse(in SDL_MouseButtonEvent press)
    {
        var seen = (press.timestamp, press.x, press.y);
        // Before the first press lastPress is null and equals nothing. Time and both coordinates
        // must all match for a press to be skipped.
        if (seen == lastPress) return;
        lastPress = seen;
        Touches.Press(MouseFinger, MousePoint(press.x, press.y));
    }

    private void PressKey(in SDL_KeyboardEvent e)
    {
        // Some layouts type letters with Ctrl and Alt held together.
        var command = (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (e.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Repeats are ignored for F11, or holding it would flip the window back and forth. Other
        // keys do repeat, so a held Backspace goes on deleting.
        if (e.key == SDL_Keycode.SDLK_F11 && !e.repeat) window.ToggleFullScreen();
        else if (KeyFor((uint)e.key, command) is { } key) Keyboard.Press(key, shift: (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    private void SetMinimised(bool minimised)
    {
        // Maximising a window that was not minimised ends here, so App hears only of real changes.
        if (minimised == Minimised) return;
        Minimised = minimised;
        App.SetMinimised(minimised);
    }

    private Vector2 MousePoint(float x, float y)
    {
        // The size is read for each event, so positions stay right after a resize without handling
        // one.
        var (width, height) = window.Size;
        return Screen.FromWindow(new(x, y), width, height);
    }

    /// <summary>
    /// SDL gives finger positions as fractions of the window: 0.5 across a width of 1280 becomes
    /// 640, which then takes the same path as the mouse.
    /// </summary>
    private Vector2 FingerPoint(in SDL_TouchFingerEvent finger) => MousePoint(finger.x * window.Size.Width, finger.y * window.Size.Height);
}
