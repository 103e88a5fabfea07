/// <summary>The templates of the farm's common animals.</summary>
public sealed class CharactersList : Component
{
    /// <summary>
    /// The seven templates are required and init-only, so they must all be supplied when the list
    /// is built and cannot be swapped for others later.
    /// </summary>
    public required Template COW { get; init; }
    public required Template HORSE { get; init; }
    public required Template DOG { get; init; }
    public required Template SHEEP { get; init; }
    public required Template PIG { get; init; }
    public required Template CHICKEN { get; init; }
    public required Template DUCK { get; init; }
}
