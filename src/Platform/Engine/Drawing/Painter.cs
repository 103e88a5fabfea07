using SkiaSharp;

namespace Engine;

/// <summary>What a renderer draws with: the canvas, and the way from its own coordinates (y up) to the window's pixels.</summary>
public sealed class Painter
{
    private const int MostTints = 1024;

    /// <summary>Up to this scale a sprite is drawn from the same sheet as at rest, so that a bounce never swaps sheets.</summary>
    private const float OrdinaryScale = 1.6f;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions blocky = new(SKFilterMode.Nearest);
    private static readonly Matrix3x2 upsideDown = Matrix3x2.CreateScale(1, -1);

    private readonly Dictionary<uint, SKPaint> tints = [];
    private readonly SKPaint plain = new();
    private readonly SKPaint shape = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private GRContext? gpu;
    private float restingDensity;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the world, or the screen, to the window's pixels.</summary>
    public Matrix3x2 View { get; private set; }

    /// <summary>Makes the canvas take coordinates that <paramref name="toWorld"/> leads into the world, or onto the screen.</summary>
    public void Use(in Matrix3x2 toWorld)
    {
        var m = toWorld * View;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>A shared paint that fills, valid until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        shape.Style = SKPaintStyle.Fill;
        shape.Color = color.ToSkia();
        return shape;
    }

    /// <summary>A shared paint that draws round-ended lines, valid until the next call.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        shape.StrokeWidth = width;
        return shape;
    }

    public void DrawSprite(Sprite sprite, in Matrix3x2 toWorld, Color tint)
    {
        if (tint.A <= 0) return;
        var at = sprite.Extent;
        if (sprite.Texture is { } texture)
        {
            Use(toWorld);
            Canvas.DrawImage(texture.Image, new SKRect(at.Left, at.Bottom, at.Right, at.Top), texture.Smooth ? smooth : blocky,
                Tinted(tint));
        }
        else if (sprite.Page?.For(DensityFor(toWorld), restingDensity, readBehind: gpu is not null) is { } sheet
            && sheet.ImageFor(gpu) is { } image)
        {
            var (from, scale) = (sprite.Source, sheet.Scale);
            var source = new SKRect(from.Left * scale, from.Top * scale, from.Right * scale, from.Bottom * scale);
            Use(upsideDown * toWorld);
            Canvas.DrawImage(image, source, new SKRect(at.Left, -at.Top, at.Right, -at.Bottom), smooth, Tinted(tint));
        }
    }

    internal void Begin(SKCanvas canvas, GRContext? context, in Matrix3x2 view, float pixelsPerUnit) =>
        (Canvas, gpu, View, restingDensity) = (canvas, context, view, pixelsPerUnit);

    private float DensityFor(in Matrix3x2 toWorld)
    {
        var actual = MathF.Sqrt(Math.Abs((toWorld * View).GetDeterminant()));
        return actual < restingDensity * OrdinaryScale ? restingDensity : actual;
    }

    private SKPaint Tinted(Color tint)
    {
        var color = tint.ToSkia();
        var paint = color.WithAlpha(255) == SKColors.White ? plain : PaintThatMultiplies(color.WithAlpha(255));
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        return paint;
    }

    private SKPaint PaintThatMultiplies(SKColor color)
    {
        if (tints.TryGetValue((uint)color, out var paint)) return paint;
        if (tints.Count >= MostTints)
        {
            foreach (var old in tints.Values) old.Dispose();
            tints.Clear();
        }
        using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return tints[(uint)color] = new SKPaint { ColorFilter = filter };
    }
}
