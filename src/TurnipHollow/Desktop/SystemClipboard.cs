using static SDL.SDL3;

namespace TurnipHollow.Desktop;

/// <summary>The clipboard that the desktop's programs share.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
