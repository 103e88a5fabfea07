using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Bake.Art;

/// <summary>A part's pixels, trimmed, with the place in the drawing that they cover and, once packed, their place on a page.</summary>
internal sealed class Picture(SKBitmap pixels, SKRect place, float density)
{
    /// <summary>How far a part may reach outside the view box.</summary>
    private const float Overhang = 300;

    /// <summary>Clear pixels round a picture, so that its edge stays smooth when it is turned or drawn at half size.</summary>
    private const int Fringe = 2;

    public SKBitmap Pixels => pixels;

    public SKRect Place => place;

    public float Density => density;

    public int Page { get; set; }

    public SKPointI Corner { get; set; }

    /// <summary>Draws the part's own shapes alone, with all that they inherit; null if they leave no mark.</summary>
    public static Picture? Render(XElement svg, SKRect viewBox, Part part)
    {
        var scale = part.Density / Rig.PixelsPerUnit;
        var sheet = SKRect.Inflate(viewBox, Overhang, Overhang);
        using var drawing = Record(Isolate(svg, part, sheet), sheet, scale);
        var rough = SKRectI.Ceiling(drawing.CullRect, outwards: true);
        if (rough.IsEmpty) return null;

        using var whole = Paint(drawing, rough);
        if (Inked(whole) is not { } inked) return null;
        var area = SKRectI.Create(rough.Left + inked.Left - Fringe, rough.Top + inked.Top - Fringe, Even(inked.Width) + 2 * Fringe,
            Even(inked.Height) + 2 * Fringe);
        if (Math.Max(area.Width, area.Height) > AtlasPage.LargestPicture)
        {
            throw new FormatException($"The picture of \"{part.Name}\" is {area.Width} by {area.Height} pixels; lower its data-density.");
        }
        var covered = SKRect.Create(sheet.Left + area.Left / scale, sheet.Top + area.Top / scale, area.Width / scale, area.Height / scale);
        return new Picture(Paint(drawing, area), covered, part.Density);
    }

    private static XElement Isolate(XElement svg, Part part, SKRect sheet)
    {
        var own = part.Shapes.ToHashSet();
        var alone = Keep(svg);
        alone.SetAttributeValue("viewBox",
            string.Create(CultureInfo.InvariantCulture, $"{sheet.Left} {sheet.Top} {sheet.Width} {sheet.Height}"));
        alone.SetAttributeValue("width", sheet.Width);
        alone.SetAttributeValue("height", sheet.Height);
        return alone;

        XElement Keep(XElement group) => new(group.Name, group.Attributes(), group.Elements().Select(element =>
            element.Name.LocalName == "g" ? Keep(element) : !Rig.IsDrawn(element) || own.Contains(element) ? element : null));
    }

    /// <summary>The result's cull rectangle encloses what is drawn, which saves searching a whole sheet for a small part.</summary>
    private static SKPicture Record(XElement svg, SKRect sheet, float scale)
    {
        using var source = new SKSvg();
        var picture = source.FromSvg(svg.ToString(SaveOptions.DisableFormatting))
            ?? throw new FormatException("The drawing cannot be rendered.");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(sheet.Width * scale, sheet.Height * scale), useRTree: true);
        canvas.Scale(scale);
        picture.Playback(canvas);
        return recorder.EndRecording();
    }

    private static SKBitmap Paint(SKPicture drawing, SKRectI area)
    {
        var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing, -area.Left, -area.Top);
        return bitmap;
    }

    private static SKRectI? Inked(SKBitmap bitmap)
    {
        SKRectI? inked = null;
        var bytes = bitmap.GetPixelSpan();
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = bytes.Slice(y * bitmap.RowBytes, bitmap.RowBytes);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var first)) continue;
            var line = new SKRectI(first / bitmap.BytesPerPixel, y, row.LastIndexOfAnyExcept((byte)0) / bitmap.BytesPerPixel + 1, y + 1);
            inked = inked is { } above ? SKRectI.Union(above, line) : line;
        }
        return inked;
    }

    private static int Even(int length) => length + length % 2;
}
