using Engine.UI;

namespace Orbano.Utils;

/// <summary>Immediate-mode drawing for debugging aids.</summary>
public static class GUIUtils
{
    private const float OUTLINE_WIDTH = 2;

    /// <summary>Shows a text for this frame, readable on any background.</summary>
    public static void OutlinedLabel(Rect position, string text, TextStyle text_style, Color outline_color) =>
        Overlay.Label(position, text, text_style with { Outline = outline_color, OutlineWidth = OUTLINE_WIDTH });
}

/// <summary>Text styles for debugging aids.</summary>
public static class GUIStyles
{
    public static readonly TextStyle label_bold_24 = new() { Bold = true, Size = 24 };
}
