// What brushes, water and shears do.
public sealed partial class CharacterControl
{
    /// <summary>Produce starts this large, so that it can be seen and picked however briefly it was watered.</summary>
    private const float SMALLEST_PRODUCE = 0.25f;

    private List<CharacterControl>? growing_res;
    private float particles_timer = Config.PARTICLES_SPAWN_TIME;
    private float init_time;

    /// <summary>The soap bubbles that a sponge has left on the object.</summary>
    public List<Animator> bubbles { get; } = [];

    /// <summary>From 0 to 100.</summary>
    public float dirt_status => dirt_layers is [.., var last] ? 100 * last.Opacity : 0;

    public void SetDirt(float val)
    {
        foreach (var layer in dirt_layers) layer.Opacity = val;
    }

    /// <summary>One frame of cleaning at that rate; a negative one dirties.</summary>
    public void AddDirt(float val) => CleanDirt(dirt_layers, val, while_moving: false);

    /// <summary>A drop of water has hit this object there. A plant bears fruit for it, a little with each drop.</summary>
    public void PlantHandler(Vector2 position)
    {
        if (type != Kind.PLANT || (resource is null && random_resources.Length == 0)) return;
        var spot = (Chance.Whole(0, 3) switch { 0 => snap_point_char, 1 => snap_point_hat, _ => snap_point_face } ?? Node).Position;
        if (random_resources.Length > 0) spot.X = 2 * MathF.Round(position.X / 2);

        growing_res ??= [];
        growing_res.RemoveAll(static produce => produce.state != STATE_READY || !produce.Exists());
        foreach (var produce in growing_res)
        {
            if (produce.Node.X != spot.X) continue;
            produce.Grow(Config.PLANT_GROW_SPEED * Clock.Delta);
            return;
        }
        var sprout = Spawn(random_resources.Length > 0 ? Chance.Pick(random_resources) : resource!, spot, interactive: false);
        sprout.state = STATE_READY;
        sprout.MoveToLayer(LayerNames.Produce);
        sprout.Grow(SMALLEST_PRODUCE);
        growing_res.Add(sprout);
    }

    private void Grow(float share)
    {
        Node.LocalScale = object_scale * (init_time += share);
        if (init_time <= 1) return;
        Reset(interactive: false);
        MoveToLayer(sorting_layer);
    }

    /// <summary>What is picked before it is ripe stays as large as it had grown.</summary>
    private void KeepSize()
    {
        object_scale = Node.LocalScale;
        Measure();
    }

    private void CleanDirt(Node[] layers, float clean_speed, bool while_moving)
    {
        if (while_moving && !touch_moving) return;
        foreach (var layer in layers) layer.Opacity = Math.Clamp(layer.Opacity - clean_speed * Clock.Delta, 0, 1);
    }

    private void CleaningHandler(CharacterControl other, bool while_moving)
    {
        if (other.type is Kind.CHARACTER or Kind.CAR)
        {
            CleanDirt(other.dirt_layers, Config.CLEANING_SPEED, while_moving);
            if (touch_moving || !while_moving) other.SetCharacterAnimation(ANI_STATE_GOOD);
        }
        if (bubbles.Count == 0) return;
        bubbles[0].SetTrigger("play");
        bubbles.RemoveAt(0);
    }

    private void CuttingHandler(CharacterControl other)
    {
        if (!other.IsAnimal) return;
        other.SetCharacterAnimation(ANI_STATE_GOOD);
        if (TimerRunsOut(WORKING_SPEED, then: 0)) other.LoseWool();
        if ((particles_timer -= Clock.Delta) > 0) return;
        particles_timer = Config.PARTICLES_SPAWN_TIME;
        effects_list.cutting_effect.Create((snap_point_char ?? Node).Position);
    }

    private void LoseWool()
    {
        if (sewing_resource is null || Array.Find(wool_layers, static layer => layer.Active) is not { } layer) return;
        layer.Active = false;
        Spawn(sewing_resource, layer.Position, interactive: false).SetJumpSpeed(Chance.Between(-6, 6), 12);
        Report("Sheep Cut");
    }
}
