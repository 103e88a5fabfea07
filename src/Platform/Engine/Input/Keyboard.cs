namespace Engine;

/// <summary>The keys and shortcuts that mean something besides text.</summary>
public enum KeyCode { Enter, Escape, Tab, Backspace, Delete, Left, Right, Home, End, SelectAll, Copy, Cut, Paste }

/// <summary>Either a key or, without one, typed text.</summary>
public readonly record struct Keystroke(KeyCode? Key, bool Shift, string Text);

/// <summary>The keyboard. The host reports to it at any time between frames; a frame sees all that came before it, in order.</summary>
public static class Keyboard
{
    private static List<Keystroke> waiting = [], current = [];

    /// <summary>Whether a field is being edited, so that the host is to deliver text.</summary>
    public static bool WantsText => UI.InputField.Focused is not null;

    internal static List<Keystroke> Strokes => current;

    public static void Press(KeyCode key, bool shift = false) => waiting.Add(new(key, shift, ""));

    public static void Type(string text) => waiting.Add(new(null, false, text));

    public static bool WasPressed(KeyCode key) => current.Contains(new(key, false, ""));

    internal static void Advance()
    {
        (current, waiting) = (waiting, current);
        waiting.Clear();
    }
}
