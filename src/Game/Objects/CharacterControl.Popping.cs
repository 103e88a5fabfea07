// Coming into the world and leaving it.
public sealed partial class CharacterControl
{
    private const float OVERSHOOT = 1.2f;

    private Vector2 end_position;
    private float anim_timeout;

    /// <summary>A new object at full size, falling, that can be picked up from the next frame on.</summary>
    public static CharacterControl Spawn(Template template, Vector2 position, bool interactive)
    {
        var control = template.Create(position).Need<CharacterControl>();
        control.Reset(interactive);
        control.AddToTouchController();
        return control;
    }

    /// <summary>Lets the object swell, fly to a point and shrink to nothing there.</summary>
    public void Remove(float x, float y)
    {
        if (state == STATE_ANIM_OUT) return;
        (start_position, end_position) = (Node.Position, new Vector2(x, y));
        (interaction_time_left, anim_timeout, state) = (0, 0, STATE_ANIM_OUT);
    }

    /// <summary>The same, where it is.</summary>
    public void Remove() => Remove(Node.X, Node.Y);

    public void AddSmokeExplode()
    {
        effects_list.smoke_explode.Create(Node.Position);
        PlayEffectSound(sound_manager.magic_explotion);
    }

    /// <summary>The scale at a share of the pop: from nothing, over the top, to full size.</summary>
    private static float Swell(float progress) =>
        progress < 0.5f ? OVERSHOOT * 2 * progress : float.Lerp(OVERSHOOT, 1, 2 * progress - 1);

    private float AdvancePop() => Math.Min(1, (anim_timeout += Clock.Delta) / anim_in_time);

    private void PopIn()
    {
        var progress = AdvancePop();
        Node.LocalScale = object_scale * Swell(progress);
        if (progress < 1) return;
        Reset(interactive: pre_added);
        if (type == Kind.FOOD && !pre_added) state = STATE_READY;
    }

    private void PopOut()
    {
        if (type is Kind.CAR or Kind.WATER) return;
        var progress = AdvancePop();
        Node.LocalScale = object_scale * Swell(1 - progress);
        Node.Position = Vector2.Lerp(start_position, end_position, Math.Min(1, 2 * progress));
        if (progress < 1) return;

        if (eaten) effects_list.eating_effect.Create(end_position).Need<ParticleEmitter>().Color = average_color;
        if (type == Kind.FOOD) ReleaseRider();
        Node.Destroy();
        AddToTouchController();
    }

    private void ReleaseRider()
    {
        if (character_object is not { state: not STATE_ANIM_OUT } rider) return;
        if (rider.type != Kind.FOOD)
        {
            rider.RemoveSnap();
            return;
        }
        rider.ClearSnap();
        rider.Reset(interactive: true);
    }
}
