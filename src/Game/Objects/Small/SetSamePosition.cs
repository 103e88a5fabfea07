/// <summary>Keeps another object where this one is.</summary>
public sealed class SetSamePosition : Component
{
    public required Node other_transform { get; init; }

    protected override void OnUpdate() => other_transform.Position = Node.Position;
}
