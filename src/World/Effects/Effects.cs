/*
 * Defines the particle effects as templates and gathers them for the game in an EffectsList. Burst
 * wraps one or more emitter factories into a template, and the helpers at the end, such as Puffs
 * and Stars, supply emitters that several effects share with different numbers. Factories are
 * passed instead of finished emitters, so each build of a template makes its own emitters and
 * looks up its pictures then. The effects emit by count, not by rate, which lets Burst work out
 * from the lifetimes when an effect is over.
 */
namespace World;

/// <summary>The short bursts that answer what the child does. Each removes itself when its last particle has gone.</summary>
public static class Effects
{
    /// <summary>
    /// Directions are in degrees with 90 straight up, so 20 to 160 throws the crumbs up and
    /// outwards. Under gravity 18 the fastest, at 6, rises at most 6 × 6 / 36 = 1 unit before it
    /// falls.
    /// </summary>
    public static readonly Template Crumbs = Burst("eating_effect",
        () => new()
        {
            Images = Pictures("crumb"),
            Burst = 12,
            Speed = (2, 6),
            Direction = (20, 160),
            Gravity = 18,
            Size = (0.3f, 0.6f),
            Spin = (-400, 400),
            Lifetime = (0.5f, 0.8f),
        });

    /// <summary>
    /// Takes two emitters, since the dust leaves low to the right and low to the left; a single
    /// spread from 0 to 180 would also send it straight up.
    /// </summary>
    public static readonly Template Dust =
        Burst("landing_effect", () => DustCloud(direction: (0, 25)), () => DustCloud(direction: (155, 180)));

    public static readonly Template Magic = Burst("smoke_explode", () => Puffs(9, size: 1), () => Stars(7, speed: 8));

    /// <summary>
    /// The larger form of Magic: puffs of 1.98 to 3.3 spread over an area of 6 by 2, and stars at
    /// 8.4 to 14. It lasts no longer, because size and speed leave the lifetimes alone.
    /// </summary>
    public static readonly Template BigMagic =
        Burst("car_appear_smokes", () => Puffs(26, size: 2.2f, area: new(6, 2)), () => Stars(14, speed: 14));

    public static readonly Template Sparkles = Burst("sparkles", () => Stars(16, speed: 9));

    public static readonly Template PipeSmoke = Burst("pipe_smoke_explode", () => Smoke(Color.Hex(0xd9d4e8), count: 6));

    public static readonly Template Steam = Burst("grill_smokes", () => Smoke(Color.White.Faded(0.85f), count: 8));

    public static readonly Template Whiff = Burst("wc_smokes", () => Smoke(Color.Hex(0xc4e59a, 0.85f), count: 6));

    public static readonly Template Snips = Burst("cutting_effect",
        () => new()
        {
            Images = Pictures("puff", "sparkle"),
            Color = Palette.Cream,
            Burst = 4,
            Speed = (2, 5),
            Gravity = 7,
            Size = (0.3f, 0.55f),
            Spin = (-200, 200),
            Lifetime = 0.6f,
        });

    /// <summary>
    /// Also plays when an ice cube starts to melt, so a change here shows there too.
    /// </summary>
    public static readonly Template WaterSplash = Burst("character_water_drop", () => Drops("drop", Palette.Water));

    public static readonly Template MudSplash = Burst("character_mud_drop", () => Drops("drop", Palette.Mud));

    public static readonly Template Earth = Burst("mole_hole_explode", () => Drops("crumb", Palette.Wood));

    public static readonly Template Snow = Burst("freeze_flakes",
        () => new()
        {
            Images = Pictures("flake"),
            Palette = [Color.White, Palette.Water],
            Burst = 18,
            StartArea = new(2, 2),
            Speed = (3, 8),
            Drag = 3,
            Gravity = 3,
            Size = (0.5f, 1),
            Spin = (-150, 150),
            Lifetime = (1, 1.6f),
        });

    /// <summary>
    /// "confetti" is named twice to give it two of the three entries, against one for the star. The
    /// longest lifetime, 2.8, keeps this effect around longer than the others here.
    /// </summary>
    public static readonly Template Confetti = Burst("confetti",
        () => new()
        {
            Images = Pictures("confetti", "star", "confetti"),
            Palette = Palette.Party,
            Burst = 70,
            Speed = (8, 22),
            Direction = (45, 135),
            Drag = 2.4f,
            Gravity = 9,
            Size = (0.5f, 0.9f),
            Spin = (-500, 500),
            Lifetime = (1.8f, 2.8f),
        });

    /// <summary>The white particle drawings of those names.</summary>
    public static Sprite[] Pictures(params string[] names) => [.. names.Select(name => Art.Sprite("effects/" + name))];

