/*
 * Turns a signal into a playable file in one forward pass, since both lengths in the header are
 * computed before any sample is written.
 */
namespace Bake.Sounds;

/// <summary>Writes 16-bit mono PCM behind the plain 44-byte header.</summary>
internal static class WaveFile
{
    /// <summary>
    /// BinaryWriter takes a field's width from its argument's type, so these must stay short to
    /// fill two bytes each.
    /// </summary>
    const short Pcm = 1, Channels = 1, BytesPerSample = 2;
    const int FormatSize = 16, HeaderSizeAfterLength = 36;

    public static void Write(string path, Signal signal)
    {
        var dataSize = signal.Length * BytesPerSample;
        using var writer = new BinaryWriter(new BufferedStream(File.Create(path), 1 << 16));
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: three samples give 6 data bytes, 42 here and a file
        // of 50.
        writer.Write(HeaderSizeAfterLength + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in signal.Samples)
            writer.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
