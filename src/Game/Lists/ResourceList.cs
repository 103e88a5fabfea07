/// <summary>The pictures of what the farm's animals give.</summary>
public sealed class ResourceList : Component
{
    public required Sprite EGG { get; init; }
}
