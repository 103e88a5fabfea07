/// <summary>Swallows hats, glasses and food, with a puff from its pipe.</summary>
public sealed class Bin : Machine
{
    /// <summary>The mouth of the pipe.</summary>
    public required Node point { get; init; }

    public bool StartFactory()
    {
        if (!TryStart("Idle", "play")) return false;
        effects_list.pipe_smoke_explode.Create(point.Position);
        sound_manager.PlayLocalSound(sound_manager.trash, Node);
        return true;
    }
}
