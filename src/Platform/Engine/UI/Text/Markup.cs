/*
 * Keeps the bold and colour state while a caller steps through a text. Read applies a tag at the
 * current position and tells how many characters to skip, after which Bold and Color give the
 * state for what follows. Call Reset before another text, or tags left open carry over.
 */
using System.Globalization;
using SkiaSharp;

namespace Engine.UI;

/// <summary>Follows the <c>b</c> and <c>color</c> tags through a text. Anything else in angle brackets is plain text.</summary>
internal sealed class Markup
{
    private const string ColorTag = "<color=";

    private static readonly (string Name, SKColor Color)[] named =
    [
        ("red", SKColors.Red), ("green", SKColors.Green), ("blue", SKColors.Blue), ("yellow", SKColors.Yellow), ("lime", SKColors.Lime),
        ("orange", SKColors.Orange), ("white", SKColors.White), ("black", SKColors.Black), ("grey", SKColors.Gray),
    ];

    /// <summary>
    /// Nested colours pile up, so a closing tag brings back the outer one.
    /// </summary>
    private readonly Stack<SKColor> colors = new();
    private int boldDepth;

    public bool Bold => boldDepth > 0;

    public SKColor? Color => colors.TryPeek(out var color) ? color : null;

    public void Reset()
    {
        colors.Clear();
        boldDepth = 0;
    }

    /// <summary>Applies the tag that <paramref name="text"/> starts with and returns its length, or 0 when there is none.</summary>
    public int Read(ReadOnlySpan<char> text)
    {
        // The text must not be empty.
        if (text[0] != '<') return 0;
        // With no closing bracket IndexOf gives -1, the slice is empty and the result is 0.
        var tag = text[..(text.IndexOf('>') + 1)];
        if (tag is "<b>") boldDepth++;
        else if (tag is "</b>" && Bold) boldDepth--;
        else if (tag is "</color>" && colors.Count > 0) colors.Pop();
        else if (tag.StartsWith(ColorTag) && Parse(tag[ColorTag.Length..^1].Trim('"')) is { } color) colors.Push(color);
        else return 0;
        return tag.Length;
    }

    /// <summary>
    /// Six digits get full alpha. Eight end in alpha, which the rotation moves to the front:
    /// 11223344 becomes 44112233.
    /// </summary>
    private static SKColor? Parse(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. { Length: 6 or 8 } digits] && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return digits.Length == 6 ? 0xff000000 | bits : uint.RotateRight(bits, 8);
        foreach (var (name, color) in named)
        {
            if (value.Equals(name, StringComparison.OrdinalIgnoreCase)) return color;
        }
        return null;
    }
}
