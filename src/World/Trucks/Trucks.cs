namespace World;

/// <summary>The four trucks and their spare tyres. The trucks' drawings share their part names.</summary>
internal static class Trucks
{
    /// <summary>In pixels: wide enough to cover a truck in a few strokes, narrow enough for stripes.</summary>
    private const int SprayRadius = 85;

    private const float BedThickness = 0.5f;

    public static readonly Model[] All =
    [
        new("Pickup", Palette.Red, Palette.Cream),
        new("Buldoser", Palette.Yellow, Color.Hex(0xb9b3cc), SmokeDirection: 100),
        new("MiniBus", Color.Hex(0x4fc6b8), Palette.Cream),
        new("Carriage", Palette.Violet, Palette.Pink, SmokeDirection: 100),
    ];

    public static readonly Template Tyre = new("Tyre", node => node.AsItem("trucks/tyre_star", new CharacterControl { type = Kind.TYRE }));

    public static readonly string[] TyreDesigns = ["star", "melon", "donut", "flower", "rainbow"];

    /// <summary>Adds a truck to the farm, where it stays hidden until its button calls it.</summary>
    public static CharacterControl Build(Farm farm, Model model, FuelFactory fuel)
    {
        var truck = farm.Scene.AddChild(model.Name, z: Depth.Vehicles).Rig($"trucks/{model.Drawing}", Layers.Vehicles);
        truck.Animate(TruckClips.Truck).Active = false;
        var control = new CharacterControl
        {
            type = Kind.CAR,
            head = truck.Child("Shell"),
            wheels = [Wheel(truck, "Left_Wheel"), Wheel(truck, "Right_Wheel")],
            dirt_layers = [truck.Child("Dirt")],
            particle = truck.Child("Smoke").Add(Exhaust(model)),
        };
        truck.AsThing(control, truck.Child("Touch").Need<Area>().Rect);
        LoadBed(truck.Child("Car_Body"));
        Bodywork(truck.Child("Paint"), model);
        Tank(truck.Child("Tank"), fuel);
        if (truck.Search("Pusher") is { } blade) Pusher(blade, control);
        return control;
    }

    /// <summary>
    /// A wheel, with the column where a tyre is fitted to it: from the wheel's bottom to a tyre's height over the truck's top,
    /// and as wide as the wheel with half a tyre on each side. It is the truck's, so that it stands still while the wheel turns.
    /// </summary>
    private static Node Wheel(Node truck, string name)
    {
        const float Beside = 0.8f, Over = 2;

        var wheel = truck.Child(name);
        var (rim, top) = (wheel.Sprite.Image!.Bounds, truck.Sprite.Image!.Bounds.Top + Over - wheel.LocalPosition.Y);
        var reach = truck.AddChild(name + "_Reach", wheel.LocalPosition.X, wheel.LocalPosition.Y);
        reach.Add(new BoxCollider { Box = new Rect(rim.Left - Beside, rim.Bottom, rim.Right + Beside, top), Layers = ColliderLayers.Zone });
        reach.Add(new WheelReach { wheel = wheel });
        return wheel;
    }

    private static ParticleEmitter Exhaust(Model model) => new()
    {
        Images = Effects.Pictures("puff"),
        Layer = Layers.VehicleFronts,
        Color = model.Smoke,
        Direction = (model.SmokeDirection - 15, model.SmokeDirection + 15),
        Speed = (1.5f, 2.5f),
        Gravity = -1.5f,
        Size = (0.6f, 0.8f),
        Growth = 2.2f,
        Spin = (-60, 60),
    };

    private static void LoadBed(Node body)
    {
        var bed = body.Child("Bed");
        var (box, at) = (bed.Need<Area>().Rect, bed.LocalPosition);
        body.AddGround(at.X + box.Left, at.X + box.Right, at.Y, BedThickness, name: body.Name);
        body.Add<CarBody>();
    }

    private static void Bodywork(Node paint, Model model)
    {
        paint.Add(new ColorLayer { default_color = model.Paint.ToRgba(), radius = SprayRadius });
        paint.Add(new PolygonCollider(PolygonCollider.Oval(paint.Sprite.Image!.Bounds)) { Layers = ColliderLayers.Wettable });
    }

    private static void Tank(Node tank, FuelFactory fuel)
    {
        var gun = fuel.fuel_gun.Node;
        tank.Add(new BoxCollider { Senses = ColliderLayers.Thing });
        tank.Add(new FuelTank
        {
            fuel_factory = fuel,
            fuel_gun_col = gun.Need<Collider>(),
            fuel_gun_animator = gun.Need<Animator>(),
            tank_animator = tank.Add(new Animator(TruckClips.Tank)),
            audio_source = tank.Add<AudioSource>(),
            fuel_particles = tank.AddChild("Splashes", y: 0.5f).Add(new ParticleEmitter
            {
                Images = Effects.Pictures("drop", "drop", "heart"),
                Layer = Layers.Effects,
                Palette = [Palette.Yellow, Palette.Orange],
                Direction = (70, 140),
                Speed = (5, 7),
                Gravity = 12,
                Size = (0.7f, 0.9f),
            }),
        });
    }

    private static void Pusher(Node blade, CharacterControl truck)
    {
        blade.Add(new BoxCollider { Senses = ColliderLayers.Thing });
        blade.Add<PushObjects>();
        blade.Add(new PlaySoundOnTouch { target = truck, sound = Sound.Named("blade_scrape"), source = blade.Add<AudioSource>() });
    }

    /// <summary>What sets one truck apart, besides its drawing.</summary>
    public sealed record Model(string Name, Color Paint, Color Smoke, float SmokeDirection = 170)
    {
        public string Drawing => Name.ToLowerInvariant();
    }
}
