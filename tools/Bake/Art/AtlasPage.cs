/*
 * Packs pictures onto sheets by a skyline: it keeps the height used so far in each column, and
 * puts a picture where its top edge comes nearest the top of the sheet. Pack takes the tallest
 * pictures first, tries the pages of the same density and opens a new one when none has room.
 * TryAdd records the place in the picture itself, and Save draws the sheet at full and half size.
 */
using SkiaSharp;

namespace Bake.Art;

/// <summary>Pictures of one density packed on a sheet. Sizes and corners are even, so that a half-size sheet lines up.</summary>
internal sealed class AtlasPage(int number, float density)
{
    public const int LargestPicture = 2048;

    /// <summary>The height that is used up in each column, two pixels wide, of the sheet.</summary>
    private readonly int[] skyline = new int[LargestPicture / 2];
    private readonly List<Picture> pictures = [];

    public int Number => number;

    public float Density => density;

    public static List<AtlasPage> Pack(IEnumerable<Picture> pictures)
    {
        List<AtlasPage> pages = [];
        foreach (var picture in pictures.OrderByDescending(p => p.Pixels.Height))
        {
            if (pages.Exists(page => page.Density == picture.Density && page.TryAdd(picture))) continue;
            // The number is the page's position in the list, the order in which the index writes
            // the densities.
            pages.Add(new AtlasPage(pages.Count, picture.Density));
            // This fits, as Picture.Render refuses a picture over 2048 pixels a side.
            pages[^1].TryAdd(picture);
        }
        return pages;
    }

    public void Save(string pathWithoutEnding)
    {
        var (width, height) = (pictures.Max(p => p.Corner.X + p.Pixels.Width), skyline.Max());
        using var sheet = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear();
            foreach (var picture in pictures)
            {
                canvas.DrawBitmap(picture.Pixels, picture.Corner.X, picture.Corner.Y, SKSamplingOptions.Default);
            }
        }
        // With even corners and sizes, a half-size pixel blends a block of 2 by 2 that lies within
        // one picture.
        using var half = sheet.Resize(new SKSizeI(width / 2, height / 2), new SKSamplingOptions(SKFilterMode.Linear));
        Write(sheet, pathWithoutEnding + ".png");
        Write(half, pathWithoutEnding + ".half.png");
    }

    private static void Write(SKBitmap bitmap, string path)
    {
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    private bool TryAdd(Picture picture)
    {
        var columns = picture.Pixels.Width / 2;
        var (best, lowest) = (0, int.MaxValue);
        for (var column = 0; column + columns <= skyline.Length; column++)
        {
            // A start one column to the left meets the same height and its floor is no higher, so
            // this one cannot win.
            if (column > 0 && skyline[column] == skyline[column - 1]) continue;
            var floor = skyline[column..(column + columns)].Max();
            if (floor < lowest) (best, lowest) = (column, floor);
        }
        // Also catches a picture too wide for the sheet, for which lowest is still int.MaxValue.
        if (lowest > LargestPicture - picture.Pixels.Height) return false;

        // With columns at 40, 40, 10, 10 and the rest higher, a picture 4 wide and 20 high lands
        // at x 4, y 10 and raises its two columns to 30. Any gap beneath a picture is lost.
        skyline.AsSpan(best, columns).Fill(lowest + picture.Pixels.Height);
        (picture.Page, picture.Corner) = (number, new SKPointI(best * 2, lowest));
        pictures.Add(picture);
        return true;
    }
}
