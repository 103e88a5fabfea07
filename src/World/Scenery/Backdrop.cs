/*
 * Lays out the scenery as strips that pass at different speeds. Build hangs the sky on the camera,
 * gives the clouds, mountains, hills, meadows and verge a plane each, and leaves the ground as a
 * plain part of the scene. Each plane is then filled by its own method, in coordinates that start
 * at the plane's root, so the same x in two planes is not the same place in the world. Passing a
 * CameraMovement makes the planes follow the camera and also makes the verge answer taps.
 */
namespace World;

/// <summary>Sky, clouds, three planes of country that turn from forest to fields to town, the ground, and the verge before it.</summary>
internal static class Backdrop
{
    private const float WorldWidth = Config.BOUNDS_RIGHT - Config.BOUNDS_LEFT;
    private const float HalfAView = 12.5f;
    private const float RoadFrom = 104, CobblesFrom = 160;
    private const int CloudsOrder = -30;

    /// <summary>
    /// Serves both as the only clip of breeze and as the idle of tossed, so plants sway alike
    /// whether or not they can be tapped.
    /// </summary>
    private static readonly Clip breezing = Clip.Loop("Idle", 3.4f).Turn("", -2.5f, 2.5f, -2.5f).MoveX("", 0.025f, -0.025f, 0.025f);
    private static readonly StateMachine breeze = new(breezing);

    /// <summary>On the farm a tap on the verge's plants and stones answers as their kind does.</summary>
    private static readonly Dictionary<string, (string Voice, Template? Burst)> answers = new()
    {
        ["daisies"] = ("twinkle", YardEffects.Petals),
        ["pinks"] = ("twinkle", YardEffects.Petals),
        ["tulips"] = ("twinkle", YardEffects.Petals),
        ["bluebells"] = ("bell", YardEffects.Petals),
        ["tuft"] = ("rustle", YardEffects.Leaves),
        ["fern"] = ("rustle", YardEffects.Leaves),
        ["stones"] = ("knock", null),
    };

    private static readonly StateMachine tossed =
        Liveliness.Eager(breezing, Antics.Show(1.1f).Turn("", 0, 16, -12, 7, -3, 0).Squash("", 1, 0.8f, 1.15f, 0.95f, 1));

    private static readonly StateMachine knocked = Liveliness.Eager(Antics.Idle(1),
        Antics.Show(0.6f).MoveY("", (0, 0), (0.15f, 0.3f), (0.32f, 0)).Squash("", 1, 0.8f, 1.15f, 0.95f, 1));

    private static readonly Clip sails = Clip.Loop("Idle", 14).Spin("Sails", -360);
    private static readonly Clip drifting = Clip.Loop("Idle", 16).MoveY("", 0, 0.5f, 0.1f, 0.6f, 0).MoveX("", 0, 1.2f, 0);

    /// <summary>The planes stand as <paramref name="camera"/> sees them, and follow it if it can move.</summary>
    public static void Build(Node scene, Camera camera, CameraMovement? movement = null)
    {
        // As a child of the camera's node the sky needs no pace: it stays in view wherever the
        // camera goes.
        new Strip(camera.Node, Layers.Backdrop, -60).Put("sky", 0, -2).LocalScale = new(28, 1);
        // The clouds drift before the mountains: were they to pass behind, no mountain would stand still long enough to be kept.
        Clouds(Plane("Clouds", pace: 0.05f, Layers.Backdrop, CloudsOrder));
        Mountains(Plane("Mountains", pace: 0.1f, Layers.Backdrop, -40));
        Hills(Plane("Hills", pace: 0.25f, Layers.Backdrop, 10));
        Meadows(Plane("Meadows", pace: 0.55f, Layers.Backdrop, 20));
        Ground(new Strip(scene.AddChild("Ground"), Layers.Ground, -10));
        Verge(Plane("Verge", pace: 1.15f, Layers.Foreground, 0), answering: movement is not null);

        // A plane's pace is how fast it passes, as a share of the ground's speed.
        Strip Plane(string name, float pace, string layer, int order)
        {
            var left = camera.View.Left;
            // At pace 1 the root lies at BOUNDS_LEFT, at pace 0 at the left edge of the view. With
            // the view 20 past the bound, the hills at 0.25 start 5 left of that edge, and the
            // verge at 1.15 starts 23 left of it. With the view at the bound itself, all roots
            // coincide there.
            var root = scene.AddChild(name, left - (left - Config.BOUNDS_LEFT) * pace);
            // Without a movement the whole call is skipped, its arguments included, so no
            // BackgroundLayer is made and the planes stay where they were put.
            movement?.backgrounds.Add(root.Add(new BackgroundLayer { layer_width = pace * WorldWidth + camera.Width / 2 }));
            return new Strip(root, layer, order);
        }
    }

