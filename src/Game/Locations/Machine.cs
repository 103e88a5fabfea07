/// <summary>A location that swallows what rests on it and answers with a show, whose events call it back to make its product.</summary>
public abstract class Machine : FarmComponent
{
    /// <summary>Starts the show, unless the machine is busy.</summary>
    protected bool TryStart(string idle_state, string trigger)
    {
        if (!PlayingAnimation(idle_state)) return false;
        animator!.SetTrigger(trigger);
        return true;
    }

    /// <summary>With a puff, drops a new object that is kept between runs.</summary>
    protected CharacterControl CreateProduct(Template template, Node spawn_point, Template spawn_effect)
    {
        spawn_effect.Create(spawn_point.Position);
        sound_manager.PlaySound(sound_manager.magic_explotion);
        var product = CharacterControl.Spawn(template, spawn_point.Position, interactive: true);
        product.SetToSave();
        product.MoveToLayer(LayerNames.BackItems);
        return product;
    }
}
