// What lies on the scale, and how the scale answers.
public sealed partial class Market
{
    private const float IDLE_SWAY = 0.1f;

    /// <summary>Of what rests on the pan itself: the wanted kind, and everything.</summary>
    private readonly List<CharacterControl> objects_on_scales = new(8), all_objects_on_scales = new(8);

    /// <summary>
    /// Wanted or not, what rides on the objects that rest on the pan. Weigh rebuilds it at each
    /// update, and ConsumeAll reads it to take stacks from the top.
    /// </summary>
    private readonly List<CharacterControl> stacked = new(8);
    /// <summary>
    /// The wanted objects, capped at collect_num; the whole load; and the last change in the wanted
    /// count, which is 0 when only the load changed.
    /// </summary>
    private int num_on_scales, all_num_on_scales, delta_num;
    private Vector2 start_pos;
    private float timer;

    /// <summary>The needle, drawn pointing up.</summary>
    public required Node arrow { get; init; }

    public required Node spring { get; init; }

    /// <summary>How far the pan sinks under a whole delivery.</summary>
    public float max_down_height { get; init; } = 1;

    /// <summary>How long the pan bounces after its load has changed.</summary>
    public float ani_time { get; init; } = 2;

    private float height_step => max_down_height / collect_num;

    public void AddObjectOnScale(CharacterControl control)
    {
        if (IsWanted(control) && !objects_on_scales.Contains(control)) objects_on_scales.Add(control);
        if (!all_objects_on_scales.Contains(control)) all_objects_on_scales.Add(control);
    }

    private void Weigh()
    {
        // Whatever no longer rests is dropped first, so its riders are not gathered below.
        objects_on_scales.RemoveAll(static control => !control.IsResting);
        all_objects_on_scales.RemoveAll(static control => !control.IsResting);
        stacked.Clear();
        foreach (var control in all_objects_on_scales) control.CollectRiders(stacked);

        var wanted = objects_on_scales.Count;
        foreach (var control in stacked)
        {
            if (IsWanted(control)) wanted++;
        }
        // The load must be noted before the delivery: NoteLoad zeroes delta_num, which would wipe
        // out the change that NoteDelivered has just stored.
        NoteLoad(all_objects_on_scales.Count + stacked.Count);
        // The cap keeps a third wanted object from sinking the pan past max_down_height or showing
        // a negative number on the sign.
        NoteDelivered(Math.Min(wanted, collect_num));
    }

    private void NoteLoad(int count)
    {
        if (count == all_num_on_scales) return;
        if (count > all_num_on_scales) NudgeSign();
        (timer, delta_num, all_num_on_scales) = (0, 0, count);
    }

    private void NoteDelivered(int count)
    {
        if (count == num_on_scales) return;
        (timer, delta_num, num_on_scales) = (0, count - num_on_scales, count);
        ShowStillWanted();
    }

    private void MoveScale()
    {
        var (sin, cos) = float.SinCosPi(2 * timer);
        // The offset from the resting depth. When a first wanted object lands, with a step of 0.5,
        // it starts at 0.5 and sunk at 0.5 - 0.5 = 0, so the pan leaves from its old height and
        // swings about the new one as the bounce fades. Other changes start from sin 0, without a
        // jump. After ani_time a small steady sway remains.
        var dumping = timer >= ani_time ? -IDLE_SWAY * sin : MathF.Exp(-timer) * height_step * (delta_num == 0 ? -sin : cos * delta_num);
        var sunk = height_step * num_on_scales - dumping;
        timer += Clock.Delta;

        Node.Position = start_pos - new Vector2(0, sunk);
        // At rest, an empty pan leaves the spring at full length and the needle at 90 degrees;
        // half a delivery gives half length and 0, a whole one 0 and -90.
        spring.LocalScale = new(1, 1 - sunk / max_down_height);
        arrow.LocalAngle = 90 - 180 * sunk / max_down_height;
    }
}
