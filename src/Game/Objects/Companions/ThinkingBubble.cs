/// <summary>The bubble in which an animal shows for a few seconds what it wants.</summary>
public sealed class ThinkingBubble : FarmComponent
{
    private Node? master_object;
    private float display_time_count;

    public required SpriteRenderer icon { get; init; }

    public float x_offset { get; init; } = -2.5f;

    public float y_offset { get; init; } = 0.8f;

    public void SetMasterObject(Node master) => master_object = master;

    public void SetIcon(Sprite sprite) => icon.Image = sprite;

    /// <summary>The event at the end of "bubble_out".</summary>
    public void OnExit() => Node.Destroy();

    protected override void OnStart() => Follow();

    protected override void OnUpdate()
    {
        Follow();
        if ((display_time_count += Clock.Delta) > Config.THINKING_BUBBLE_DISPLAY_TIME) animator?.SetTrigger("bubble_out");
    }

    private void Follow()
    {
        if (master_object.Exists()) Node.Position = master_object.Position + new Vector2(x_offset, y_offset);
    }
}
