/// <summary>The crow that flies round and round the farm until it is touched, and then comes down to stay.</summary>
public sealed class CrowAppear : Surprise
{
    public required Template crow_character { get; init; }

    public float crow_fly_speed { get; init; } = 2;

    private ClickObject click_object => field ??= Node.Need<ClickObject>();

    protected override void OnStart()
    {
        if (WasFound(crow_character)) Node.DestroyNow();
    }

    protected override void OnUpdate()
    {
        var x = Node.X - crow_fly_speed * Clock.Delta;
        Node.X = x < Config.BOUNDS_LEFT ? Config.BOUNDS_RIGHT : x > Config.BOUNDS_RIGHT ? Config.BOUNDS_LEFT : x;
        if (click_object.state != ClickObject.STATE_TOUCH) return;
        Reveal(crow_character, Node.Position);
        Node.Destroy();
    }
}
