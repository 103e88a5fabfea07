using SkiaSharp;

namespace Engine;

/// <summary>A picture with a size in world units, relative to its pivot.</summary>
public sealed class Sprite
{
    internal Sprite(string name, Rect bounds, Rect extent, AtlasPage? page, SKRectI source, Texture? texture = null)
    {
        Name = name;
        Bounds = bounds;
        Extent = extent;
        Page = page;
        Source = source;
        Texture = texture;
    }

    public string Name { get; }

    /// <summary>The size that the sprite counts as having: a drawing's view box, or a part's own picture.</summary>
    public Rect Bounds { get; }

    /// <summary>Where its pixels lie.</summary>
    public Rect Extent { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>False for the root of a drawing that consists of parts only.</summary>
    public bool HasPicture => Page is not null || Texture is not null;

    /// <summary>The pixels of a writable sprite.</summary>
    public Texture? Texture { get; }

    internal AtlasPage? Page { get; }

    internal SKRectI Source { get; }

    public static Sprite Of(Texture texture, Rect bounds) => new("texture", bounds, bounds, null, default, texture);

    /// <summary>A sprite that looks the same, with a <see cref="Texture"/> of its own that covers its <see cref="Extent"/>.</summary>
    public Sprite WritableCopy() =>
        new(Name, Bounds, Extent, null, default,
            Page?.Cut(Source) ?? throw new InvalidOperationException($"\"{Name}\" has no baked picture."));

    public override string ToString() => Name;
}
