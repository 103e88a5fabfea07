/// <summary>Takes any food, and bakes a cupcake whose top has that food's colour.</summary>
public sealed class CupcakeMachine : Machine
{
    /// <summary>
    /// Carries the colour from StartFactory to Spawn, which runs later and is not given the food.
    /// </summary>
    private Color top_color;

    public required Node spawn_point { get; init; }

    public required Template spawn_effect { get; init; }

    public required Template cup_cake { get; init; }

    public required Sound turn_on_sound { get; init; }

    public required Sound working_sound { get; init; }

    public required AudioSource audio_source { get; init; }

    public bool StartFactory(CharacterControl food)
    {
        // A refused start returns before the colour is touched, so a cupcake still in the making
        // keeps its own.
        if (!TryStart("Idle", "start")) return false;
        top_color = food.average_color;
        return true;
    }

    public void PlayStartSound() => audio_source.PlayOnce(turn_on_sound);

    public void PlayWorkingSound() => audio_source.PlayOnce(working_sound);

    public void Spawn()
    {
        var cupcake = CreateProduct(cup_cake, spawn_point, spawn_effect);
        // Sets the visible top and the cupcake's average_color together, so a cupcake fed back in
        // as food passes on the same colour.
        cupcake.average_color = cupcake.Node.Child("cupcake_top").Sprite.Color = top_color;
    }
}
