using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Pixels that code writes, row by row from the bottom. A change reaches the graphics card after <see cref="Apply"/>.</summary>
public sealed class Texture(int width, int height)
{
    private SKImage? image;
    private bool changed = true;

    public int Width => width;

    public int Height => height;

    public Rgba[] Pixels { get; } = GC.AllocateArray<Rgba>(width * height, pinned: true);

    /// <summary>Whether neighbouring pixels blend when the texture is scaled.</summary>
    public bool Smooth { get; init; } = true;

    internal SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>A view of the pinned pixels, not a copy. A new view is what makes the card fetch them again.</summary>
    internal SKImage Image
    {
        get
        {
            if (!changed) return image!;
            changed = false;
            image?.Dispose();
            return image = SKImage.FromPixels(Format, Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0));
        }
    }

    public void Apply() => changed = true;
}
