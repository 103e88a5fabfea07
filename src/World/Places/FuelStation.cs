/*
 * Builds the fuel factory with its gun and funnel, a traffic light and three pieces of food to
 * feed it. Build returns the FuelFactory component, which Garage.Build takes as an argument, so
 * this place has to be built before the garage. Factory places the machine, lets Funnel and
 * Trimmings fit it out, and then hangs the gun from it. The work clip sets the pace: it calls
 * IncreaseFuel and lets out two puffs through Puff, which the valve uses too and which relies on
 * the emitter that Trimmings puts on Steam.
 */
namespace World;

/// <summary>The fuel factory, from x = 102 to 116: food goes into its funnel, and fuel comes out of its gun.</summary>
internal static class FuelStation
{
    private const float RimThickness = 0.2f;

    /// <summary>
    /// The bulge carries the food up the pipe: it rises 4.1 from 0.4 to 1.1 s, shrinks to half size
    /// by 1.3 s, goes back down while small and regains full size at 2.4 s, ready for the next run.
    /// IncreaseFuel comes at 0.9 s, during the rise. The puffs at 1.3 and 1.8 s fall between a
    /// squeeze and a stretch of the chimney (0.8 to 1.15, then 0.85 to 1.1).
    /// </summary>
    private static readonly StateMachine factoryClips = StateMachine.Shows(
        Clip.Loop("fuel_factory_idle", 4).Squash("Muncher", 1, 1.025f, 1, 1.025f, 1).EyesShutAt(2.6f)
            .Spin("Cog", -90).Turn("Sign", 0, 1.5f, 0, -1.5f, 0),
        "start",
        Clip.Once("fuel_factory_work", 2.4f)
            .Squash("Funnel", (0, 1), (0.15f, 1.2f), (0.4f, 0.8f), (0.6f, 1))
            .Squash("Muncher", 1, 1.08f, 0.88f, 1.08f, 0.88f, 1.08f, 0.9f, 1.04f, 1, 1, 1, 1)
            .ScaleY("Mouth", 1, 1.3f, 0.2f, 1.3f, 0.2f, 1.3f, 0.2f, 1.2f, 1, 1, 1, 1)
            .Spin("Cog", -900)
            .MoveY("Bulge", (0.4f, 0), (1.1f, 4.1f), (1.3f, 4.1f), (2.2f, 0))
            .Scale("Bulge", (0.2f, 1), (0.5f, 1.35f), (1, 1.35f), (1.3f, 0.5f), (2.1f, 0.5f), (2.4f, 1))
            .Squash("Chimney", (1, 1), (1.2f, 0.8f), (1.4f, 1.15f), (1.7f, 0.85f), (1.9f, 1.1f), (2.2f, 1))
            .At<FuelFactory>(0.9f, factory => factory.IncreaseFuel())
            .At(1.3f, Puff).At(1.8f, Puff));

    /// <summary>
    /// Both clips loop, so neither ends by itself: the gun goes on pulsating until "start" is
    /// switched, not for a set time.
    /// </summary>
    private static readonly StateMachine gunClips = TruckClips.Switched("start",
        Clip.Loop("fuel_gun_idle", 1),
        Clip.Loop("fuel_gun_pulsate", 0.4f).Squash("Pose", 1, 0.88f, 1.06f, 1));

    public static FuelFactory Build(Farm farm)
    {
        var factory = Factory(farm);
        TrafficLight(farm);
        farm.Add(Food.Corn, x: 103.4f);
        farm.Add(Food.Cabbage, x: 107.2f);
        farm.Add(Food.Pumpkin, x: 110);
        return factory;
    }

