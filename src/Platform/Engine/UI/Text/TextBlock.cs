/*
 * Turns characters into letters with advances, then into lines, each step running only when a
 * measurement needs it. Set stores the characters and marks the spelling stale; Spell rebuilds
 * letters and glyphs, which share their indexes, and Break cuts the letters into lines. Style is
 * handed out by reference, so no setter sees a change: Spell and Break compare the values they
 * last used instead. Spell must run before Break, as HeightAt does.
 */
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Engine.UI;

/// <summary>A text as lines of glyphs, kept in ems. It reuses its buffers, so neither a new text nor a drawing allocates.</summary>
internal sealed partial class TextBlock
{
    private static readonly Markup markup = new();

    private readonly List<char> source = [];
    private readonly List<Letter> letters = [];
    private readonly List<ushort> glyphs = [];
    private readonly List<Line> lines = [];
    private TextStyle style = new();
    private string? text = "";
    private (bool Rich, bool Bold)? speltAs;
    private float widestLine;
    private float brokenAt;

    public ref TextStyle Style => ref style;

    public string Text => text ??= Source.ToString();

    /// <summary>The widest line when nothing wraps.</summary>
    public float NaturalWidth
    {
        get
        {
            Spell();
            return widestLine * style.Size;
        }
    }

    private Span<char> Source => CollectionsMarshal.AsSpan(source);

    public void Set(ReadOnlySpan<char> characters)
    {
        // An unchanged text keeps its spelling and its lines, so setting it again costs only this
        // comparison.
        if (characters.SequenceEqual(Source)) return;
        CollectionsMarshal.SetCount(source, characters.Length);
        characters.CopyTo(Source);
        (text, speltAs) = (null, null);
    }

    public float HeightAt(float width)
    {
        Spell();
        Break(style.Overflow == Overflow.Wrap ? width / style.Size : float.PositiveInfinity);
        return lines.Count * Typeface.LineHeight * style.Size;
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++) width += letters[i].Advance;
        return width;
    }

    private void Spell()
    {
        // Only these two style values alter glyphs or advances. Size is multiplied in afterwards
        // and the style's colours are read when drawing.
        if (speltAs == (style.Rich, style.Bold)) return;
        (speltAs, widestLine, brokenAt) = ((style.Rich, style.Bold), 0, float.NaN);
        letters.Clear();
        glyphs.Clear();
        markup.Reset();
        var x = 0f;
        int length;
        for (var rest = Source; !rest.IsEmpty; rest = rest[length..])
        {
            if (style.Rich && (length = markup.Read(rest)) > 0) continue;
            // A surrogate pair has length 2 but yields one letter, and tags yield none, so indexes
            // into letters are not indexes into source.
            Rune.DecodeFromUtf16(rest, out var character, out length);
            var face = style.Bold || markup.Bold ? Typeface.Bold : Typeface.Regular;
            var (id, advance) = face.Glyph(character);
            letters.Add(new(rest[0], advance, face, markup.Color));
            glyphs.Add(id);
            x = rest[0] == '\n' ? 0 : x + advance;
            widestLine = Math.Max(widestLine, x);
        }
    }

    private void Break(float width)
    {
        if (width == brokenAt) return;
        brokenAt = width;
        lines.Clear();
        // The bound includes the count, so an empty text has one line and "a\n" has two, the
        // second empty.
        for (var start = 0; start <= letters.Count;)
        {
            var end = Fit(start, letters.Count, width);
            var next = end + 1;
            if (end < letters.Count && letters[end].Character != '\n') (end, next) = WrapPoint(start, end);
            lines.Add(new(start, end, WidthOf(start, end)));
            start = next;
        }
    }

    /// <summary>Where the line ends, or the first letter that no longer fits. One letter always does.</summary>
    private int Fit(int start, int limit, float width)
    {
        const float RoundingSlack = 0.01f;
        var end = start;
        for (var x = 0f; end < limit && letters[end].Character != '\n'; end++)
        {
            x += letters[end].Advance;
            // The first letter stays even when too wide; otherwise Break would never move past it.
            if (x > width + RoundingSlack && end > start) break;
        }
        return end;
    }

    /// <summary>Wraps at the last blank, or inside a word that is longer than the line.</summary>
    private (int End, int Next) WrapPoint(int start, int overflow)
    {
        // Starts at the overflowing letter, since a blank there can be dropped. For "ab cd" with
        // room for four letters, overflow is 4 and the result is (2, 3): "ab", then "cd".
        for (var i = overflow; i > start; i--)
        {
            if (letters[i].Character == ' ') return (i, i + 1);
        }
        return (overflow, overflow);
    }

    private readonly record struct Letter(char Character, float Advance, Typeface Face, SKColor? Color);

    private readonly record struct Line(int Start, int End, float Width);
}
