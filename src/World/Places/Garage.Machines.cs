/*
 * Sets up the garage's lift with its control box, and the rack from which tyres drop. The code
 * here makes nodes, colliders, buttons and clips, and hands them to GarageLevels and TyreSelect,
 * which hold the rules. Lift needs farm.Locations.MAIN_GROUND to be set already, and stores the
 * lift, its grounds and its controls on farm.Locations. The four rack slots share the state
 * machine from SlotClips, which is driven by the "drop" and "static" triggers.
 */
namespace World;

// The lift and the tyre rack.
internal static partial class Garage
{
    /// <summary>
    /// Used for the lift's node and again for the ground under it, so the two stay together.
    /// </summary>
    private const float LiftX = 133.8f;

    /// <summary>The lowered platform is a low step, so that it wins over the road beneath it.</summary>
    private const float LiftStep = 0.1f;

    /// <summary>
    /// The rack's drawing must have parts named Slot_1 up to this number.
    /// </summary>
    private const int RackSlots = 4;
    /// <summary>
    /// Both the distance a tyre falls and the height of a slot's touch box, so a dropped tyre lands
    /// exactly one box lower.
    /// </summary>
    private const float SlotHeight = 1.7f;

    private static void Lift(Farm farm)
    {
        var lift = farm.Scene.AddChild("Lift", LiftX, Farm.GroundLevel + LiftStep, Depth.Scenery).Rig("garage/lift", Layers.Machines);
        farm.Locations.GARAGE_LEVELS = lift;
        var platform = lift.Child("Platform");
        platform.Add(new BoxCollider { Layers = ColliderLayers.Ground });

        // Under the platform lies the lift's base plate, which a truck takes for the garage's floor.
        var (road, deck) = (farm.Locations.MAIN_GROUND!, platform.Need<Area>().Rect);
        // The deck's rectangle is relative to the platform, so LiftX is added to its edges. The
        // height is 0.1 / 4 = 0.025, which is above the road but below the lowered platform at
        // 0.1, so the platform still wins over the base plate.
        farm.Locations.GARAGE_LEVELS_GROUND = road.AddGround(LiftX + deck.Left, LiftX + deck.Right, y: LiftStep / 4, name: "lift_base");
        farm.Locations.GARAGE_GROUND = road.AddGround(116, 146, name: "garage_floor");

        var controls = farm.Locations.GARAGE_LEVELS_CONTROLS = farm.Place("garage/lift_controls", x: 139.9f).Animate(ControlsClips());
        controls.Add(new GarageLevels
        {
            up_button = HoldButton(controls.Child("Up")),
            down_button = HoldButton(controls.Child("Down")),
            level_ground = platform,
            level_right = lift.Child("Arm_Right"),
            level_left = lift.Child("Arm_Left"),
            level_rotate_speed = 17.5f,
            max_height = 2.2f,
        });
    }

    private static StateMachine ControlsClips()
    {
        // "pulsate" chooses between the two loops. The beacon shows for 0.25 s of a 0.5 s loop, so
        // it blinks twice a second, and the two equal keys for the eyes hold them at 1.15.
        var idle = Clip.Loop("Idle", 3.8f).EyesShutAt(2).Turn("Box", 0, 0.6f, 0, -0.6f, 0);
        var working = Clip.Loop("Working", 0.5f).Squash("Box", 1, 1.02f, 1, 1.02f, 1).Show("Beacon", 0, 0.25f).Scale("Eyes", 1.15f, 1.15f);
        return new StateMachine(idle).While("pulsate", idle, working);
    }

    /// <summary>
    /// Makes a part into a button that sounds in a loop through its own audio source. The glow
    /// starts invisible and is handed over as the object to show, with the part's sprite as its
    /// leader.
    /// </summary>
    private static ClickObject HoldButton(Node node)
    {
        var button = node.Tappable("lift_motor");
        button.audio_source = node.Add<AudioSource>();
        button.sound_when_touch = button.loop_sound = button.prevent_click_trought = true;
        var glow = new SpriteRenderer { Image = Art.Sprite("garage/button_glow"), Leader = node.Sprite, Visible = false };
        button.object_to_show = node.AddChild("Glow").Add(glow);
        return button;
    }

    private static void TyreRack(Farm farm)
    {
        var rack = farm.Place("garage/tyre_rack", x: 143)
            .Animate(Clip.Loop("Idle", 4.4f).Squash("Hopper", 1, 1.025f, 1, 1.025f, 1).EyesShutAt(3));

        // The top slot waits out of sight in the hopper.
        foreach (var part in rack.Child("Hopper").Collect(new List<Renderer>())) part.Order = 1;
        // Made once and passed to Slot for the four slots, which differ only in their node.
        var clips = SlotClips();
        // Sprites follow the order of Trucks.TyreDesigns, and click_objects starts with Slot_1, so
        // a position in either list has a fixed meaning.
        rack.Add(new TyreSelect
        {
            tyre_sprites = [.. Trucks.TyreDesigns.Select(design => Art.Sprite($"trucks/tyre_{design}"))],
            tyre_template = Trucks.Tyre,
            click_objects = [.. Enumerable.Range(1, RackSlots).Select(number => Slot(rack.Child($"Slot_{number}"), clips))],
        });
    }

    private static ClickObject Slot(Node node, StateMachine clips)
    {
        // No image is set here; the tyre sprites are given to TyreSelect instead.
        node.Add(new SpriteRenderer { Layer = Layers.Machines });
        node.AddChild("tyre").Rig("garage/tyre_shine", Layers.Machines);
        var slot = node.Animate(clips).Tappable(box: Rect.Around(default, new(2.4f, SlotHeight)));
        slot.prevent_click_trought = true;
        return slot;
    }

    private static StateMachine SlotClips()
    {
        var still = Clip.Loop("wheel_static", 1);
        // The tyre falls 1.7 by 0.36 s, when the bounce sounds, hops back to -1.5 at 0.48 s and
        // settles at -1.7.
        var dropping = Clip.Once("wheel_drop", 0.6f)
            .MoveY("", (0.1f, 0), (0.36f, -SlotHeight), (0.48f, 0.2f - SlotHeight), (0.6f, -SlotHeight))
            .At(0.36f, slot => Camera.Main!.Node.Need<SoundManager>().PlayLocalSound(Sound.Named("bounce"), slot));
        // Holds the height where wheel_drop ends, so the change between them shows no jump.
        var down = Clip.Loop("wheel_down", 1).MoveY("", -SlotHeight, -SlotHeight);
        // With Blend at 0 the clips switch at once, so "static" puts the tyre back in the hopper
        // without a visible glide upward. "drop" is set up only from the still clip and "static"
        // only from the down clip.
        return new StateMachine(still) { Blend = 0 }.On("drop", still, dropping).Then(dropping, down).On("static", down, still);
    }
}
