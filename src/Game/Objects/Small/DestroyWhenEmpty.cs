/// <summary>Destroys an effect after its time or, without one, when its last child is gone.</summary>
public sealed class DestroyWhenEmpty : Component
{
    private float timer;

    public float play_time { get; init; }

    public bool destroy_after_time { get; init; }

    protected override void OnUpdate()
    {
        if (destroy_after_time ? (timer += Clock.Delta) >= play_time : Node.Children.Count == 0) Node.Destroy();
    }
}
