/// <summary>A handle or lever that stands one way while its tool is held, and another way otherwise.</summary>
public sealed class ToolHandle : Component
{
    public required CharacterControl tool { get; init; }

    public float idle_rot { get; init; }

    public float touch_rot { get; init; }

    protected override void OnUpdate() => Node.LocalAngle = tool.IsHeld ? touch_rot : idle_rot;
}
