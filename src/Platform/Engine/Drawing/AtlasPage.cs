using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>One sheet of baked pictures, read when first needed: in half size where the window is too small to show more.</summary>
internal sealed class AtlasPage(string pathWithoutEnding, float density)
{
    private const float ToleratedStretch = 1.05f;

    private readonly Sheet full = new(pathWithoutEnding + ".png", 1);
    private readonly Sheet half = new(pathWithoutEnding + ".half.png", 0.5f);

    /// <summary>The size that is held on to, once read.</summary>
    public Sheet For(float pixelsPerUnit) => pixelsPerUnit <= density / 2 * ToleratedStretch ? half : full;

    /// <summary>
    /// The sheet to draw from at <paramref name="pixelsPerUnit"/>, where <paramref name="resting"/> is the density of the world
    /// at rest, or 0 on the screen. A window reads a sharper sheet for the world behind the scenes and draws from the resting
    /// one meanwhile, so that a sprite that is blown up never holds up a frame.
    /// </summary>
    public Sheet For(float pixelsPerUnit, float resting, bool readBehind)
    {
        var sheet = For(pixelsPerUnit);
        if (readBehind && resting > 0 && !sheet.IsRead && For(resting) is var usual && usual != sheet)
        {
            sheet.ReadAhead();
            sheet = usual;
        }
        sheet.LastDrawn = Clock.RealTime;
        sheet.ForScreen |= resting == 0;
        return sheet;
    }

    /// <summary>
    /// Lets go of the sheet that the world is not drawn from at rest, once it has not been drawn from for a while. What the
    /// screen has shown stays, since its panels come back at once and are few.
    /// </summary>
    public void LetGoOfSpare(float pixelsPerUnit, double unusedSince)
    {
        var spare = For(pixelsPerUnit) == half ? full : half;
        if (spare.LastDrawn < unusedSince && !spare.ForScreen) spare.LetGo();
    }

    /// <summary>
    /// Notes that a sprite of the page is near the view, at the resting <paramref name="pixelsPerUnit"/>. Answers with the
    /// sheet once, when it is to be read behind the scenes before it comes into view.
    /// </summary>
    public Sheet? Near(float pixelsPerUnit, bool readBehind)
    {
        var sheet = For(pixelsPerUnit);
        sheet.NearIn = Picture.Frames;
        if (!readBehind || sheet.IsWanted) return null;
        sheet.ReadAhead();
        return sheet;
    }

    /// <summary>
    /// Lets go of the resting sheet once none of the page's sprites has been near the view since the picture
    /// <paramref name="nearSince"/>, unless the screen draws from it. Answers with the bytes given back.
    /// </summary>
    public long LetGoOfFar(float pixelsPerUnit, long nearSince)
    {
        var resting = For(pixelsPerUnit);
        if (resting.ForScreen || resting.NearIn >= nearSince) return 0;
        var held = resting.HeldBytes;
        resting.LetGo();
        return resting.IsWanted ? 0 : held;
    }

    /// <summary>The bytes of the sheets that have been read, in memory or on the graphics card.</summary>
    public long HeldBytes => half.HeldBytes + full.HeldBytes;

    /// <summary>
    /// Reads one picture at full size. Only the band of the sheet that it lies in is decoded. Where the sheet cannot be read, the
    /// picture is blank.
    /// </summary>
    public unsafe Texture Cut(SKRectI source)
    {
        var texture = new Texture(source.Width, source.Height);
        using var codec = full.Open();
        if (codec is null) return texture;
        var band = texture.Format.WithSize(codec.Info.Width, codec.Info.Height);
        var rows = (Rgba*)NativeMemory.Alloc((nuint)(band.RowBytes * source.Height));
        try
        {
            codec.StartIncrementalDecode(band, (nint)rows, band.RowBytes, new SKCodecOptions(source with { Left = 0, Right = band.Width }));
            if (full.Decoded(codec.IncrementalDecode()))
            {
                for (var row = 0; row < source.Height; row++)
                {
                    var line = new Span<Rgba>(rows + row * band.Width + source.Left, source.Width);
                    line.CopyTo(texture.Pixels.AsSpan((source.Height - 1 - row) * source.Width));
                }
            }
        }
        finally
        {
            NativeMemory.Free(rows);
        }
        return texture;
    }

    /// <summary>
    /// The page in one size. Once it is on the graphics card, the copy in memory is let go. One that cannot be read or decoded
    /// draws nothing, with one line, until it is let go and wanted again.
    /// </summary>
    internal sealed class Sheet(string path, float scale)
    {
        private const string LeftOut = "the pictures on it stay blank";

        private Task<SKImage?>? reading;
        private SKImage? image;

        public float Scale => scale;

        /// <summary>When the sheet was last drawn from, in real time.</summary>
        public double LastDrawn { get; set; } = double.MinValue;

        public bool ForScreen { get; set; }

        /// <summary>The last picture in which a sprite drawn from the sheet was near the view.</summary>
        public long NearIn { get; set; } = long.MinValue;

        /// <summary>Whether it is held or on its way.</summary>
        public bool IsWanted => image is not null || reading is not null;

        public bool IsRead => image is not null || reading is { IsCompletedSuccessfully: true };

        public long HeldBytes => (image ?? (IsRead ? reading!.Result : null)) is { } held ? (long)held.Width * held.Height * 4 : 0;

        public Task ReadAhead() => reading ??= Background.Run(Decode);

        /// <summary>Gives the pixels back, unless they are still being read; they are read again when next wanted.</summary>
        public void LetGo()
        {
            if (reading is { IsCompleted: false }) return;
            if (reading is { IsCompletedSuccessfully: true } && reading.Result != image) reading.Result?.Dispose();
            image?.Dispose();
            (image, reading) = (null, null);
        }

        /// <summary>Null while the sheet cannot be read.</summary>
        public SKImage? ImageFor(GRContext? gpu)
        {
            if (image is not null) return image;
            if ((reading ??= Task.FromResult(Decode())).Result is not { } decoded) return null;
            image = (gpu is null ? null : decoded.ToTextureImage(gpu)) ?? decoded;
            if (image != decoded) decoded.Dispose();
            return image;
        }

        /// <summary>Null, with a line, when the file cannot be read or is no picture.</summary>
        public SKCodec? Open()
        {
            if (ContentFile.Read(path, LeftOut) is not { } bytes) return null;
            using var data = SKData.CreateCopy(bytes);
            var codec = SKCodec.Create(data);
            if (codec is null) ContentFile.LeftOut(path, LeftOut, "it is no picture");
            return codec;
        }

        /// <summary>Whether a decode of the sheet ended well; says so when it did not.</summary>
        public bool Decoded(SKCodecResult result)
        {
            if (result == SKCodecResult.Success) return true;
            ContentFile.LeftOut(path, LeftOut, $"it ends in the middle or is damaged ({result})");
            return false;
        }

        private SKImage? Decode()
        {
            using var codec = Open();
            if (codec is null) return null;
            var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var bitmap = new SKBitmap(info);
            if (!Decoded(codec.GetPixels(info, bitmap.GetPixels()))) return null;
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
    }
}
