using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The scenery at the back that stands still, kept as a copy of the window's pixels once it has been drawn there, and put down
/// whole in every frame that finds it unchanged. A farm left alone then fills the window once a frame, not once for every plane
/// of its country. Whatever on those layers moves is drawn over the kept picture, in its order, and so is whatever still is
/// drawn over something that moves. Since the copy is taken from the window itself, after the very drawing that a frame drawn
/// afresh would do, and is put back pixel for pixel, the picture is the one that drawing it all gives, on any target.
/// </summary>
internal sealed class Scenery
{
    /// <summary>A sprite joins the kept picture once it has looked the same for this many pictures.</summary>
    public const int StillFrames = 30;

    /// <summary>The kept picture is given back once nothing has been drawn from it for this long, minimised or not.</summary>
    private static readonly TimeSpan unused = TimeSpan.FromSeconds(10);

    private readonly List<Renderer> kept = [], drawnInto = [];
    private readonly List<Rect> moving = [];
    private readonly SKPaint replacing = new() { BlendMode = SKBlendMode.Src };
    private SKImage? picture;
    private GRContext? pictureGpu;
    private (Matrix3x2 View, float PixelsPerUnit, int Width, int Height, Color Background) drawnFor, seenFrom;
    private long seenFromSince;
    private double lastUsed;

    /// <summary>How many times the kept picture was drawn afresh.</summary>
    public long Redrawn { get; private set; }

    /// <summary>What the kept picture takes, while there is one.</summary>
    public long Bytes => picture is null ? 0 : 4L * picture.Width * picture.Height;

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

    /// <summary>
    /// Puts down the kept picture on a target that holds nothing yet but the background. If what it holds or where it is seen
    /// from has changed, the kept scenery is drawn on the target instead, and what the target then shows is kept.
    /// </summary>
    public void Put(SKSurface target, GRContext? gpu, Painter painter, double now)
    {
        if (kept.Count == 0) return;
        lastUsed = now;
        var canvas = target.Canvas;
        if (picture is not null && pictureGpu == gpu && seenFrom == drawnFor
            && CollectionsMarshal.AsSpan(kept).SequenceEqual(CollectionsMarshal.AsSpan(drawnInto)))
        {
            var saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, replacing);
            canvas.RestoreToCount(saved);
            return;
        }
        foreach (var renderer in kept)
        {
            painter.Begin(canvas, gpu, seenFrom.View, seenFrom.PixelsPerUnit);
            Guard.Run(static drawing => drawing.Renderer.Draw(drawing.Painter), (Renderer: renderer, Painter: painter));
        }
        GiveBack();
        // A target that cannot be copied keeps nothing, and its scenery is drawn in every frame.
        if ((picture = target.Snapshot()) is null) return;
        (pictureGpu, drawnFor) = (gpu, seenFrom);
        drawnInto.Clear();
        drawnInto.AddRange(kept);
        Redrawn++;
    }

    /// <summary>Gives the kept picture back once nothing has been drawn from it for a while.</summary>
    public void Tidy(double now)
    {
        if (picture is not null && now - lastUsed >= unused.TotalSeconds) GiveBack();
    }

    /// <summary>Readies it for the next frame.</summary>
    public void Clear()
    {
        kept.Clear();
        moving.Clear();
    }

    private void GiveBack()
    {
        picture?.Dispose();
        (picture, pictureGpu, drawnFor) = (null, null, default);
        drawnInto.Clear();
    }
}
