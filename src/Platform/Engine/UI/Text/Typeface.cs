using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Engine.UI;

/// <summary>One of the two built-in fonts. Its measures are in ems: multiples of the font size.</summary>
internal sealed partial class Typeface
{
    public const float LineHeight = 1.36f;
    public const float Ascent = 1.06f;

    /// <summary>The font has one size and the canvas is scaled, so text is equally sharp in pixels and in world units.</summary>
    public const float DrawnSize = 64;

    private readonly Dictionary<Rune, (ushort Id, float Advance)> glyphs = [];
    private readonly SKFont font;

    private Typeface(string file)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(file);
        using var data = SKData.Create(stream);
        font = new(SKTypeface.FromData(data), DrawnSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        for (var digit = '0'; digit <= '9'; digit++) Glyph(new(digit));
    }

    public static Typeface Regular { get; } = new("OpenSans-Regular.ttf");

    public static Typeface Bold { get; } = new("OpenSans-Bold.ttf");

    public (ushort Id, float Advance) Glyph(Rune character)
    {
        if (glyphs.TryGetValue(character, out var glyph)) return glyph;
        var id = font.GetGlyph(Rune.IsControl(character) ? ' ' : character.Value);
        return glyphs[character] = (id, font.MeasureText([id]) / DrawnSize);
    }

    public float WidthOf(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text.EnumerateRunes()) width += Glyph(character).Advance;
        return width;
    }

    public unsafe void Draw(SKCanvas canvas, ReadOnlySpan<ushort> ids, float x, float baseline, SKPaint paint)
    {
        fixed (ushort* first = ids)
            DrawSimpleText(canvas.Handle, first, ids.Length * sizeof(ushort), SKTextEncoding.GlyphId, x, baseline, font.Handle,
                paint.Handle);
    }

    // Every managed way to draw text allocates a blob, and some texts change every frame.
    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_simple_text")]
    private static unsafe partial void DrawSimpleText(
        nint canvas, void* text, nint bytes, SKTextEncoding encoding, float x, float y, nint font, nint paint);
}
