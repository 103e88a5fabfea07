// Who rides on whom. The lower object is the master; each of its slots holds one rider.
public sealed partial class CharacterControl
{
    /// <summary>Between animals of a stack that come back side by side.</summary>
    private const float ROOM_BETWEEN = 0.3f;

    /// <summary>Knocked off, and blind to contacts until it lands.</summary>
    private bool remove_snap;

    public CharacterControl? snapped_master { get => field.Exists() ? field : null; private set; }

    /// <summary>On a head: a hat, or anything else that is neither glasses nor an animal.</summary>
    public CharacterControl? hat_object { get => field.Exists() ? field : null; private set; }

    public CharacterControl? face_object { get => field.Exists() ? field : null; private set; }

    /// <summary>The animal on an animal's back; on any other master, whatever sits on it.</summary>
    public CharacterControl? character_object { get => field.Exists() ? field : null; private set; }

    private bool CarriesAnAnimal => IsAnimal && character_object is { IsAnimal: true };

    public Node GetUpSnapPoint() => snap_up_point ?? (HasHead ? snap_point_hat : null) ?? Node;

    public Node GetDownSnapPoint() => snap_down_point ?? Node;

    /// <summary>The object at the bottom of this one's stack.</summary>
    public CharacterControl GetFirstStackObject() => snapped_master?.GetFirstStackObject() ?? this;

    /// <summary>Appends everything that is stacked on this object, from the bottom up; glasses are not part of a stack.</summary>
    public void CollectRiders(List<CharacterControl> riders)
    {
        foreach (var rider in (ReadOnlySpan<CharacterControl?>)[character_object, hat_object])
        {
            if (rider is null) continue;
            riders.Add(rider);
            rider.CollectRiders(riders);
        }
    }

    /// <summary>
    /// Where the object is to come back after a restart. Stacks are not kept, so an animal that rides on others comes back on
    /// the ground beside them, after whoever rides below it, instead of dropping in front of its carrier's face.
    /// </summary>
    public Vector2 GetSavedPosition()
    {
        if (!IsAnimal || snapped_master is not { IsAnimal: true }) return Node.Position;
        var bottom = this;
        while (bottom.snapped_master is { IsAnimal: true } carrier) bottom = carrier;
        var reach = (bottom.size_x + size_x) / 2 + ROOM_BETWEEN;
        for (var below = snapped_master; below != bottom; below = below.snapped_master!) reach += below.size_x + ROOM_BETWEEN;
        var side = bottom.Node.X + reach + size_x / 2 <= Config.BOUNDS_RIGHT ? 1 : -1;
        return new(bottom.Node.X + side * reach, bottom.Node.Y - bottom.height_offset + height_offset);
    }

    /// <summary>Knocks the object off its master.</summary>
    public void RemoveSnap()
    {
        if (state == STATE_ANIM_OUT) return;
        ClearSnap();
        SetJumpSpeed(2, 4);
        remove_snap = true;
    }

    private bool RidesOn(CharacterControl other) => snapped_master is { } master && (master == other || master.RidesOn(other));

    private void ClearSnap()
    {
        if (snapped_master is not { } master) return;
        if (master.hat_object == this) master.hat_object = null;
        if (master.face_object == this) master.face_object = null;
        if (master.character_object == this) master.character_object = null;
        snapped_master = null;
        ResetSortingLayer();
    }

    /// <summary>Gives a newcomer its slot, and knocks off whoever had it.</summary>
    private void SetSnapObject(CharacterControl newcomer)
    {
        newcomer.snapped_master = this;
        if (!HasHead || newcomer.IsAnimal) character_object = Replace(character_object);
        else if (newcomer.type == Kind.FACE) face_object = Replace(face_object);
        else hat_object = Replace(hat_object);

        CharacterControl Replace(CharacterControl? occupant)
        {
            if (occupant != newcomer) occupant?.RemoveSnap();
            return newcomer;
        }
    }
}
