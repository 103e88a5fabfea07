using System.Runtime.CompilerServices;

namespace Bake.Sounds;

/// <summary>A value that glides through evenly spaced points over the length of a sound: <c>440</c>, or <c>[200, 600, 300]</c>.</summary>
[CollectionBuilder(typeof(Curve), nameof(Through))]
public readonly struct Curve(double[] points)
{
    public bool IsConstant => points.Length == 1;

    public static Curve Through(ReadOnlySpan<double> points) => new(points.ToArray());

    public static implicit operator Curve(double value) => new([value]);

    public IEnumerator<double> GetEnumerator() => points.AsEnumerable().GetEnumerator();

    /// <summary>The value at a progress from 0 to 1.</summary>
    public double At(double progress)
    {
        if (IsConstant)
            return points[0];
        var position = progress * (points.Length - 1);
        var index = Math.Min((int)position, points.Length - 2);
        return double.Lerp(points[index], points[index + 1], position - index);
    }
}
