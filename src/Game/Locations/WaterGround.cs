/// <summary>Something afloat. It bobs about the place where it was created, and whatever rests on its ground rides along.</summary>
public sealed class WaterGround : Component
{
    public float speed { get; init; }
    public float wave_height { get; init; }

    private Vector2 start_pos;

    protected override void OnCreate() => start_pos = Node.Position;

    protected override void OnUpdate() => Node.Position = start_pos + new Vector2(0, wave_height * (float)Math.Sin(Clock.Time * speed));
}
