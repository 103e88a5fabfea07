/// <summary>A bed of evenly spaced slots. It opens full, and water on a slot that has been picked grows a new vegetable there.</summary>
public sealed class Garden : FarmComponent
{
    private readonly List<Seedling> growing_seedlings = [];
    /// <summary>
    /// Vegetables that stand in the bed unpicked. Each keeps its slot occupied until it is held.
    /// </summary>
    private readonly List<CharacterControl> growing_veggies = [];
    private float step_lenght, garden_start_x, garden_y, grow_ani_lenght;

    public required Template[] veggies { get; init; }

    /// <summary>The first slot stands on its left edge.</summary>
    public required SpriteRenderer grow_area_front { get; init; }

    public required Template seedling { get; init; }

    public int max_veggies { get; init; } = 7;

    /// <summary>Waters the slot nearest to an x.</summary>
    public void GrowAt(float x)
    {
        // Adding 0.5 before the floor rounds to the nearest slot. With a step of 2, water 2.9 past
        // the left edge gives floor(1.45 + 0.5) = 1. Water more than half a step outside the first
        // or last slot falls out of range and is ignored.
        var slot = (int)MathF.Floor((x - garden_start_x) / step_lenght + 0.5f);
        if (slot < 0 || slot >= max_veggies) return;
        var slot_x = SlotX(slot);
        foreach (var veggie in growing_veggies)
        {
            // Exact float equality works because both sides come from SlotX for the same slot, and
            // a vegetable is created at its seedling's own x. Shifting either sideways would make
            // the slot look free.
            if (veggie.Node.X == slot_x) return;
        }
        foreach (var growing in growing_seedlings)
        {
            if (growing.Node.X != slot_x) continue;
            // Restarts the seedling's short spell of growth, so it grows on only while water keeps
            // coming.
            growing.Grow();
            return;
        }
        // The contact that sows does not also grow: the new seedling waits for the next one.
        Sow(slot_x);
    }

    protected override void OnStart()
    {
        var bed = grow_area_front.Bounds;
        (step_lenght, garden_start_x, garden_y) = (bed.Width / max_veggies, bed.Left, grow_area_front.Node.Y);
        // Read before the sowing below, since Sow copies it into each seedling. Without the clip
        // it is 0, and a seedling then bears at its first watered update.
        grow_ani_lenght = seedling.Prototype.Get<Animator>()?.Machine.Find(Seedling.GROW_CLIP)?.Length ?? 0;
        for (var slot = 0; slot < max_veggies; slot++) Sow(SlotX(slot)).AddVeggie();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<NotInteractiveObjectType>() is { type: NotInteractiveObjectType.WATER_EFFECT }) GrowAt(other.Node.X);
    }

    protected override void OnUpdate()
    {
        // Taking over comes first, so a vegetable already held when it joins the list is released
        // in the same update.
        TakeOverGrownVeggies();
        ReleasePickedVeggies();
    }

    private float SlotX(int slot) => garden_start_x + slot * step_lenght;

    private Seedling Sow(float x)
    {
        const float DEEPEST_SEED = 0.4f;

        var veggie = Chance.Pick(veggies);
        // Only the depth varies by chance; x must stay the slot's exact value for GrowAt to find
        // the seedling.
        var seed = seedling.Create(new Vector2(x, garden_y - DEEPEST_SEED * Chance.Value)).Need<Seedling>();
        (seed.Node.Name, seed.veggie, seed.ANI_TIME) = ("Seed_Of_" + veggie.Name, veggie, grow_ani_lenght);
        growing_seedlings.Add(seed);
        return seed;
    }

    private void TakeOverGrownVeggies()
    {
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = growing_seedlings.Count - 1; i >= 0; i--)
        {
            if (growing_seedlings[i].state != Seedling.STATE_GROWED) continue;
            growing_veggies.Add(growing_seedlings[i].HandOver());
            growing_seedlings.RemoveAt(i);
        }
    }

    private void ReleasePickedVeggies()
    {
        for (var i = growing_veggies.Count - 1; i >= 0; i--)
        {
            if (!growing_veggies[i].IsHeld) continue;
            GoogleAnalytics.TrackEvent(INTERACTION, "Garden");
            growing_veggies[i].SetToSave();
            growing_veggies.RemoveAt(i);
        }
    }
}
