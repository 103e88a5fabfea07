/// <summary>A blade that shoves what rests on the main ground along, while it moves the way that it faces.</summary>
public sealed class PushObjects : FarmComponent
{
    /// <summary>
    /// Holds what touches the blade, whether or not it can be pushed; CanPush decides anew in each
    /// update, since an object may be picked up or land meanwhile.
    /// </summary>
    private readonly List<CharacterControl> controls = new(16);
    private float prev_x;

    /// <summary>
    /// The remainder of a negative angle is negative, hence the added turn: -180 becomes 180 and
    /// faces left, -360 becomes 0 and faces right.
    /// </summary>
    private bool FacesRight => (Node.Angle % 360 + 360) % 360 < 90;

    /// <summary>
    /// Otherwise the way travelled while disabled would count as one big push in the first update.
    /// </summary>
    protected override void OnEnable() => prev_x = Node.X;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<CharacterControl>() is { } control && !controls.Contains(control)) controls.Add(control);
    }

    protected override void OnContactExit(Collider other)
    {
        // Backwards, so that a removal does not make the loop skip an entry.
        for (var i = controls.Count - 1; i >= 0; i--)
        {
            if (controls[i].Node == other.Node) controls.RemoveAt(i);
        }
    }

    protected override void OnUpdate()
    {
        var dx = Node.X - prev_x;
        prev_x = Node.X;
        // Facing right with a dx of -0.1 gives false against true, so backing away drags nothing
        // along.
        if (dx == 0 || dx > 0 != FacesRight) return;
        foreach (var control in controls)
        {
            if (CanPush(control)) Push(control, dx);
        }
    }

    private static void Push(CharacterControl control, float dx)
    {
        var half = control.size_x / 2;
        // Keeps the whole width in bounds: an object 2 wide stays at least 1 from either edge.
        control.Node.X = Math.Clamp(control.Node.X + dx, Config.BOUNDS_LEFT + half, Config.BOUNDS_RIGHT - half);
        // The push may have carried it off what it rested on, so its support is checked after each
        // move.
        control.CheckIfTheresGround(interactive_after_fall: false);
    }

    /// <summary>Tools on a line stay where they are.</summary>
    private bool CanPush(CharacterControl control) =>
        control is { IsResting: true, type: not (Kind.FUEL or Kind.WATER or Kind.CUTTING) }
        && control.current_location == locations_list.MAIN_GROUND;
}
