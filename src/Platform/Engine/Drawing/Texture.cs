using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Pixels that code writes, row by row from the bottom. A change shows after <see cref="Apply"/>.</summary>
public sealed class Texture(int width, int height)
{
    private SKImage? image;
    private bool changed = true;

    public int Width => width;

    public int Height => height;

    public Rgba[] Pixels { get; } = new Rgba[width * height];

    /// <summary>Whether neighbouring pixels blend when the texture is scaled.</summary>
    public bool Smooth { get; init; } = true;

    internal SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    internal SKImage Image
    {
        get
        {
            if (!changed) return image!;
            changed = false;
            image?.Dispose();
            return image = SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(Pixels.AsSpan()));
        }
    }

    public void Apply() => changed = true;
}
