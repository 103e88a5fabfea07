using Engine.UI;

/// <summary>Rolls a list down a little each time that it comes into view, to show that there is more.</summary>
public sealed class AutoScroll : FarmComponent
{
    private const float SLOWNESS = 200;
    private const float OUT_OF_SIGHT = 3;

    private float timer;

    public required ScrollView scroll_rect { get; init; }

    public float scroll_time { get; init; } = 1;

    protected override void OnEnable() => Rewind();

    protected override void OnUpdate()
    {
        if (camera_movement.InCameraBounds(Node.X)) Roll();
        else if (timer > 0 && !camera_movement.InCameraBounds(Node.X, OUT_OF_SIGHT)) Rewind();
    }

    private void Roll()
    {
        timer += Clock.Delta;
        if (timer < scroll_time) scroll_rect.NormalizedPosition -= new Vector2(0, (scroll_time - timer) / SLOWNESS);
    }

    private void Rewind() => (scroll_rect.NormalizedPosition, timer) = (new Vector2(0, 1), 0);
}
