/// <summary>Makes what a fed animal gives. It is never too busy: whoever comes during a show is served by the next.</summary>
public sealed class MilkFactory : Machine
{
    private Template? spawn_resource;

    public required Node spawn_point { get; init; }

    public required Template spawn_effect { get; init; }

    public void StartFactory(Template template)
    {
        spawn_resource = template;
        animator!.SetTrigger("StartFactory");
        sound_manager.PlayLocalSound(sound_manager.milk_factory, Node);
        Tutorial.has_milked = true;
    }

    /// <summary>An event of the show.</summary>
    public void Spawn()
    {
        if (spawn_resource is not null) CreateProduct(spawn_resource, spawn_point, spawn_effect);
    }
}
