/// <summary>The freezer's doors. They open for what is carried to them, and open or close at a tap.</summary>
public sealed class FreezaDoors : FarmComponent
{
    public const int STATE_CLOSED = 0;
    public const int STATE_OPEN = 1;

    private bool auto_opened;

    public int state { get; private set; } = STATE_CLOSED;

    /// <summary>The snap point behind the doors.</summary>
    public required CharacterControl snap_point { get; init; }

    public required Sound open_sound { get; init; }

    public required Sound close_sound { get; init; }

    private ClickObject clicked => field ??= Node.Need<ClickObject>();

    /// <summary>Whether the doors opened for something that freezes, and so will close on it.</summary>
    public bool IfAutoOpened() => auto_opened;

    public void OpenDoors()
    {
        if (!PlayingAnimation("freeza_closed")) return;
        animator!.SetTrigger("open");
        (state, snap_point.can_snap) = (STATE_OPEN, true);
        sound_manager.PlaySound(open_sound);
    }

    public void CloseDoors()
    {
        if (!PlayingAnimation("freeza_opened")) return;
        animator!.SetTrigger("close");
        (state, auto_opened) = (STATE_CLOSED, false);
        sound_manager.PlaySound(close_sound);
        snap_point.character_object?.resource_lay_time_count = 0;
    }

    protected override void OnContactEnter(Collider other)
    {
        if (snap_point.character_object is not null) return;
        if (other.Node.Get<CharacterControl>() is not { IsHeld: true, stackable: true, resource_lay_time_count: >= 0 } carried) return;
        OpenDoors();
        auto_opened |= carried.freezed_resource is not null || carried.type == Kind.CHARACTER;
    }

    protected override void OnUpdate()
    {
        var shut_in = state == STATE_CLOSED ? snap_point.character_object : null;
        clicked.prevent_click_trought = shut_in is not null;

        // What is frozen gives way to its frozen form, which must be able to take its place behind the closed doors.
        snap_point.can_snap = shut_in is not { state: CharacterControl.STATE_SNAPPED };
        if (clicked.state == ClickObject.STATE_CLICKED) AnswerTap();
    }

    private void AnswerTap()
    {
        clicked.state = ClickObject.STATE_ENABLED;
        if (state == STATE_OPEN)
        {
            CloseDoors();
            return;
        }
        auto_opened = false;
        OpenDoors();
    }
}
