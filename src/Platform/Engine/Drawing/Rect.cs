using SkiaSharp;

namespace Engine;

/// <summary>An upright rectangle, with y pointing up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    /// <summary>Overlaps nothing, and grows into whatever is added to it.</summary>
    public static Rect Nowhere => new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    public static Rect Around(Vector2 centre, Vector2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, centre.X + size.X / 2, centre.Y + size.Y / 2);

    public static Rect Around(ReadOnlySpan<Vector2> points)
    {
        var bounds = Nowhere;
        foreach (var point in points) bounds = bounds.With(point);
        return bounds;
    }

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(in Rect other) => Left <= other.Right && Right >= other.Left && Bottom <= other.Top && Top >= other.Bottom;

    public Rect With(Vector2 point) =>
        new(Math.Min(Left, point.X), Math.Min(Bottom, point.Y), Math.Max(Right, point.X), Math.Max(Top, point.Y));

    /// <summary>The smallest upright rectangle round both.</summary>
    public Rect Union(in Rect other) =>
        new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    public Rect Grown(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    /// <summary>The same numbers, for a canvas whose y points up too.</summary>
    public SKRect ToSkia() => new(Left, Bottom, Right, Top);

    /// <summary>The smallest upright rectangle round the transformed one.</summary>
    public Rect Transformed(in Matrix3x2 m) => Around(
        Vector2.Transform(Centre, m),
        new(Math.Abs(m.M11) * Width + Math.Abs(m.M21) * Height, Math.Abs(m.M12) * Width + Math.Abs(m.M22) * Height));
}
