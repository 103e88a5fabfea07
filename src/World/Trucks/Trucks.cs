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
        var bed = LoadBed(truck.Child("Car_Body"));
        var control = new CharacterControl
        {
            type = Kind.CAR,
            head = truck.Child("Shell"),
            wheels = [Wheel(truck, "Left_Wheel", bed), Wheel(truck, "Right_Wheel", bed)],
            dirt_layers = [truck.Child("Dirt")],
            particle = truck.Child("Smoke").Add(Exhaust(model)),
        };
        truck.AsThing(control, truck.Child("Touch").Need<Area>().Rect);
        Bodywork(truck.Child("Paint"), model);
        Tank(truck.Child("Tank"), fuel);
        if (truck.Search("Pusher") is { } blade) Pusher(blade, control);
        return control;
    }

    /// <summary>
    /// A wheel, with the column where a tyre is fitted to it: from the wheel's bottom to a tyre's height over the truck's top,
    /// and as wide as the wheel with half a tyre on each side. Where a tyre in it could hang over the load bed, the column ends
    /// below the bed, however low the load presses it, so that a tyre let go over the bed is loaded. It is the truck's, so that
    /// it stands still while the wheel turns.
    /// </summary>
    private static Node Wheel(Node truck, string name, Rect bed)
    {
        const float Beside = 0.8f, Over = 2;

        var wheel = truck.Child(name);
        var (rim, at) = (wheel.Sprite.Image!.Bounds, wheel.LocalPosition);
        var column = new Rect(at.X + rim.Left - Beside, at.Y + rim.Bottom, at.X + rim.Right + Beside, truck.Sprite.Image!.Bounds.Top + Over);
        var under = bed.Grown(Tyre.Prototype.Need<BoxCollider>().Box!.Value.Width / 2);
        if (column.Left >= under.Right || column.Right <= under.Left)
        {
            Reach(column);
            return wheel;
        }
        Reach(column with { Top = bed.Bottom });
        if (column.Right > under.Right) Reach(column with { Left = under.Right });
        if (column.Left < under.Left) Reach(column with { Right = under.Left });
        return wheel;

        void Reach(Rect box)
        {
            var reach = truck.AddChild(name + "_Reach");
            reach.Add(new BoxCollider { Box = box, Layers = ColliderLayers.Zone });
            reach.Add(new WheelReach { wheel = wheel });
        }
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

    /// <summary>Returns where the bed's surface lies in the truck, from its lowest under a full load to its height when empty.</summary>
    private static Rect LoadBed(Node body)
    {
        var bed = body.Child("Bed");
        var (box, at) = (bed.Need<Area>().Rect, bed.LocalPosition);
        body.AddGround(at.X + box.Left, at.X + box.Right, at.Y, BedThickness, name: body.Name);
        var sag = body.Add<CarBody>().max_down_height;
        var surface = new Vector2(body.LocalPosition.X + at.X, body.LocalPosition.Y + at.Y);
        return new Rect(surface.X + box.Left, surface.Y - sag, surface.X + box.Right, surface.Y);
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
