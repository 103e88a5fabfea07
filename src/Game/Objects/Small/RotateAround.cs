/// <summary>Spins its object.</summary>
public sealed class RotateAround : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotation_speed { get; init; }

    protected override void OnUpdate() => Node.LocalAngle = (Node.LocalAngle + rotation_speed * Clock.Delta) % 360;
}
