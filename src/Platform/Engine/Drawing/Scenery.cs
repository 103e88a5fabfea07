using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The scenery at the back that stands still, drawn once into a picture the size of the window and put down whole in every
/// frame that finds it unchanged. A farm left alone then fills the window once a frame, not once for every plane of its
/// country. Whatever on those layers moves is drawn over the kept picture, in its order, and so is whatever still is drawn
/// over something that moves: the picture is the one that drawing it all would give.
/// </summary>
internal sealed class Scenery
{
    /// <summary>A sprite joins the kept picture once it has looked the same for this many pictures.</summary>
    public const int StillFrames = 30;

    /// <summary>The kept picture is given back once nothing has been drawn from it for this many pictures.</summary>
    public const int UnusedFrames = 600;

    private readonly List<Renderer> kept = [], drawnInto = [];
    private readonly List<Rect> moving = [];
    private readonly SKPaint replacing = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? surface;
    private GRContext? surfaceGpu;
    private (Matrix3x2 View, float PixelsPerUnit, int Width, int Height, Color Background) drawnFor, seenFrom;
    private long seenFromSince, lastUsed;

    /// <summary>How many times the kept picture was drawn afresh.</summary>
    public long Redrawn { get; private set; }

    /// <summary>What the kept picture takes, while there is one.</summary>
    public long Bytes => surface is null ? 0 : 4L * drawnFor.Width * drawnFor.Height;

    /// <summary>Begins a frame seen through <paramref name="view"/>: a view that moves moves everything.</summary>
    public void Begin(in Matrix3x2 view, float pixelsPerUnit, int width, int height, Color background, long frame)
    {
        var looks = (view, pixelsPerUnit, width, height, background);
        if (looks != seenFrom) (seenFrom, seenFromSince) = (looks, frame);
    }

    /// <summary>
    /// Whether the renderer is drawn from the kept picture in this frame. Call it for each renderer on the layers of scenery,
    /// back to front.
    /// </summary>
    public bool Keeps(Renderer renderer, long frame)
    {
        var still = renderer is SpriteRenderer sprite && Math.Min(sprite.UnchangedFor(frame), frame - seenFromSince) >= StillFrames;
        var bounds = renderer.DrawnBounds;
        if (still)
        {
            foreach (var passing in moving) still &= !passing.Overlaps(bounds);
        }
        if (still) kept.Add(renderer);
        else moving.Add(bounds);
        return still;
    }

    /// <summary>Puts down the kept picture, drawn afresh if what it holds or where it is seen from has changed.</summary>
    public void Put(SKCanvas canvas, GRContext? gpu, Painter painter, long frame)
    {
        if (kept.Count == 0)
        {
            if (surface is null || frame - lastUsed <= UnusedFrames) return;
            surface.Dispose();
            (surface, drawnFor) = (null, default);
            return;
        }
        lastUsed = frame;
        var (width, height) = (seenFrom.Width, seenFrom.Height);
        if (surface is null || surfaceGpu != gpu || drawnFor.Width != width || drawnFor.Height != height)
        {
            surface?.Dispose();
            var size = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            (surface, surfaceGpu, drawnFor) = (gpu is null ? SKSurface.Create(size) : SKSurface.Create(gpu, false, size), gpu, default);
        }
        if (surface is null)
        {
            DrawKept(canvas, gpu, painter);
            return;
        }
        if (seenFrom != drawnFor || !CollectionsMarshal.AsSpan(kept).SequenceEqual(CollectionsMarshal.AsSpan(drawnInto)))
        {
            surface.Canvas.Clear(seenFrom.Background.ToSkia());
            DrawKept(surface.Canvas, gpu, painter);
            drawnInto.Clear();
            drawnInto.AddRange(kept);
            drawnFor = seenFrom;
            Redrawn++;
        }
        canvas.ResetMatrix();
        surface.Draw(canvas, 0, 0, replacing);
    }

    private void DrawKept(SKCanvas canvas, GRContext? gpu, Painter painter)
    {
        foreach (var renderer in kept)
        {
            painter.Begin(canvas, gpu, seenFrom.View, seenFrom.PixelsPerUnit);
            Guard.Run(static drawing => drawing.Renderer.Draw(drawing.Painter), (Renderer: renderer, Painter: painter));
        }
    }

    /// <summary>Readies it for the next frame.</summary>
    public void Clear()
    {
        kept.Clear();
        moving.Clear();
    }
}
