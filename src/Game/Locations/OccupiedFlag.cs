/// <summary>Keeps its animator's flag "occupied" set while something sits on a snap point.</summary>
public sealed class OccupiedFlag : FarmComponent
{
    public required CharacterControl snap_point { get; init; }

    protected override void OnUpdate() => animator!.SetBool("occupied", snap_point.character_object is not null);
}
