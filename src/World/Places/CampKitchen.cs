/*
 * Puts the camp kitchen together: bunting with lanterns, a tent, a crate of food, a fire pot, a
 * grill and a loose extinguisher. The builders place a drawing, give it the clips defined in the
 * other half of the class, and then fit its parts with touches, ground and snap points. The pot
 * and the grill are left in farm.Locations, and the pot's snap point also joins the tutorial's
 * list.
 */
namespace World;

/// <summary>The camp kitchen, from x = 84 to 102.</summary>
internal static partial class CampKitchen
{
    private const float CrateX = 90.3f;

    /// <summary>
    /// The drawing is rigged first, because the bottom edge, the nozzle and the box for picking it
    /// up are all read from it. The nozzle is both the spray zone and the node of the foam emitter,
    /// which is then handed to the control.
    /// </summary>
    private static readonly Template extinguisher = new("gesintuvas", node =>
    {
        node.Rig("kitchen/extinguisher", Layers.Items).Z = Depth.Items;
        node.AddChild("down_point", y: node.Sprite.Image!.Bounds.Bottom);
        // With 90 degrees as up, as in Steams, 168 to 192 sends the foam to the left, at most 12
        // degrees off level.
        var foam = node.Child("nozzle").AsZone(NotInteractiveObjectType.SPRAY).Add(new ParticleEmitter
        {
            Images = Effects.Pictures("puff"),
            Layer = Layers.Effects,
            Palette = [Color.White, Color.Hex(0xe3f4ff)],
            Speed = (8, 11),
            Direction = (168, 192),
            Drag = 2.2f,
            Size = (0.45f, 0.65f),
            Growth = 3,
            Spin = (-120, 120),
            Lifetime = (0.6f, 0.8f),
        });
        node.AsThing(new CharacterControl { type = Kind.OTHER, particle = foam, flip_to_direction = true, can_snap = false });
    });

    public static void Build(Farm farm)
    {
        Bunting(farm);
        farm.Place("kitchen/tent", x: 86.4f, bottom: -3.8f, Layers.Buildings).Animate(tentIdle, tentPeek).TappableAt("canvas", "squeak");
        Crate(farm);
        FirePot(farm);
        Grill(farm);
        farm.Add(extinguisher, x: 84.4f);
    }

    private static void Bunting(Farm farm)
    {
        var bunting = farm.Place("kitchen/bunting", x: 93.1f, bottom: -3.7f, Layers.Buildings, order: -1).Animate(buntingSway);
        foreach (var hook in (string[])["hook_1", "hook_2", "hook_3"])
        {
            // The lantern is rigged onto the hook first, which brings the part "swing" that the
            // touch box is taken from.
            bunting.Child(hook).Rig("kitchen/lantern", Layers.Buildings).Animate(lanternIdle, lanternGlow).TappableAt("swing", "twinkle");
        }
    }

    private static void Crate(Farm farm)
    {
        var crate = farm.Place("kitchen/crate", CrateX);
        Stock(crate.Child("upper_shelf"), Food.Corn, Food.Egg, Food.Cheese);
        Stock(crate.Child("lower_shelf"), Food.Sausage, Food.Fish, Food.Sausage);
        crate.Child("badge").Answers(Antics.Bob, "pop");

        void Stock(Node shelf, params Template[] food)
        {
            shelf.AsLocation(thickness: 0.8f);
            // The food is added to the scene and only stands at the shelf's height. Three pieces
            // land at x = 88.9, 90.3 and 91.7, centred on the crate; another number of them would
            // sit off centre.
            for (var i = 0; i < food.Length; i++) farm.Add(food[i], CrateX + (i - 1) * 1.4f, shelf.Y);
        }
    }

    private static void FirePot(Farm farm)
    {
        var pot = farm.Place("kitchen/fire_pot", x: 94.9f).Animate(potClips);
        pot.Child("front").Sprite.Layer = Layers.Fronts;
        pot.Child("eyes").Sprite.Leader = pot.Child("front").Sprite;
        foreach (var handle in (string[])["handle_left", "handle_right"])
        {
            pot.Child(handle).Answers(Antics.Rattle, "clank").Sprite.Leader = pot.Child("front").Sprite;
        }
        foreach (var flame in Flames) pot.Child(flame).Sprite.Layer = Layers.Fronts;
        pot.Child("steam").Steams(Layers.Fronts, width: 1.8f);
        pot.TappableAt("fire", "whoosh");
        pot.Search("card")!.Answers(Antics.Bob, "twinkle");

        // One thing at a time sits in the middle; what misses it still lands in the soup, and is cooked there.
        var (place, input) = (pot.Child("FirePlace"), pot.Child("input"));
        // Read before the marker changes parent and set again afterwards, so that it stays where
        // it was. It has to be a child of "FirePlace" because a snapped thing takes the snap
        // point's parent as its location, and that must be the same FIRE_POT that holds what lands
        // on the ground beside it.
        var soup = input.Position;
        place.AddChild(input).Position = soup;
        // AddGround counts y from the location, so the soup's height is given relative to the
        // place.
        place.AddGround(-1.7f, 1.7f, soup.Y - place.Y, thickness: 1.6f);
        var point = input.AsSnapPoint();
        pot.Add(new OccupiedFlag { snap_point = point });
        farm.Locations.FIRE_POT = place;
        farm.Tutorial.factories_points.Add(point);
    }

    private static void Grill(Farm farm)
    {
        var grill = farm.Place("kitchen/grill", x: 99.3f, Farm.GroundLevel + 0.25f, Layers.Vehicles, name: "Grill").Animate(grillClips);
        // Replaces the scenery depth that Place has given it.
        grill.Z = Depth.Vehicles;
        grill.AsThing(new CharacterControl { type = Kind.COOK, wheels = [grill.Child("wheel_left"), grill.Child("wheel_right")] });
        grill.Child("grill_ground").Add(new BoxCollider { Layers = ColliderLayers.Ground });
        grill.Child("grate").AsSnapPoint(LayerNames.OnCars(Layers.Items));
        grill.Child("smoke").Steams(Layers.Vehicles, width: 2.6f);
        grill.Child("handle").Answers(Antics.Rattle, "creak");

        var button = grill.Child("switch");
        // One less than the grill's own depth, so the button gets a touch before the grill around
        // it does.
        button.Z = Depth.Vehicles - 1;
        button.Animate(switchClips).Tappable("grill_button").prevent_click_trought = true;
        farm.Locations.GRILL = grill;
    }
}
