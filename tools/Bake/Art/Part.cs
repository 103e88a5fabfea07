using System.Xml.Linq;
using SkiaSharp;

namespace Bake.Art;

/// <summary>One node of a drawing. Its coordinates are the drawing's own pixels, y down.</summary>
internal sealed class Part(string name, Part? parent, float density)
{
    public string Name => name;

    public Part? Parent => parent;

    /// <summary>Baked pixels to a world unit.</summary>
    public float Density => density;

    public bool Hidden { get; init; }

    public SKPoint? Pivot { get; set; }

    public SKRect? Box { get; init; }

    /// <summary>An unbroken run of the shapes that belong to this part and to none inside it.</summary>
    public List<XElement> Shapes { get; } = [];

    /// <summary>Its place in the order of drawing.</summary>
    public int Depth { get; set; }

    public Picture? Picture { get; set; }

    public bool IsIn(Part other) => this == other || (parent?.IsIn(other) ?? false);
}
