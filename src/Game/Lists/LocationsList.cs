/// <summary>The farm's named locations. An object's location is the parent of the ground piece or snap point that it is on.</summary>
public sealed class LocationsList : Component
{
    /// <summary>
    /// The locations start as null and can be set later, unlike the required entries of the other
    /// lists. Code that reads one must cope with null until it has been assigned.
    /// </summary>
    public Node? MARKET { get; set; }
    public Node? SHEEPYARD { get; set; }
    public Node? MUDPONG { get; set; }
    public Node? DOGHOUSE { get; set; }
    public Node? MILKFACTORY { get; set; }
    public Node? WOOLFACTORY { get; set; }
    public Node? COWSBARN { get; set; }
    public Node? CHICKENBARN { get; set; }
    public Node? STABLES { get; set; }
    public Node? GRILL { get; set; }
    public Node? FIRTREE { get; set; }
    public Node? CAR { get; set; }
    public Node? CAR_BODY { get; set; }
    public Node? GARDEN { get; set; }
    public Node? LAKE { get; set; }
    /// <summary>
    /// PushObjects compares an object's current_location with this node, so the blade leaves alone
    /// what rests on any other location.
    /// </summary>
    public Node? MAIN_GROUND { get; set; }
    public Node? FIRE_POT { get; set; }
    public Node? FREEZA { get; set; }
    public Node? SEWINGFACTORY { get; set; }
    public Node? FUEL_FACTORY { get; set; }
    public Node? GARAGE_LEVELS { get; set; }
    public Node? GARAGE_LEVELS_CONTROLS { get; set; }
    public Node? GARAGE_GROUND { get; set; }
    /// <summary>
    /// Starts as an empty array and not as null, so a loop over it simply does nothing before it is
    /// filled.
    /// </summary>
    public Node[] CAR_TYRES { get; set; } = [];
    public Node? GARAGE_LEVELS_GROUND { get; set; }
    public Node? BIN { get; set; }
    public Node? WC { get; set; }
    public Node? CUPCAKES { get; set; }
}