    private static void Clouds(Strip sky)
    {
        const float Span = 44;
        (string Drawing, float Height, float Speed)[] kinds =
            [("cloud_big", 3.6f, 0.2f), ("cloud_small", 5.4f, 0.3f), ("cloud_long", 2.9f, 0.14f)];

        var bank = new Strip(sky.Root.AddChild("Bank"), Layers.Backdrop, CloudsOrder);
        bank.Root.AddChild("layer_width_cont", Span / 2).Spanning(Span);
        for (var i = 0; i < 7; i++)
        {
            // The kinds take turns, so the seven clouds, 7 apart from x = 2 to 44, are three big
            // ones and two of each other kind.
            var (drawing, height, speed) = kinds[i % kinds.Length];
            bank.Put(drawing, 2 + i * 7, height).Add(new CloudMovement
            {
                own_speed = speed != Config.CLOUD_SPEED,
                speed = speed,
                appear_time = 1,
            });
        }
    }

    private static void Mountains(Strip far)
    {
        far.Put("mountains", 7, -1);
        // The same drawing again, smaller and mirrored, so that the pair does not look like a
        // repeat.
        far.Put("mountains", 22, -1, 0.75f, mirrored: true);
        far.Put("skyline", 48, -0.8f);
        far.Tile("downs", -10, 70, -2);
    }

    private static void Hills(Strip hills)
    {
        string[] country = ["forest", "forest", "fields", "pasture", "town", "town", "town"];
        // The stretches stand 18 apart, from -3 to 105. Mirroring 0 and 5 keeps equal neighbours
        // from facing the same way: one of the two forests and the middle one of the three towns.
        // The landmarks below have fixed x, such as the windmill at 38.2 near the fields at 33,
        // and must be moved by hand if this spacing changes.
        foreach (var (i, kind) in country.Index()) hills.Put("hills_" + kind, -3 + 18 * i, -3.1f, mirrored: i is 0 or 5);
        hills.Put("windmill", 38.2f, 0).Animate(sails);
        hills.Put("far_farm", 54.3f, 0.65f);
        hills.Put("far_castle", 73.7f, 0.5f);
        hills.Put("balloon", 64, 3).Animate(drifting);
    }

    private static void Meadows(Strip near)
    {
        const float FieldsFrom = 32, TownFrom = 120, End = 215, Foot = -3.3f;
        near.Tile("meadow", -14, End, -3.8f);
        // Three of the four entries are firs, which makes this stretch a fir wood. The gaps widen
        // over the fields and close up again in the town.
        near.Scatter(["meadow_fir", "meadow_fir", "meadow_fir", "meadow_tree"], -5, FieldsFrom, Foot, gap: (1.5f, 2.6f));
        near.Scatter(["meadow_tree", "meadow_poplar", "meadow_bush", "meadow_fence", "meadow_haystack", "meadow_blossom"], FieldsFrom + 2,
            TownFrom, Foot, gap: (3.5f, 6));
        near.Scatter(["house_peach", "house_mint", "meadow_tree", "house_lemon", "house_lilac"], TownFrom + 3, End, Foot,
            gap: (3.1f, 3.6f));
    }

    private static void Ground(Strip ground)
    {
        // Grass runs under the full width and beyond both bounds, so the view does not run out of
        // ground at the ends. Road and cobbles lie 1 higher on top of it, and the two pieces put
        // last sit at the seams, at 102 and 159.
        ground.Tile("grass", Config.BOUNDS_LEFT - 18, Config.BOUNDS_RIGHT + HalfAView, -7);
        ground.Tile("road", RoadFrom, CobblesFrom, -6);
        ground.Tile("cobbles", CobblesFrom, Config.BOUNDS_RIGHT + HalfAView, -6);
        ground.Put("road_start", RoadFrom - 2, -6);
        ground.Put("crossing", CobblesFrom - 1, -6);
    }

    private static void Verge(Strip verge, bool answering)
    {
        const float End = 415;
        verge.Tile("verge", -24, End, -7.05f);
        foreach (var plant in verge.Scatter(["daisies", "tuft", "pinks", "stones", "tulips", "fern", "bluebells"], -12, End, -7,
            gap: (1.8f, 4)))
        {
            // Where nothing is to be tapped, plants only sway and stones get no clip at all.
            if (!answering)
            {
                if (plant.Name != "stones") plant.Animate(breeze);
                continue;
            }
            // The drawing's name is the key, and a missing one throws. A plant added to the list
            // above therefore needs an entry in answers too. Stones have a null burst, which
            // Answers takes as no burst.
            var (voice, burst) = answers[plant.Name];
            plant.Answers(plant.Name == "stones" ? knocked : tossed, voice, burst);
        }
    }
}
