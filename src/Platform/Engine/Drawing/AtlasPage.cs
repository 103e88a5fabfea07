using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>One sheet of baked pictures, read when first needed: in half size where the window is too small to show more.</summary>
internal sealed class AtlasPage(string pathWithoutEnding, float density)
{
    private const float ToleratedStretch = 1.05f;

    private readonly Sheet full = new(pathWithoutEnding + ".png", 1);
    private readonly Sheet half = new(pathWithoutEnding + ".half.png", 0.5f);

    public Sheet For(float pixelsPerUnit) => pixelsPerUnit <= density / 2 * ToleratedStretch ? half : full;

    /// <summary>Reads one picture at full size. Only the band of the sheet that it lies in is decoded.</summary>
    public unsafe Texture Cut(SKRectI source)
    {
        var texture = new Texture(source.Width, source.Height);
        using var codec = full.Open();
        var band = texture.Format.WithSize(codec.Info.Width, codec.Info.Height);
        var rows = (Rgba*)NativeMemory.Alloc((nuint)(band.RowBytes * source.Height));
        try
        {
            codec.StartIncrementalDecode(band, (nint)rows, band.RowBytes, new SKCodecOptions(source with { Left = 0, Right = band.Width }));
            if (codec.IncrementalDecode() != SKCodecResult.Success) throw new IOException($"Cannot read from {pathWithoutEnding}.png.");
            for (var row = 0; row < source.Height; row++)
            {
                var line = new Span<Rgba>(rows + row * band.Width + source.Left, source.Width);
                line.CopyTo(texture.Pixels.AsSpan((source.Height - 1 - row) * source.Width));
            }
        }
        finally
        {
            NativeMemory.Free(rows);
        }
        return texture;
    }

    /// <summary>The page in one size. Once it is on the graphics card, the copy in memory is let go.</summary>
    internal sealed class Sheet(string path, float scale)
    {
        private Task<SKImage>? reading;
        private SKImage? image;

        public float Scale => scale;

        public Task ReadAhead() => reading ??= Background.Run(Decode);

        public SKImage ImageFor(GRContext? gpu)
        {
            if (image is not null) return image;
            var decoded = (reading ??= Task.FromResult(Decode())).Result;
            image = (gpu is null ? null : decoded.ToTextureImage(gpu)) ?? decoded;
            if (image != decoded) decoded.Dispose();
            return image;
        }

        public SKCodec Open() => SKCodec.Create(path) ?? throw new IOException($"Cannot read {path}.");

        private SKImage Decode()
        {
            using var codec = Open();
            using var bitmap = SKBitmap.Decode(codec,
                new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
    }
}
