/*
 * Draws the window's icon from vector outlines and hands it to SDL. Set paints the shapes one over
 * another on a single SharedPixels picture, which Skia draws on and SDL then reads as a surface.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TurnipHollow.Desktop;

/// <summary>The smiling turnip in the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;
    /// <summary>
    /// Colours are alpha first, then red, green and blue. None has an alpha of zero, so filling or
    /// stroking with it leaves the picture as it was.
    /// </summary>
    private const uint None = 0, Leaf = 0xff7cc653, LeafLine = 0xff4a8f35, Violet = 0xff9b7fe0, RootLine = 0xff6a52a8, Face = 0xff4a3a66;
    private const string Root = "M64 40C96 40 110 58 108 77C106 98 80 106 66 124C52 106 22 100 20 77C18 58 32 40 64 40Z";

    /// <summary>
    /// Order matters, since later shapes cover earlier ones. Root comes twice: filled before the
    /// violet and outlined after it, so that the violet does not hide the line.
    /// </summary>
    private static readonly (string Path, uint Fill, uint Line)[] shapes =
    [
        ("M62 46C40 44 26 30 28 12C48 12 62 26 62 46ZM66 46C88 44 102 30 100 12C80 12 66 26 66 46Z", Leaf, LeafLine),
        ("M64 46C48 32 50 14 64 4C78 14 80 32 64 46Z", Leaf, LeafLine),
        (Root, 0xfffffaf0, None),
        ("M64 40C92 40 106 54 108 70C84 60 44 60 20 70C22 54 36 40 64 40Z", Violet, None),
        (Root, None, RootLine),
        ("M48 76v5M80 76v5M55 90Q64 99 73 90", None, Face),
    ];

    public static void Set(SDL_Window* window)
    {
        using var icon = new SharedPixels(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = 6,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (var (data, fill, line) in shapes)
        {
            using var path = SKPath.ParseSvgPathData(data);
            (paint.IsStroke, paint.Color) = (false, fill);
            // The fill goes first: half of the 6-wide line lies inside the edge, and a later fill
            // would cover it.
            icon.Drawing.Canvas.DrawPath(path, paint);
            (paint.IsStroke, paint.Color) = (true, line);
            icon.Drawing.Canvas.DrawPath(path, paint);
        }
        SDL_SetWindowIcon(window, icon.Surface);
    }
}
