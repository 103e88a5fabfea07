/*
 * Blends and fades colours as floats, and rounds them to bytes only when a texture's pixel or a
 * Skia colour is asked for.
 */
using SkiaSharp;

namespace Engine;

/// <summary>A colour with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor's A = 1, so alpha is 0 as well.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color Faded(float opacity) => this with { A = A * opacity };

    public Rgba ToRgba() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Clamps first, as a Lerp with t outside 0 to 1 can overshoot, then adds a half so that the
    /// cast rounds: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}

/// <summary>A colour as the four bytes of a texture's pixel.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
