/// <summary>A truck's load bed. It sags by a step for each object that it carries, and bounces when the load changes.</summary>
public sealed class CarBody : Component
{
    private readonly List<CharacterControl> objects_on_body = new(16);
    private readonly List<CharacterControl> riders = new(16);
    private Vector3 start_pos;
    private float timer;
    private int delta_num;

    public float max_down_height { get; init; } = 0.6f;

    public int max_objects_num { get; init; } = 10;

    public float ani_time { get; init; } = 5;

    /// <summary>What rests on the bed, and everything stacked on that.</summary>
    public int num_on_body { get; private set; }

    private float height_step => max_down_height / max_objects_num;

    public void AddObjectOnBody(CharacterControl control)
    {
        if (!objects_on_body.Contains(control)) objects_on_body.Add(control);
    }

    protected override void OnStart() => start_pos = Node.LocalPosition;

    protected override void OnUpdate()
    {
        var old_num_on_body = num_on_body;
        num_on_body = CountLoad();
        if (num_on_body != old_num_on_body) (timer, delta_num) = (0, num_on_body - old_num_on_body);
        if (timer >= ani_time) return;

        var sag = Math.Min(max_down_height, height_step * num_on_body);
        Node.LocalPosition = start_pos with { Y = start_pos.Y - sag + Bounce() };
        timer += Clock.Delta;
    }

    private int CountLoad()
    {
        riders.Clear();
        for (var i = objects_on_body.Count - 1; i >= 0; i--)
        {
            var load = objects_on_body[i];
            if (load.IsResting && load.current_location == Node) load.CollectRiders(riders);
            else objects_on_body.RemoveAt(i);
        }
        return objects_on_body.Count + riders.Count;
    }

    /// <summary>A dying swing that starts from the bed's former height.</summary>
    private float Bounce() =>
        MathF.Exp(-timer) * height_step * (delta_num != 0 ? delta_num * float.CosPi(2 * timer) : -float.SinPi(2 * timer));
}
