/*
 * Draws the application into a bitmap, to inspect or save as PNG, without playing a frame.
 */
using SkiaSharp;

namespace Harness;

public sealed partial class Player
{
    /// <summary>What the window would show now.</summary>
    public SKBitmap Look(int width = 1280)
    {
        // Multiplies first, since dividing the integers first would truncate the screen's
        // proportions.
        var bitmap = new SKBitmap(width, width * Screen.Height / Screen.Width, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The surface draws straight into the bitmap's own pixels, so nothing is copied.
        using (var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes))
            App.Draw(surface, bitmap.Width, bitmap.Height);
        return bitmap;
    }

    public void SavePicture(string path, int width = 1280)
    {
        using var bitmap = Look(width);
        // Replaces an existing file; the folder must exist.
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
