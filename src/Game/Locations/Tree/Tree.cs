/// <summary>Hangs a fruit, drawn by chance, on each of its places that is ready for one.</summary>
public sealed class Tree : FarmComponent
{
    public required Template[] fruits { get; init; }

    public required GrowPoint[] grow_points { get; init; }

    public void AddFruit(GrowPoint point)
    {
        point.Init(Chance.Pick(fruits));
        sound_manager.PlayLocalSound(sound_manager.tree_grow, point.Node);
    }

    public void Pulsate()
    {
        if (PlayingAnimation("Idle")) animator!.SetTrigger("play");
    }

    protected override void OnUpdate()
    {
        foreach (var point in grow_points)
        {
            if (point.state != GrowPoint.STATE_READY) continue;
            AddFruit(point);
            Pulsate();
        }
    }
}
