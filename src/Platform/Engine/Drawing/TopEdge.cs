namespace Engine;

/// <summary>
/// The top edge of a picture, column by column, read once from its baked pixels: where something laid on it would rest.
/// Heights are in the sprite's own units, from its pivot.
/// </summary>
public sealed class TopEdge
{
    /// <summary>A pixel at least this opaque is part of the thing, not of its soft rim.</summary>
    private const byte Solid = 128;

    private static readonly Dictionary<Sprite, TopEdge> read = [];

    private readonly float[] tops;
    private readonly Rect extent;

    private TopEdge(Rect extent, float[] tops) => (this.extent, this.tops) = (extent, tops);

    /// <summary>The width of one column.</summary>
    public float Step => extent.Width / tops.Length;

    public float Left => extent.Left;

    public float Right => extent.Right;

    /// <summary>The edge of a sprite, read on first use and kept.</summary>
    public static TopEdge Of(Sprite sprite)
    {
        if (read.TryGetValue(sprite, out var edge)) return edge;
        return read[sprite] = sprite.HasPicture ? Read(sprite) : new(sprite.Bounds, [sprite.Bounds.Top]);
    }

    /// <summary>The highest point of the picture over a stretch of x; <see cref="float.MinValue"/> where it has none.</summary>
    public float Highest(float left, float right)
    {
        var (first, last) = (Math.Max(0, Column(left)), Math.Min(tops.Length - 1, Column(right)));
        var top = float.MinValue;
        for (var column = first; column <= last; column++) top = Math.Max(top, tops[column]);
        return top;
    }

    /// <summary>The share of a stretch of x over which the picture reaches up to a height.</summary>
    public float Share(float left, float right, float height)
    {
        var (first, last) = (Column(left), Column(right));
        var reaching = 0;
        for (var column = Math.Max(0, first); column <= Math.Min(tops.Length - 1, last); column++)
        {
            if (tops[column] >= height) reaching++;
        }
        return (float)reaching / Math.Max(1, last - first + 1);
    }

    private int Column(float x) => (int)MathF.Floor((x - extent.Left) / Step);

    private static TopEdge Read(Sprite sprite)
    {
        var texture = sprite.Texture ?? sprite.WritableCopy().Texture!;
        var (width, height, pixels) = (texture.Width, texture.Height, texture.Pixels);
        var tops = new float[width];
        for (var column = 0; column < width; column++)
        {
            var row = height - 1;
            while (row >= 0 && pixels[row * width + column].A < Solid) row--;
            tops[column] = row < 0 ? float.MinValue : sprite.Extent.Bottom + (row + 1) * sprite.Extent.Height / height;
        }
        return new(sprite.Extent, tops);
    }
}