    /// <summary>
    /// Builds a template that adds one emitter per factory to the same node. Each factory is called
    /// anew for every build and must return a new emitter, or copies of the effect would share one.
    /// </summary>
    public static Template Burst(string name, params Func<ParticleEmitter>[] emitters) => new(name, node =>
    {
        var longest = 0f;
        foreach (var make in emitters)
        {
            var emitter = node.Add(make());
            // Overrides whatever layer the factory may have set.
            emitter.Layer = Layers.Effects;
            // Takes the upper end of each lifetime, so that the slowest particle counts. For Magic
            // that is the larger of 0.7 for the puffs and 0.9 for the stars, so play_time becomes
            // 0.9.
            longest = Math.Max(longest, emitter.Lifetime.High);
        }
        node.Add(new DestroyWhenEmpty { destroy_after_time = true, play_time = longest });
    });

    /// <summary>
    /// Ties the templates to the field names by which the game asks for them. Dust fills two
    /// fields, so changing it alters both landings and wheels. The four companions come from
    /// Companions, and the icons and closed eyes are plain sprites, not effects.
    /// </summary>
    internal static EffectsList List(SoundManager sounds) => new()
    {
        sound_manager = sounds,
        eating_effect = Crumbs,
        landing_effect = Dust,
        Wheel_Dust = Dust,
        smoke_explode = Magic,
        car_appear_smokes = BigMagic,
        pipe_smoke_explode = PipeSmoke,
        grill_smokes = Steam,
        wc_smokes = Whiff,
        cutting_effect = Snips,
        character_water_drop = WaterSplash,
        character_mud_drop = MudSplash,
        mole_hole_explode = Earth,
        freeze_flakes = Snow,
        confetti = Confetti,
        shadow = Companions.Shadow,
        thinking_bubble = Companions.Thought,
        ice_cube = Companions.IceCube,
        bubbles = Companions.SoapBubble,
        closed_left_eye = Art.Sprite("effects/closed_left_eye"),
        closed_right_eye = Art.Sprite("effects/closed_right_eye"),
        eating_icon = Art.Sprite("effects/eating_icon"),
        shower_icon = Art.Sprite("effects/shower_icon"),
    };

    /// <summary>
    /// The caller chooses only the direction. Strong drag and a life of at most half a second keep
    /// the dust close to where it started.
    /// </summary>
    private static ParticleEmitter DustCloud(Spread direction) =>
        new()
        {
            Images = Pictures("puff"),
            Color = Palette.Cream.Faded(0.8f),
            Burst = 3,
            StartArea = new(0.8f, 0),
            Speed = (3, 7),
            Direction = direction,
            Drag = 5,
            Size = (0.4f, 0.7f),
            Growth = 1.4f,
            Lifetime = (0.3f, 0.5f),
            Fade = 0.6f,
        };

    /// <summary>
    /// The size scales both ends of the range: 1 gives 0.9 to 1.5. Without an area the puffs all
    /// start from one point.
    /// </summary>
    private static ParticleEmitter Puffs(int count, float size, Vector2 area = default) =>
        new()
        {
            Images = Pictures("puff"),
            Burst = count,
            StartArea = area,
            Speed = (3, 7),
            Drag = 5,
            Size = (0.9f * size, 1.5f * size),
            Growth = 0.5f,
            Spin = (-90, 90),
            Lifetime = (0.45f, 0.7f),
        };

    /// <summary>
    /// The given speed is the top one and the slowest star has 60 percent of it, so 8 means 4.8 to
    /// 8. Yellow is listed twice to outweigh pink.
    /// </summary>
    private static ParticleEmitter Stars(int count, float speed) =>
        new()
        {
            Images = Pictures("star", "sparkle"),
            Palette = [Palette.Yellow, Palette.Yellow, Palette.Pink],
            Burst = count,
            Speed = (0.6f * speed, speed),
            Drag = 3,
            Gravity = 4,
            Size = (0.5f, 0.8f),
            Spin = (-250, 250),
            Lifetime = (0.6f, 0.9f),
        };

    /// <summary>
    /// Negative gravity makes the smoke go on rising while drag slows it. The directions stay
    /// within 25 degrees of straight up.
    /// </summary>
    private static ParticleEmitter Smoke(Color color, int count) =>
        new()
        {
            Images = Pictures("puff"),
            Color = color,
            Burst = count,
            StartArea = new(0.7f, 0),
            Speed = (1, 4),
            Direction = (65, 115),
            Drag = 1.5f,
            Gravity = -1,
            Size = (0.5f, 0.9f),
            Growth = 2,
            Spin = (-60, 60),
            Lifetime = (0.8f, 1.2f),
            Fade = 0.6f,
        };

    /// <summary>
    /// Heavy gravity bends the drops back down within their short life: the fastest, at 11 straight
    /// up, peaks after about 0.42 at a height of about 2.3, and the shortest lifetime is 0.55.
    /// Lowering the gravity or the lifetime would make drops vanish while still rising.
    /// </summary>
    private static ParticleEmitter Drops(string picture, Color color) =>
        new()
        {
            Images = Pictures(picture),
            Color = color,
            Burst = 16,
            StartArea = new(1.8f, 0),
            Speed = (5, 11),
            Direction = (50, 130),
            Gravity = 26,
            Size = (0.45f, 0.9f),
            Spin = (-90, 90),
            Lifetime = (0.55f, 0.8f),
        };
}
