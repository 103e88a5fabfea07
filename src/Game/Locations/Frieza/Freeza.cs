/// <summary>The freezer: it shuts the doors that opened by themselves, and freezes what is shut in.</summary>
public sealed class Freeza : Machine
{
    /// <summary>The snap point inside.</summary>
    public required CharacterControl down_point { get; init; }

    public required FreezaDoors down_doors { get; init; }

    /// <summary>Whether using this freezer ends the hints at it.</summary>
    public bool tutorial_on { get; init; }

    public bool CheckFreeze(CharacterControl control)
    {
        if (down_doors.state != FreezaDoors.STATE_CLOSED || down_point.character_object != control) return false;
        animator!.SetTrigger("freeza_on");
        if (tutorial_on) Tutorial.has_freezed = true;
        return true;
    }

    protected override void OnUpdate()
    {
        if (down_point.character_object is not null && down_doors.IfAutoOpened()) down_doors.CloseDoors();
    }
}
