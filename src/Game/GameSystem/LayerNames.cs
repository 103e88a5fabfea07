/// <summary>The sorting layers that the rules name, and the variants that a prefix makes of them.</summary>
public static class LayerNames
{
    public const string Items = "Items";
    public const string BackItems = "BackItems";
    public const string Dragging = "DragingLayer";
    public const string CarDriver = "CarDriver";
    public const string Produce = "CharLayer0";
    public const string Shadows = "Shadows";
    public const string ShadowsBack = "ShadowsBack";
    public const string Back = "Back";
    public const string Cars = "Cars";

    // Layers are corrected every frame, so each variant is spelled out once only.
    private static readonly Dictionary<string, (string Plain, string Behind, string OnCars)> variants = [];

    public static string Animal(int number) => $"CharLayer{number:00}";

    public static bool Has(string layer, string prefix) => layer.StartsWith(prefix, StringComparison.Ordinal);

    public static string Plain(string layer) => VariantsOf(layer).Plain;

    public static string Behind(string layer) => VariantsOf(layer).Behind;

    public static string OnCars(string layer) => VariantsOf(layer).OnCars;

    /// <summary><paramref name="layer"/> with the prefix that <paramref name="model"/> has, or without any.</summary>
    public static string Like(string model, string layer) =>
        Has(model, Back) ? Behind(layer) : Has(model, Cars) ? OnCars(layer) : Plain(layer);

    private static (string Plain, string Behind, string OnCars) VariantsOf(string layer)
    {
        if (variants.TryGetValue(layer, out var known)) return known;
        var plain = Has(layer, Back) ? layer[Back.Length..] : layer;
        if (Has(plain, Cars)) plain = plain[Cars.Length..];
        return variants[layer] = (plain, Back + plain, Cars + plain);
    }
}
