/// <summary>Sews wool into one of its garments, and anything else that can be sewn into that thing's own product.</summary>
public sealed class SewingMashine : Machine
{
    private const string IDLE = "Sewing_Mashine_Idle";
    private const float SMOKE_RATE = 3;

    private Template? spawn_resource;

    public required Node spawn_point { get; init; }

    public required Template spawn_effect { get; init; }

    public required ParticleEmitter smoke_particles { get; init; }

    public required Template[] clothes_list { get; init; }

    public required Template wool_resource { get; init; }

    public bool StartFactory(Template template)
    {
        if (!TryStart(IDLE, "start")) return false;
        spawn_resource = template;
        sound_manager.PlayLocalSound(sound_manager.sewing_factory, Node);
        Tutorial.has_sewed = true;
        return true;
    }

    /// <summary>An event of the show.</summary>
    public void Spawn()
    {
        if (spawn_resource == wool_resource) spawn_resource = Chance.Pick(clothes_list);
        if (spawn_resource is not null) CreateProduct(spawn_resource, spawn_point, spawn_effect);
    }

    protected override void OnUpdate() => smoke_particles.Rate = PlayingAnimation(IDLE) ? 0 : SMOKE_RATE;
}
