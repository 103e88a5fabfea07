/// <summary>Stays where another object is.</summary>
public sealed class FollowObject : Component
{
    public required Node other_transform { get; init; }

    protected override void OnUpdate() => Node.Position = other_transform.Position;
}
