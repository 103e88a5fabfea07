/*
 * Defines the yard's tools as templates whose callbacks rig a drawing, then attach the control and
 * whatever the tool needs. Hose and watering can share Stream, which puts an emitter on the tool's
 * outlet and gives it the splash template for drops that land. Wetting makes such short-lived
 * zones of water. The shears instead run on a small state machine, built once and shared.
 */
using static World.AnimalActing;

namespace World;

/// <summary>The tools for washing, watering and shearing. The rules know several of them by their names.</summary>
internal static class YardTools
{
    /// <summary>Where a drop lands. For the moment that it lasts, it washes what it touches and wets the garden.</summary>
    private static readonly Template splash = Wetting("water_splash", new(0.6f), Effects.Burst("droplets",
        () => new()
        {
            Images = Effects.Pictures("dot"),
            Palette = [Palette.Water, Color.White],
            Burst = 2,
            Speed = (2, 5),
            Direction = (30, 150),
            Gravity = 20,
            Size = (0.25f, 0.45f),
            Lifetime = 0.3f
        }), seconds: 0.3f);

    /// <summary>
    /// Built once when the type initialises, since the clips address parts by name and hold no
    /// node.
    /// </summary>
    private static readonly StateMachine shearsClips = ShearsClips();

    public static readonly Template Hose = new("hose", node =>
    {
        // Rigging comes first, because Stream looks for the outlet among the tool's children and
        // reads its sprite.
        node.Rig("wash/hose", Layers.Items).Z = Depth.Items;
        var jet = Stream(node, "Nozzle", direction: (4, 12), speed: (7, 8), size: (0.9f, 1.3f));
        node.AsThing(new CharacterControl { type = Kind.WATER, particle = jet, flip_to_direction = true, stackable = false },
            new Rect(-0.6f, -0.3f, 1.2f, 1.4f));
    });

    /// <summary>
    /// The name in quotes differs from the field's; code that looks the tool up by name depends on
    /// it, as with the sponge and the shears.
    /// </summary>
    public static readonly Template WateringCan = new("WateringBucket", node =>
    {
        node.Rig("garden/watering_can", Layers.Items).Z = Depth.Items;
        // Wide and slow where the hose is narrow and fast: directions span 50 against 8, and speed
        // stays under 2.6 against at least 7.
        var shower = Stream(node, "Rose", direction: (135, 185), speed: (1.2f, 2.6f), size: (0.55f, 0.8f));
        node.AsThing(new CharacterControl { type = Kind.WATER, particle = shower, stackable = false });
    });

    public static readonly Template Sponge = new("RozuriVez", node =>
    {
        var picture = node.Rig("wash/sponge", Layers.Items).Sprite.Image!.Extent;
        node.Z = Depth.Items;
        var tool = node.AsThing(new CharacterControl { type = Kind.FUEL }, picture.Grown(0.1f));
        // A second, smaller shape of 0.3 by 0.3 at the origin, sensing only the Wettable layers,
        // apart from the larger rectangle given to AsThing.
        node.Add(new BoxCollider { Box = Rect.Around(default, new(0.3f)), Senses = ColliderLayers.Wettable });
        node.Add(new RozuriVez
        {
            tool = tool,
            bubbles = Companions.SoapBubble,
            bubbles_sound = Sound.Named("bubbling"),
            audio_source = node.Add<AudioSource>(),
        });
    });

    public static readonly Template Brush =
        new("Brush", node => node.AsItem("wash/brush", new CharacterControl { type = Kind.CLEANING, stackable = false }));

    public static readonly Template Shears = new("Cut_Mashine", node =>
    {
        node.Rig("sheep/shears", Layers.Items).Animate(shearsClips).Z = Depth.Items;
        node.AsThing(new CharacterControl { type = Kind.CUTTING, snap_point_char = node.Child("Tip") }, new Rect(-0.8f, -1.7f, 0.8f, 0.3f));
    });

    /// <summary>A zone of water that comes with an effect and is gone again after a time.</summary>
    public static Template Wetting(string name, Vector2 size, Template effect, float seconds) => new(name, node =>
    {
        // Parented to the zone, so the effect appears where the zone is placed.
        effect.Create(parent: node);
        node.AsZone(NotInteractiveObjectType.WATER_EFFECT, Rect.Around(default, size));
        node.Add(new DestroyWhenEmpty { destroy_after_time = true, play_time = seconds });
    });

    /// <summary>
    /// Returns the emitter so that the caller can hand it to its CharacterControl as the particle
    /// to run.
    /// </summary>
    private static ParticleEmitter Stream(Node tool, string outlet, Spread direction, Spread speed, Spread size)
    {
        var mouth = tool.Child(outlet);
        mouth.Add(new WaterParticles { particle_col_effect = splash });
        mouth.Add(new SetParentSortingLayer { parent_sprite_renderer = tool.Sprite });
        return mouth.Add(new ParticleEmitter
        {
            Images = [Art.Sprite("wash/jet")],
            Direction = direction,
            Speed = speed,
            Size = size,
            FacesForward = true,
            Gravity = 16,
            Lifetime = 2,
            Fade = 0,
            CollidesWith = ColliderLayers.Wettable | ColliderLayers.Ground,
        });
    }

    private static StateMachine ShearsClips()
    {
        // One snip near the end of the idle: the blades turn 20 in opposite directions between 2.4
        // and 2.8, then close again.
        var idle = Antics.Idle(3).Turn("Left_Blade", (2.4f, 0), (2.55f, 20), (2.8f, 0))
            .Turn("Right_Blade", (2.4f, 0), (2.55f, -20), (2.8f, 0));
        // Each blade ends at the angle it began with, so the 0.2 second loop repeats without a
        // jump.
        var cutting = Clip.Loop("Cutting", 0.2f).Turn("Left_Blade", -6, 22, -6).Turn("Right_Blade", 6, -22, 6)
            .Turn("Motor", Swing(-4, 4, 2));
        // Null as the source leaves both triggers free of any particular state.
        return new StateMachine(idle).On("Cutting", null, cutting).On("Idle", null, idle);
    }
}
