/// <summary>Puts its node's mesh or text on a sorting layer.</summary>
public sealed class SetSortingLayer : Component
{
    public required string sorting_layer { get; init; }

    public int order_in_layer { get; init; }

    protected override void OnStart()
    {
        if (Node.Get<Renderer>() is { } mesh) (mesh.Layer, mesh.Order) = (sorting_layer, order_in_layer);
    }
}
