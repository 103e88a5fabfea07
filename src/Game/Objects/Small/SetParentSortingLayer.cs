/// <summary>Keeps what its node draws on the layer and order of another sprite.</summary>
public sealed class SetParentSortingLayer : Component
{
    public required Renderer parent_sprite_renderer { get; init; }

    protected override void OnStart() => (Node.Need<Renderer>().Leader, Node.Need<Renderer>().Order) = (parent_sprite_renderer, 0);
}
