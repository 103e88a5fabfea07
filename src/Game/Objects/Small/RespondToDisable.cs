/// <summary>Keeps an object active exactly while another is not.</summary>
public sealed class RespondToDisable : Component
{
    public required Node other_object { get; init; }

    /// <summary>Its own node unless another is named. A node that has switched itself off cannot switch itself on again.</summary>
    public Node? this_object { get; init; }

    protected override void OnUpdate() => (this_object ?? Node).Active = !other_object.Active;
}
