/*
 * Keeps the shared colours in one place as read-only static values.
 */
namespace World;

/// <summary>The farm's colours, for what is tinted or drawn in code.</summary>
public static class Palette
{
    public static readonly Color Sky = Color.Hex(0x7fd0f5);
    public static readonly Color Grass = Color.Hex(0x7cc653);
    public static readonly Color Red = Color.Hex(0xef5b4c);
    public static readonly Color Yellow = Color.Hex(0xffc93c);
    public static readonly Color Orange = Color.Hex(0xf7943d);
    public static readonly Color Blue = Color.Hex(0x4aa8e8);
    public static readonly Color Violet = Color.Hex(0x9b7fe0);
    public static readonly Color Pink = Color.Hex(0xffc2bd);
    public static readonly Color Wood = Color.Hex(0xb57a48);
    public static readonly Color Cream = Color.Hex(0xfffaf0);
    public static readonly Color Slate = Color.Hex(0x7f7499);
    public static readonly Color Water = Color.Hex(0x8fdcff);
    public static readonly Color Mud = Color.Hex(0x8a5a36);

    /// <summary>
    /// Static fields are set in the order they are written, so this stays below the colours it
    /// copies; above them it would take unset values. All users share the one array, so its
    /// elements must not be written to.
    /// </summary>
    public static readonly Color[] Party = [Red, Orange, Yellow, Grass, Blue, Violet];
}
