/*
 * Defines the particles of the yards in two kinds. The templates are bursts that a tap creates at
 * a point, nearly all built by Shower, which throws things up to fall again, or Rising, which lets
 * them float away. Drifting and Puffing instead return an emitter that the caller adds to a node
 * and that runs on. Drifting at 0.7 a second for at most 5.5 s has about 4 leaves in the air, well
 * within its capacity of 8; Puffing gets no rate here, so the caller has to set one.
 */
using static World.Effects;

namespace World;

/// <summary>What flies about in the farm's yards.</summary>
internal static class YardEffects
{
    public static readonly Color[] Greens = [Color.Hex(0x8ed45c), Color.Hex(0xb7e886), Color.Hex(0x449c44)];
    /// <summary>
    /// Static fields are set from top to bottom, so keep the colours above the templates whose
    /// lambdas read them. The hearts use the first entry, so a change of order here recolours them
    /// too.
    /// </summary>
    public static readonly Color[] Pinks = [Color.Hex(0xff8fb1), Color.Hex(0xffc4d6), Color.White];

    public static readonly Template Leaves = Burst("leaves", () => Shower(Greens, count: 8, area: new(2, 0.6f)));
    public static readonly Template TreeLeaves = Burst("tree_leaves", () => Shower(Greens, count: 22, area: new(7, 3)));
    /// <summary>
    /// Petals are the same leaf picture as the greenery, coloured from the pinks.
    /// </summary>
    public static readonly Template Petals = Burst("petals", () => Shower(Pinks, count: 6, area: new(0.6f)));
    public static readonly Template Blossom = Burst("blossom", () => Shower(Pinks, count: 28, area: new(4, 2)));
    public static readonly Template Straw =
        Burst("straw", () => Shower([Palette.Yellow, Color.Hex(0xffe9a3)], count: 10, area: new(1.2f, 0.4f)));

    public static readonly Template Hearts = Burst("hearts", () => Rising("heart", [Palette.Red, Pinks[0]], count: 4));
    public static readonly Template Notes = Burst("notes", () => Rising("note", Palette.Party, count: 3));
    public static readonly Template Bubbles = Burst("soap_bubbles", () => Rising("soap_bubble", [Color.White], count: 9));

    /// <summary>
    /// Written out because neither builder fits: the bees keep their own colours and leave to one
    /// side. With 90 as straight up, their directions run from 20 degrees past it to 40 below
    /// level, and the negative gravity lifts them.
    /// </summary>
    public static readonly Template Bees = Burst("bees",
        () => new()
        {
            Images = [Art.Sprite("yard/bee", "Body")],
            Burst = 5,
            Speed = (2.5f, 4.5f),
            Direction = (110, 220),
            Drag = 0.8f,
            Gravity = -2,
            Size = (0.35f, 0.5f),
            Lifetime = (1.3f, 1.9f),
        });

    /// <summary>A few leaves or petals that keep drifting down from a crown.</summary>
    public static ParticleEmitter Drifting(Color[] colors, Vector2 area) => new()
    {
        Images = Pictures("leaf"),
        Palette = colors,
        Layer = Layers.Machines,
        Rate = 0.7f,
        Capacity = 8,
        StartArea = area,
        Speed = (0.7f, 1.1f),
        Direction = (255, 310),
        Size = (0.35f, 0.5f),
        Spin = (-90, 90),
        Lifetime = (4, 5.5f),
    };

    /// <summary>A machine's steam, for as long as it is given a rate.</summary>
    public static ParticleEmitter Puffing() => new()
    {
        Images = Pictures("puff"),
        Layer = Layers.Machines,
        Order = 1,
        Capacity = 12,
        Speed = (1.6f, 2.4f),
        Direction = (75, 105),
        Size = (0.6f, 0.8f),
        Growth = 2,
        Spin = (-60, 60),
        Lifetime = 1.2f,
    };

    /// <summary>
    /// Directions from 10 to 170 send everything upwards, and the positive gravity then brings it
    /// down. Count and area come from the caller, so that a crown sheds more widely than a flower.
    /// </summary>
    private static ParticleEmitter Shower(Color[] colors, int count, Vector2 area) =>
        new()
        {
            Images = Pictures("leaf"),
            Palette = colors,
            Burst = count,
            StartArea = area,
            Speed = (3, 7),
            Direction = (10, 170),
            Drag = 2.5f,
            Gravity = 6,
            Size = (0.4f, 0.7f),
            Spin = (-260, 260),
            Lifetime = (1, 1.8f),
        };

    /// <summary>
    /// Negative gravity keeps these climbing while drag slows the first push, and the narrower fan
    /// of 45 to 135 holds them together above the start.
    /// </summary>
    private static ParticleEmitter Rising(string picture, Color[] colors, int count) =>
        new()
        {
            Images = Pictures(picture),
            Palette = colors,
            Burst = count,
            StartArea = new(0.8f, 0.3f),
            Speed = (2.5f, 5),
            Direction = (45, 135),
            Drag = 2,
            Gravity = -1.5f,
            Size = (0.55f, 0.9f),
            Spin = (-25, 25),
            Lifetime = (1, 1.5f),
        };
}
