namespace Engine.UI;

/// <summary>How widgets look until they are told otherwise. Sizes are in pixels of the screen.</summary>
public static class Theme
{
    public const float FontSize = 30;
    public const float ControlHeight = 64;
    public const float Radius = 16;
    public const float BorderWidth = 3;
    public const float Padding = 20;

    public static Color Ink { get; } = Color.Hex(0x3d3454);

    public static Color Paper { get; } = Color.Hex(0xfffaf0);

    public static Color Muted { get; } = Color.Hex(0x7f7499);

    public static Color Button { get; } = Color.Hex(0xffc93c);

    public static Color Accent { get; } = Color.Hex(0x4aa8e8);
}
