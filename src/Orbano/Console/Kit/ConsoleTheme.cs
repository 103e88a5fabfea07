namespace Orbano.Utils.Debug.Console;

/// <summary>The console's colours and measures. Sizes are in pixels of the screen.</summary>
public static class ConsoleTheme
{
    public const float FontSize = 25, NoteSize = 22, HeadingSize = 27, TitleSize = 34;
    public const float ControlHeight = 54, Radius = 10, Border = 1.5f;
    public const float Gap = 12, Padding = 21;

    /// <summary>The surfaces, from the deepest to the nearest.</summary>
    public static readonly Color Backdrop = Color.Hex(0x11151c), Page = Color.Hex(0x191f29),
        Card = Color.Hex(0x222a37), Control = Color.Hex(0x323d4f);

    public static readonly Color Outline = Color.Hex(0x414e64), Accent = Color.Hex(0x2f6bb0), Danger = Color.Hex(0x93393f);

    public static readonly Color Ink = Color.Hex(0xe6ebf2), Muted = Color.Hex(0x9aa7ba);

    /// <summary>Signals, for lamps and status lines.</summary>
    public static readonly Color Green = new(0, 1, 0), Yellow = new(1, 235 / 255f, 4 / 255f), Red = new(1, 0, 0);

    /// <summary>Laid over the console behind a dialog.</summary>
    public static readonly Color Veil = Color.Black.Faded(0.6f);
}
