/*
 * Writes a binary index without field names, so the order of the writes is the format and a reader
 * must follow it exactly. The page densities come first, then each rig with its parts. The rigs
 * must be finished: Rig.Read has filled in the pivots, and AtlasPage.Pack has set the pages and
 * corners.
 */
using SkiaSharp;

namespace Bake.Art;

/// <summary>Writes a folder's rigs as the engine's <c>Art</c> reads them: in world units, y up, relative to each part's pivot.</summary>
internal static class IndexWriter
{
    public static void Write(string path, Rig[] rigs, List<AtlasPage> pages)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(pages.Count);
        foreach (var page in pages) writer.Write(page.Density);
        writer.Write(rigs.Length);
        foreach (var rig in rigs)
        {
            writer.Write(rig.Name);
            writer.Write(rig.Parts.Count);
            foreach (var part in rig.Parts) WritePart(writer, rig, part);
        }
    }

    private static void WritePart(BinaryWriter writer, Rig rig, Part part)
    {
        var pivot = part.Pivot!.Value;
        writer.Write(part.Name);
        // The root's parent is null, for which IndexOf gives -1; other parents stand earlier in
        // the list.
        writer.Write(rig.Parts.IndexOf(part.Parent!));
        writer.Write(part.Depth);
        writer.Write(part.Hidden);
        WritePoint(writer, pivot - (part.Parent?.Pivot ?? pivot));
        // A flag goes before each optional block, so that the reader knows whether it follows.
        writer.Write(part.Box is not null);
        if (part.Box is { } box) WriteRect(writer, box, pivot);

        // The root has bounds even without a picture; another part without one ends its record at
        // the flag.
        var bounds = part.Parent is null ? rig.ViewBox : part.Picture?.Place;
        writer.Write(bounds is not null);
        if (bounds is null) return;
        WriteRect(writer, bounds.Value, pivot);
        WriteRect(writer, part.Picture?.Place ?? bounds.Value, pivot);
        int[] source = part.Picture is { } p ? [p.Page, p.Corner.X, p.Corner.Y, p.Pixels.Width, p.Pixels.Height] : [-1, 0, 0, 0, 0];
        foreach (var number in source) writer.Write(number);
    }

    private static void WriteRect(BinaryWriter writer, SKRect rect, SKPoint origin)
    {
        // Bottom goes with left because WritePoint negates y, which makes this the lower corner.
        // With the pivot at (100, 200), the point (50, 250) is written as (-0.5, -0.5).
        WritePoint(writer, new SKPoint(rect.Left, rect.Bottom) - origin);
        WritePoint(writer, new SKPoint(rect.Right, rect.Top) - origin);
    }

    private static void WritePoint(BinaryWriter writer, SKPoint point)
    {
        writer.Write(point.X / Rig.PixelsPerUnit);
        writer.Write(-point.Y / Rig.PixelsPerUnit);
    }
}
