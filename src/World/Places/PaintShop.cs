/*
 * Builds the paint shop and wires its parts to one PaintFactory on the machine. Build makes the
 * chameleon before the machine, because the factory also colours its body and tail. Machine then
 * joins the six colour buttons, the gun with its hose and spray, and the paint layers of the
 * trucks passed in. The tube and the two pots stand apart from that wiring.
 */
namespace World;

/// <summary>The paint shop, from x = 146 to 160: a booth to park in, and the machine with its six colours and its gun.</summary>
internal static class PaintShop
{
    private const float BoothX = 149.8f;

    /// <summary>
    /// Each Button is also the name of a child in the machine's drawing, so a new colour needs a
    /// part of the same name there.
    /// </summary>
    private static readonly (string Button, Color Color)[] paints =
    [
        ("Red", Palette.Red), ("Yellow", Palette.Yellow), ("Blue", Palette.Blue),
        ("Green", Palette.Grass), ("Orange", Palette.Orange), ("Purple", Palette.Violet),
    ];

    private static readonly StateMachine machineClips = StateMachine.Shows(
        Clip.Loop("Idle", 4).Squash("Jar", 1, 1.02f, 1, 1.02f, 1).EyesShutAt(1.5f).ScaleX("Stirrer", 1, -1, 1),
        "play",
        Clip.Once("Mix", 0.8f).Squash("Jar", 1, 0.85f, 1.12f, 0.94f, 1.04f, 1).Turn("Jar", 0, 4, -4, 3, -2, 0)
            .ScaleX("Stirrer", 1, -1, 1, -1, 1, -1, 1));

    public static void Build(Farm farm, CharacterControl[] trucks)
    {
        var booth = farm.Place("paint/booth", BoothX, bottom: -4.3f, Layers.Buildings);
        booth.Child("Sign").Animate(
            Clip.Loop("Idle", 3).Turn("", -1, 1, -1),
            Clip.Once("Swing", 1).Turn("", 0, 8, -7, 4, -2, 0)).Tappable("twinkle");
        // Arguments are evaluated first, so the chameleon is complete before Machine reads its
        // sprites.
        Machine(farm, trucks, Chameleon(farm));
        PaintTube(farm);
        farm.Add(Pot("pink"), x: 146.4f);
        farm.Add(Pot("teal"), x: 154.4f);
    }

    private static void Machine(Farm farm, CharacterControl[] trucks, Node chameleon)
    {
        var machine = farm.Place("paint/machine", x: 158.1f).Animate(machineClips);
        var gun = new Node("Paint_Gun").Rig("paint/gun", Layers.Items);
        // One emitter serves both the gun control and the factory's particles, so a change made
        // through either shows in the other.
        var spray = gun.Child("Muzzle").Add(Spray());
        var control = gun.AsGun(spray);
        farm.Effects.paint_pipe = farm.HangUp(control, machine, "Paint_Pipe_Start", Palette.Pink);

        // Collected once, at build time: the trucks must already have a Paint child with a
        // ColorLayer, and one added to the array later would not be painted.
        ColorLayer[] layers = [.. trucks.Select(truck => truck.Node.Child("Paint").Need<ColorLayer>())];
        // The chosen colour has several places to show: the gun's own sprite, and the three in
        // factory_color, which are the machine's and the chameleon's body and tail.
        machine.Add(new PaintFactory
        {
            buttons = [.. paints.Select(paint => (machine.Child(paint.Button).Springy().Tappable("paint_glug"), paint.Color))],
            opening_colors = (Palette.Grass, Palette.Blue),
            paint_gun = gun.Child("Nozzle").Add(new PaintGunArea { paint_gun = control, color_layers = layers }),
            paint_gun_color = gun.Child("Colour").Sprite,
            factory_color = [machine.Child("Colour").Sprite, chameleon.Child("Body").Sprite, chameleon.Child("Tail").Sprite],
            particles = spray,
        });
    }

    private static ParticleEmitter Spray() => new()
    {
        Images = Effects.Pictures("puff", "dot"),
        Layer = Layers.Effects,
        Direction = (150, 210),
        Speed = (2.5f, 5),
        Drag = 3,
        Lifetime = (0.4f, 0.6f),
        Size = (0.3f, 0.55f),
        Growth = 2,
        Fade = 0.6f,
    };

    /// <summary>It lies on the booth's sign, below the home button's band, and wears the colour of the paint.</summary>
    private static Node Chameleon(Farm farm)
    {
        // Idle hides the tongue, and Catch starts and ends it at width 0, so it does not pop in or
        // out when the clips change.
        var chameleon = farm.Place("paint/chameleon", BoothX, bottom: 2.66f).Animate(
            Clip.Loop("Idle", 3).Turn("Tail", -5, 8, -5).Hide("Tongue"),
            Clip.Once("Catch", 0.6f).ScaleX("Tongue", 0, 1.3f, 1.1f, 0).Turn("Tail", 0, 30, 0));
        // Tappable hands back the click component and not the node, hence the separate return.
        chameleon.Tappable("frog");
        return chameleon;
    }

    private static void PaintTube(Farm farm)
    {
        // The emitter on Tip is added further down. That order works because the lookup runs when
        // Squirt reaches 0.25 s, not while the clip is being made.
        var tube = farm.Place("paint/tube", x: 151.3f).Animate(
            Clip.Loop("Idle", 2.6f).Squash("Tube", 1, 1.03f, 1),
            Clip.Once("Squirt", 0.7f).Squash("Tube", 1, 0.7f, 1.2f, 0.92f, 1)
                .At(0.25f, node => node.Child("Tip").Need<ParticleEmitter>().Emit(14)));
        tube.Tappable("paint_glug");
        tube.Child("Tip").Add(new ParticleEmitter
        {
            Images = Effects.Pictures("dot"),
            Layer = Layers.Effects,
            Palette = Palette.Party,
            Direction = (70, 110),
            Speed = (6, 10),
            Gravity = 16,
            Size = (0.4f, 0.8f),
        });
    }

    /// <summary>
    /// Both pots share the name PaintPot and differ in their drawing, pot_pink or pot_teal. The
    /// CharacterControl is made inside the lambda, so each pot made from the template has its own.
    /// </summary>
    private static Template Pot(string colour) =>
        new("PaintPot", node => node.AsItem($"paint/pot_{colour}", new CharacterControl { type = Kind.OTHER }));
}
