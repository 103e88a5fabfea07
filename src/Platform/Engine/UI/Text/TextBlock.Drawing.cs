/*
 * Draws the lines that HeightAt has laid out, top to bottom, in a space where y points down and an
 * em is 64 units. Draw places the text in its box, skips lines outside the clip and shortens those
 * too wide for the ellipsis style. DrawLine then paints a line as runs of equal face and colour,
 * cutting each run from glyphs by its indexes in letters.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.UI;

internal sealed partial class TextBlock
{
    private const float Em = Typeface.DrawnSize;

    private static readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Draws into a box, on a canvas whose y points up.</summary>
    public void Draw(SKCanvas canvas, Rect box, float opacity)
    {
        if (source.Count == 0 || style.Size <= 0) return;
        var room = box.Size / style.Size;
        var align = style.Align.Fraction;
        // HeightAt also spells and breaks the text, so it must run before lines is read. With room
        // for 3 ems, one line of 1.36 and an align.Y of 0.5, top is 0.82.
        var top = (room.Y - HeightAt(box.Width) / style.Size) * (1 - align.Y);

        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(style.Size / Em, -style.Size / Em);
        var seen = canvas.LocalClipBounds;
        foreach (var line in lines)
        {
            if ((top + Typeface.LineHeight) * Em >= seen.Top && top * Em <= seen.Bottom)
            {
                var cut = style.Overflow == Overflow.Ellipsis && Fit(line.Start, line.End, room.X) < line.End;
                var shown = cut ? line with { End = Fit(line.Start, line.End, room.X - Ellipsis(line).Advance) } : line;
                var pen = new Vector2(cut ? 0 : (room.X - line.Width) * align.X, top + Typeface.Ascent) * Em;
                if (style.OutlineWidth > 0) DrawLine(canvas, shown, cut, pen, opacity, outline: true);
                DrawLine(canvas, shown, cut, pen, opacity, outline: false);
            }
            top += Typeface.LineHeight;
        }
        canvas.Restore();
    }

    /// <summary>
    /// Reads the line's first letter, so the line must not be empty; a cut line never is.
    /// </summary>
    private (ushort Id, float Advance) Ellipsis(Line line) => letters[line.Start].Face.Glyph(new('…'));

    private void DrawLine(SKCanvas canvas, Line line, bool cut, Vector2 pen, float opacity, bool outline)
    {
        paint.IsStroke = outline;
        // Doubled because a stroke is centred on the glyph's edge and the fill then covers its
        // inner half: width 3 at size 30 gives 12.8 units, drawn as 6.
        paint.StrokeWidth = 2 * style.OutlineWidth / style.Size * Em;
        for (int start = line.Start, end = start; start < line.End; start = end)
        {
            var first = letters[start];
            while (end < line.End && letters[end].Face == first.Face && letters[end].Color == first.Color) end++;
            var color = outline ? style.Outline.ToSkia() : first.Color ?? style.Color.ToSkia();
            paint.Color = color.WithAlpha((byte)(color.Alpha * opacity));
            first.Face.Draw(canvas, CollectionsMarshal.AsSpan(glyphs)[start..end], pen.X, pen.Y, paint);
            pen.X += WidthOf(start, end) * Em;
        }
        if (cut) letters[line.Start].Face.Draw(canvas, [Ellipsis(line).Id], pen.X, pen.Y, paint);
    }
}
