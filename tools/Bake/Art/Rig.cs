/*
 * Reads an SVG drawing into a flat list of parts with their shapes, pictures, pivots and depths.
 * The constructor walks the elements once, and its helpers share Parts, lastDrawn and depth as
 * they go. Read then renders the parts that have shapes, and only after that fills in missing
 * pivots, since those can come from the pictures. A drawing that breaks a rule throws
 * FormatException, which ArtBaker reports with the name of the file.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Bake.Art;

/// <summary>A drawing taken apart: every element with an id is a part, and the shapes without one belong to the part round them.</summary>
internal sealed class Rig
{
    public const float PixelsPerUnit = 100;

    private const float DefaultDensity = 150;

    private static readonly HashSet<string> shapes = ["path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "use"];
    private static readonly HashSet<string> forbidden = ["text", "image", "style", "filter", "script"];

    /// <summary>
    /// The part that took the latest shape; when another part takes over, a new depth begins.
    /// </summary>
    private Part? lastDrawn;
    private int depth;

    private Rig(string name, XElement svg)
    {
        Name = name;
        ViewBox = RectOf(svg, "viewBox") ?? throw new FormatException("The drawing has no viewBox.");
        var root = new Part("", null, Numbers(svg, "data-density", 1)?[0] ?? DefaultDensity)
        {
            Pivot = Centre(ViewBox),
            Box = RectOf(svg, "data-box")
        };
        // Added before the walk, so that the root comes first and the parts found later follow
        // their parents.
        Parts.Add(root);
        Walk(svg, root);
    }

    public string Name { get; }

    public SKRect ViewBox { get; }

    /// <summary>The root first, and every parent before its children.</summary>
    public List<Part> Parts { get; } = [];

    public static Rig Read(string file)
    {
        var svg = XElement.Load(file);
        // Descendants reaches into definitions too, so a filter in defs is refused even if nothing
        // uses it.
        if (svg.Descendants().FirstOrDefault(e => forbidden.Contains(e.Name.LocalName)) is { } odd)
        {
            throw new FormatException($"<{odd.Name.LocalName}> cannot be baked.");
        }

        var rig = new Rig(Path.GetFileNameWithoutExtension(file), svg);
        // Parts hold the very elements of svg, not copies, and Render picks them out by identity,
        // so it must get this same tree.
        foreach (var part in rig.Parts.Where(part => part.Shapes.Count > 0)) part.Picture = Picture.Render(svg, rig.ViewBox, part);
        foreach (var part in rig.Parts) part.Pivot ??= rig.DefaultPivot(part);
        return rig;
    }

    /// <summary>Whether an element is drawn where it stands, unlike a definition or a clip path.</summary>
    public static bool IsDrawn(XElement element) => element.Name.LocalName == "g" || shapes.Contains(element.Name.LocalName);

    private void Walk(XElement group, Part owner)
    {
        // Definitions and clip paths are not entered, so an id inside them makes no part.
        foreach (var element in group.Elements().Where(IsDrawn))
        {
            var part = element.Attribute("id") is { } id ? AddPart(id.Value, element, owner) : owner;
            if (element.Name.LocalName == "g") Walk(element, part);
            else AddShape(element, part);
        }
    }

    private Part AddPart(string name, XElement element, Part parent)
    {
        if (Parts.Exists(part => part.Name == name)) throw new FormatException($"The id \"{name}\" is used twice.");
        var hidden = (string?)element.Attribute("display") == "none";
        // Taken off the tree that Render copies, so that a hidden part still gets its picture;
        // Hidden carries the state to the index.
        element.SetAttributeValue("display", null);
        Parts.Add(new Part(name, parent, Numbers(element, "data-density", 1)?[0] ?? parent.Density)
        {
            Hidden = hidden,
            Pivot = Numbers(element, "data-pivot", 2) is [var x, var y] ? new SKPoint(x, y) : null,
            Box = RectOf(element, "data-box"),
        });
        return Parts[^1];
    }

    /// <summary>Shapes that go on after another part has come between get a nameless part, so that the order of drawing holds.</summary>
    private void AddShape(XElement shape, Part owner)
    {
        // A shape joins the latest part if that is its owner or the owner's nameless continuation.
        // Say group a holds p1, then group b with p2, then p3 and p4: p1 gives a depth 1, p2 gives
        // b depth 2, p3 opens a nameless child of a at depth 3, and p4 joins that child.
        if (lastDrawn != owner && !(lastDrawn is { Name: "" } && lastDrawn.Parent == owner))
        {
            // An owner without shapes so far takes the shape itself, even when its children were
            // drawn first.
            if (owner.Shapes.Count > 0) Parts.Add(owner = new Part("", owner, owner.Density));
            (lastDrawn = owner).Depth = ++depth;
        }
        lastDrawn!.Shapes.Add(shape);
    }

    private SKPoint DefaultPivot(Part part)
    {
        if (part.Picture is { } own) return Centre(own.Place);
        // A part that only groups others gets the middle of the rectangle round all their
        // pictures; its data-box counts only if there are none.
        var inside = Parts.Where(other => other.Picture is not null && other.IsIn(part)).Select(other => other.Picture!.Place).ToArray();
        return inside.Length > 0 ? Centre(inside.Aggregate(SKRect.Union))
            : part.Box is { } box ? Centre(box)
            : throw new FormatException($"\"{part.Name}\" shows nothing and has no data-pivot.");
    }

    private static SKPoint Centre(SKRect rect) => new(rect.MidX, rect.MidY);

    private static SKRect? RectOf(XElement element, string attribute) =>
        Numbers(element, attribute, 4) is [var x, var y, var width, var height] ? SKRect.Create(x, y, width, height) : null;

    /// <summary>
    /// A missing attribute gives null, which the callers' patterns take as not set; a wrong count
    /// of numbers throws.
    /// </summary>
    private static float[]? Numbers(XElement element, string attribute, int count)
    {
        if ((string?)element.Attribute(attribute) is not { } text) return null;
        var words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length != count) throw new FormatException($"{attribute}=\"{text}\" must be {count} numbers.");
        // The invariant culture reads 1.5 alike on every machine; a word that is not a number
        // throws FormatException as well.
        return Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture));
    }
}
