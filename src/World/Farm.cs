namespace World;

/// <summary>The farm scene while it is being built: its services, and the verbs that the files of the places speak in.</summary>
internal sealed class Farm
{
    public const float GroundLevel = Config.GROUND_LEVEL;

    /// <summary>Where the things that stand behind the path have their feet.</summary>
    public const float BackLine = -4.1f;

    private const float CameraStart = 10;

    public Farm(Node scene)
    {
        Scene = scene;
        var eye = scene.AddChild("Main Camera", CameraStart);
        eye.Add(new Camera { Background = Palette.Sky });
        eye.Add<SavedDataManager>();
        Camera = new CameraMovement();
        Tutorial = new Tutorial { tuto_hand = Companions.Hand };
        var background = scene.AddChild("Background", z: Depth.Background)
            .Add(new BoxCollider
            {
                Box = new Rect(Config.BOUNDS_LEFT, 0, Config.BOUNDS_RIGHT, 0).Grown(50),
                Layers = ColliderLayers.Tappable,
            });

        // Touches are handed out before the camera, or anything else, looks at them.
        Touch = eye.Add(new TouchController { background = background, camera_controller = Camera, tutorial = Tutorial });
        eye.Add(Camera);
        eye.Add(Tutorial);
        Sounds = eye.Add(new SoundManager { audio_source = eye.Add<AudioSource>() });
        Effects = eye.Add(World.Effects.List(Sounds));
        Locations = eye.Add<LocationsList>();
        eye.Add(new ResourceList { EGG = Art.Sprite("food/egg") });
        eye.Add(new CharactersList
        {
            COW = Animals.Cow,
            HORSE = Animals.Horse,
            DOG = Animals.Dog,
            SHEEP = Animals.Sheep,
            PIG = Animals.Pig,
            CHICKEN = Animals.Chicken,
            DUCK = Animals.Duck,
        });
    }

    public Node Scene { get; }

    public CameraMovement Camera { get; }

    public TouchController Touch { get; }

    public Tutorial Tutorial { get; }

    public SoundManager Sounds { get; }

    public EffectsList Effects { get; }

    public LocationsList Locations { get; }

    /// <summary>
    /// Stands a drawing on a line, at a <paramref name="scale"/> of its own if it is given one. Its node is named as the drawing,
    /// unless the rules know it by another name.
    /// </summary>
    public Node Place(string drawing, float x, float bottom = BackLine, string layer = Layers.Machines, int order = 0,
        string? name = null, float scale = 1)
    {
        var node = Scene.AddChild(name ?? drawing, x, bottom - Art.Sprite(drawing).Bounds.Bottom * scale, Depth.Scenery);
        node.LocalScale = new(scale);
        return node.Rig(drawing, layer, order);
    }

    /// <summary>Stands an animal or a thing on the ground, or on whatever is at the height of <paramref name="bottom"/>.</summary>
    public CharacterControl Add(Template template, float x, float bottom = GroundLevel)
    {
        var node = Scene.AddChild(template.Build());
        node.Position = new(x, bottom - node.Sprite.Image!.Bounds.Bottom);
        var control = node.Need<CharacterControl>();
        control.pre_added = control.type == Kind.FOOD;
        return control;
    }
}
