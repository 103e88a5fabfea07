/// <summary>A truck's tank. It gulps for as long as the fuel gun is held to it and the factory has fuel.</summary>
public sealed class FuelTank : FarmComponent
{
    public const int STATE_IDLE = 0;
    public const int STATE_COLLIDE = 1;

    private const float FILLING_PARTICLES_RATE = 6;

    /// <summary>
    /// Contact alone does not start the flow. It is remembered here because OnUpdate must also see
    /// the gun held and fuel left.
    /// </summary>
    private bool touches_gun;

    public int state { get; private set; } = STATE_IDLE;

    public required FuelFactory fuel_factory { get; init; }

    public required Collider fuel_gun_col { get; init; }

    public required Animator fuel_gun_animator { get; init; }

    public required Animator tank_animator { get; init; }

    public required ParticleEmitter fuel_particles { get; init; }

    public required AudioSource audio_source { get; init; }

    protected override void OnStart() =>
        (fuel_particles.Rate, audio_source.Clip, audio_source.Loop) = (0, sound_manager.fuel_filling, true);

    protected override void OnContactEnter(Collider other) => touches_gun |= other == fuel_gun_col;

    /// <summary>
    /// Another collider that leaves does not change the flag; only the gun's own exit clears it.
    /// </summary>
    protected override void OnContactExit(Collider other) => touches_gun &= other != fuel_gun_col;

    protected override void OnUpdate()
    {
        var flows = touches_gun && fuel_factory.fuel_gun.IsHeld && fuel_factory.IfThereIsFuel();
        // Goes on only in the frame in which the flow starts or stops, so triggers, sounds and
        // tracking happen once per change and not in every frame.
        if (flows == (state == STATE_COLLIDE)) return;
        SetFilling(flows);
        if (flows) GoogleAnalytics.TrackEvent(INTERACTION, "Truck", "Fuel Filling Started");
        // A start always returns here, and so does a stop with fuel left, such as when the gun is
        // let go. What follows is for a flow that ended because the factory ran dry.
        if (fuel_factory.IfThereIsFuel()) return;
        GoogleAnalytics.TrackEvent(INTERACTION, "Truck", "Fuel Full Tank");
        audio_source.PlayOnce(sound_manager.fuel_complete);
    }

    /// <summary>The truck may be swapped away from under the gun.</summary>
    protected override void OnDisable()
    {
        // Without this the factory would still count the tank as connected, and its level would go
        // on falling while the gun is held.
        if (state == STATE_COLLIDE) SetFilling(false);
    }

    private void SetFilling(bool filling)
    {
        state = filling ? STATE_COLLIDE : STATE_IDLE;
        // The factory lowers its own level while this is set and the gun is held. At zero,
        // IfThereIsFuel turns false and ends the flow here.
        fuel_factory.SetTankCollide(filling);
        fuel_gun_animator.SetTrigger(filling ? "start" : "stop");
        tank_animator.SetTrigger(filling ? "start" : "stop");
        fuel_particles.Rate = filling ? FILLING_PARTICLES_RATE : 0;
        if (filling) audio_source.Play();
        else audio_source.Stop();
    }
}
