namespace Engine.UI;

/// <summary>Distances inward from a rectangle's edges. One number stands for all four, a pair for the sides and the ends.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) pair) => new(pair.X, pair.Y, pair.X, pair.Y);

    public Rect Inside(Rect outer) => new(outer.Left + Left, outer.Bottom + Bottom, outer.Right - Right, outer.Top - Top);
}
