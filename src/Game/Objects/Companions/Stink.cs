/// <summary>
/// The skunk's zone. It acts for a while after the skunk, or an animal near it, was handled; left on, it would keep a neighbour
/// groaning for as long as the two stand together.
/// </summary>
public sealed class Stink : FarmComponent
{
    private const float LINGER_TIME = 3;

    /// <summary>An animal that is carried this near stirs it up.</summary>
    private const float STIR_DISTANCE = 4;

    private float time_left;

    public required Collider zone { get; init; }

    protected override void OnUpdate()
    {
        var held = touch_controller.GetActiveCharacters();
        for (var i = 0; i < held.Count; i++)
        {
            if (held[i].IsAnimal && Math.Abs(held[i].Node.X - Node.X) < STIR_DISTANCE) time_left = LINGER_TIME;
        }
        if (zone.Enabled != time_left > 0) zone.Enabled = time_left > 0;
        time_left -= Clock.Delta;
    }
}
