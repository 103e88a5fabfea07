namespace World;

/// <summary>The sorting layers. Those that the rules make up at run time, by a prefix or a number, all have their place here.</summary>
public static class Layers
{
    /// <summary>Sky, clouds and parallax layers, told apart by their order.</summary>
    public const string Backdrop = "Backdrop";

    public const string Ground = "Ground";

    /// <summary>Buildings, trees and fences.</summary>
    public const string Buildings = "Buildings";

    /// <summary>Machines and furniture, which stand before the buildings and behind everything loose.</summary>
    public const string Machines = SortingLayers.Default;

    /// <summary>What covers things that are in a location: a pot's rim, a freezer's door, the water's edge.</summary>
    public const string Fronts = "Fronts";

    /// <summary>Trucks and the grill.</summary>
    public const string Vehicles = "Vehicles";

    /// <summary>What covers a vehicle's load.</summary>
    public const string VehicleFronts = "VehicleFronts";

    public const string Items = LayerNames.Items;
    public const string Foreground = "Foreground";
    public const string Effects = "Effects";

    /// <summary>Over even what is being dragged: thought bubbles and the hinting hand.</summary>
    public const string Hints = "Hints";

    private const int AnimalLayers = 100;

    public static IEnumerable<string> BackToFront =>
    [
        Backdrop, Ground, Buildings, Machines, LayerNames.ShadowsBack, .. Loose(LayerNames.Back), LayerNames.Produce, Fronts,
        LayerNames.Shadows, Vehicles, .. Loose(LayerNames.Cars), LayerNames.CarDriver, VehicleFronts,
        .. Animals(""), Items, Foreground, Effects, LayerNames.Dragging, Hints,
    ];

    private static IEnumerable<string> Animals(string prefix) =>
        Enumerable.Range(0, AnimalLayers).Select(number => prefix + LayerNames.Animal(number));

    private static IEnumerable<string> Loose(string prefix) => [.. Animals(prefix), prefix + LayerNames.Produce, prefix + Items];
}
