namespace World;

/// <summary>Wool, and the toys that come out of the market's gifts.</summary>
public static class Items
{
    /// <summary>It hands the sewing machine itself, which then picks a garment.</summary>
    public static readonly Template Wool =
        new("Wool", node => node.AsItem("items/wool", new CharacterControl { type = Kind.OTHER, sewing_resource = Wool }));

    public static readonly Template[] Toys = [Toy("Teddy"), Toy("Ball"), Toy("Drum"), Toy("Rocket"), Toy("SpinningTop"), Toy("Trophy")];

    public static readonly Template[] All = [Wool, .. Toys];

    /// <summary>Makes a node a small thing to carry and to pile up.</summary>
    internal static CharacterControl AsItem(this Node node, string drawing, CharacterControl control)
    {
        // A piled thing sinks a little into the one beneath, since neither fills its corners.
        const float Nesting = 0.15f;
        const float TouchMargin = 0.1f;

        var bounds = node.Rig(drawing, Layers.Items).Sprite.Image!.Bounds;
        node.Z = Depth.Items;
        node.AddChild("up_point", y: bounds.Top - Nesting);
        node.AddChild("down_point", y: bounds.Bottom);
        return node.AsThing(control, Rect.Around(default, Vector2.Max(bounds.Size, new(1.2f))).Grown(TouchMargin));
    }

    /// <summary>The drawing of a template, such as "food/fried_egg" for "FriedEgg".</summary>
    internal static string DrawingOf(string folder, string name) =>
        $"{folder}/{string.Concat(name.Select((letter, i) => i > 0 && char.IsUpper(letter) ? $"_{letter}" : $"{letter}")).ToLowerInvariant()}";

    private static Template Toy(string name) =>
        new(name, node => node.AsItem(DrawingOf("items", name), new CharacterControl { type = Kind.OTHER }));
}
