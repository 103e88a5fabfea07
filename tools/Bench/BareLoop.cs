/*
 * Draws a fixed load of images straight onto a canvas, as a cost to set the farm's drawing
 * against. Both images are made once, with the object, on the easel's graphics context, so Draw
 * only places them and can be timed frame after frame.
 */
using SkiaSharp;

namespace Bench;

/// <summary>The yardstick for drawing: 300 turned sprites of 100 pixels over three layers that fill the window, with no engine.</summary>
internal sealed class BareLoop(Easel easel)
{
    private const int Sprites = 300, SpriteSize = 100, Layers = 3;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly SKImage sprite = Disc(easel.Gpu, 150, 150);
    private readonly SKImage layer = Disc(easel.Gpu, 1920, 1080);

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.SkyBlue);
        for (var i = 0; i < Layers; i++) canvas.DrawImage(layer, SKRect.Create(Easel.Width, Easel.Height), smooth);
        for (var i = 0; i < Sprites; i++)
        {
            // Turned about its centre first, then moved; the other order would swing the sprite
            // round the window's corner. Sprite 20 turns 20 degrees and lands at 1940 % 1280 =
            // 660, 1220 % 720 = 500.
            canvas.SetMatrix(SKMatrix.CreateRotationDegrees(i)
                .PostConcat(SKMatrix.CreateTranslation(i * 97 % Easel.Width, i * 61 % Easel.Height)));
            canvas.DrawImage(sprite, SKRect.Create(-SpriteSize / 2, -SpriteSize / 2, SpriteSize, SpriteSize), smooth);
        }
        // Otherwise the next frame's layers would be turned and moved like the last sprite.
        canvas.ResetMatrix();
    }

    private static SKImage Disc(GRContext gpu, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        surface.Canvas.DrawOval(SKRect.Create(width, height), paint);
        using var picture = surface.Snapshot();
        return picture.ToTextureImage(gpu);
    }
}