    private static FuelFactory Factory(Farm farm)
    {
        // The name given here replaces nothing in the drawing's path, and the same node is kept as
        // FUEL_FACTORY, animated, and later given the FuelFactory component.
        var machine = farm.Locations.FUEL_FACTORY = farm.Place("fuel/factory", x: 108.6f, name: "FuelFactory").Animate(factoryClips);
        Funnel(farm, machine);
        Trimmings(machine);

        // The gun is made as a free node without a parent; HangUp gets it together with the
        // machine and the name of the part where the pipe starts.
        var gun = new Node("Fuel_Gun").Rig("fuel/gun", Layers.Items).Animate(gunClips).AsGun();
        farm.Effects.fuel_pipe = farm.HangUp(gun, machine, "Fuel_Pipe_Start", Palette.Slate);
        // Added last because it needs the finished gun. It goes on the machine's own node, since
        // factoryClips calls IncreaseFuel on a FuelFactory there.
        return machine.Add(new FuelFactory
        {
            fuel_gun = gun,
            fuel_level_mask = machine.Child("Level"),
            fuel_arrow = machine.Child("Arrow"),
            fuel_decrease_rate = 0.2f,
            ani_time = 2,
            wave_height = 0.06f,
        });
    }

    /// <summary>What is let go near the funnel's middle glides there; its whole rim catches the rest.</summary>
    private static void Funnel(Farm farm, Node machine)
    {
        // The area's rectangle is relative to Input, so Input's local position is added to get
        // machine coordinates. With a rim from -1 to 1 and Input at x = 0.5, the ground runs from
        // -0.5 to 1.5. This holds while Input sits directly under the machine.
        var input = machine.Child("Input");
        var (rim, at) = (input.Need<Area>().Rect, input.LocalPosition);
        machine.AddGround(at.X + rim.Left, at.X + rim.Right, at.Y, RimThickness);
        farm.Tutorial.factories_points.Add(input.AsSnapPoint());
    }

    private static void Trimmings(Node machine)
    {
        // Gives a thin steady stream at the low Rate; Puff adds its bursts to this same emitter.
        machine.Child("Steam").Add(new ParticleEmitter
        {
            Images = Effects.Pictures("puff"),
            Color = Color.White.Faded(0.9f),
            Rate = 0.8f,
            Direction = (65, 100),
            Speed = (0.7f, 1.6f),
            Lifetime = (1.4f, 2),
            Size = 0.7f,
            Growth = 2.2f,
            Spin = (-40, 40),
        });
        // The timed call receives the valve, but Puff looks for Steam under the machine, hence the
        // step up to the parent. The turn overshoots to -380 and settles at -360, which looks the
        // same as 0, so going back to Idle shows no jump.
        machine.Child("Valve").Animate(
            Clip.Loop("Idle", 1),
            Clip.Once("Spin", 0.9f).Turn("", 0, -380, -360).At(0.2f, valve => Puff(valve.Parent!))).Tappable("creak");
        machine.Child("Dial").Animate(Clip.Loop("Idle", 1), Clip.Once("Ring", 0.7f).Turn("", 0, 10, -9, 6, -3, 0)).Tappable("bell");
        machine.Child("Globe").Animate(
            Clip.Loop("Idle", 2.2f).Squash("", 1, 1.06f, 1),
            Clip.Once("Hop", 0.8f).MoveY("", 0, 0, 1.1f, 0, 0, 0).Squash("", 1, 0.7f, 1.2f, 0.75f, 1.08f, 1)).Tappable("boing");
        machine.Child("Lamps").Animate(
            Clip.Loop("Idle", 1),
            Clip.Once("Blink", 0.6f).MoveY("", 0, 0.25f, 0, 0).Squash("", 1, 1.25f, 0.8f, 1.1f, 1)).Tappable("twinkle");
    }

    /// <summary>
    /// Emits four particles at once, on top of the emitter's Rate.
    /// </summary>
    private static void Puff(Node machine) => machine.Child("Steam").Need<ParticleEmitter>().Emit(4);

    /// <summary>
    /// Idle hides red and amber, which leaves green. A tap shows red until 0.9 s, amber until 1.6 s
    /// and green for the rest of the 2 s, so the change ends on the light that Idle keeps.
    /// </summary>
    private static void TrafficLight(Farm farm) => farm.Place("fuel/traffic_light", x: 116.3f).Child("Head").Animate(
        Clip.Loop("Idle", 3).Turn("", 0, 1.5f, 0, -1.5f, 0).Hide("Red").Hide("Amber"),
        Clip.Once("Change", 2).Squash("", (0, 1), (0.1f, 0.9f), (0.25f, 1.06f), (0.4f, 1))
            .Show("Red", 0, 0.9f).Show("Amber", 0.9f, 1.6f).Show("Green", 1.6f))
        .Tappable("honk");
}
