namespace Engine;

/// <summary>The fixed screen that the application sees, origin bottom left, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The point of the screen under a point of a window, whose origin is top left.</summary>
    public static Vector2 FromWindow(Vector2 point, int width, int height) =>
        Matrix3x2.Invert(ToWindow(width, height), out var inverse) ? Vector2.Transform(point, inverse) : default;

    internal static Matrix3x2 ToWindow(int width, int height)
    {
        var scale = Math.Min((float)width / Width, (float)height / Height);
        return new(scale, 0, 0, -scale, (width - Width * scale) / 2, (height + Height * scale) / 2);
    }
}
