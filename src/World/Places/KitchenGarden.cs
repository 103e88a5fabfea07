/*
 * Lays out the garden: a scarecrow, a vegetable bed, a berry bush, a greenhouse and small props,
 * with a sunflower and a bee that react to the finger. Build calls a helper for each larger thing
 * and adds the rest itself. Some things only answer taps with a clip and a sound, while others
 * take part in play through components such as Garden, CharacterControl and ScareCrow. Seedlings
 * are not placed here: Bed hands their template to Garden, and their "remove" clip ends by calling
 * Seedling.Remove.
 */
using static World.AnimalActing;

namespace World;

/// <summary>The garden, from x = 60 to 84.</summary>
internal static class KitchenGarden
{
    /// <summary>
    /// Growth comes in stages over the four scale keys: the left leaf is full at the second, the
    /// right one at the third, and the bud stays at 0 until after the second. "remove" names no
    /// clip to come from, so it is not tied to the growing one. Remove is called at the end, after
    /// the 0.3 s shrink has been seen.
    /// </summary>
    private static readonly StateMachine seedlingClips = new StateMachine(
            Clip.Once(Seedling.GROW_CLIP, 4).Scrubbed()
                .Scale("Sprout", 0.5f, 0.75f, 1, 1.25f)
                .Turn("Sprout", 0, 7, -7, 7, -5, 0)
                .Scale("Left_Leaf", 0.6f, 1, 1, 1).Scale("Right_Leaf", 0.6f, 0.7f, 1, 1)
                .Scale("Bud", 0, 0, 0.4f, 1))
        .On("remove", null, Clip.Once("remove", 0.3f).Scale("", 1, 0).AtEnd<Seedling>(seedling => seedling.Remove()));

    /// <summary>
    /// The Seedling component goes on the node that plays seedlingClips, because the end of the
    /// "remove" clip calls it there. The growing clip is named by Seedling's own constant, so the
    /// two cannot drift apart.
    /// </summary>
    private static readonly Template sprout = new("Seedling", node =>
    {
        node.Rig("garden/seedling", LayerNames.Produce).Animate(seedlingClips);
        node.Add<Seedling>();
    });

    private static readonly StateMachine scarecrowClips = Liveliness.Eager(
        Antics.Idle(4).Turn("Pose", -1.5f, 1.5f, -1.5f).Arms(0, 6, 0, 6, 0),
        Antics.Show(1.2f).Turn("Pose", 0, 7, -7, 4, 0).Arms(Swing(0, 60, 3)));

    /// <summary>
    /// On a tap the body shrinks into the shell by 0.15 s and stays hidden until 1.1 s, while the
    /// shell makes one full turn. It then pops out to 1.15 and settles at 1. A full turn looks the
    /// same as none, so Idle takes over without a jump.
    /// </summary>
    private static readonly StateMachine snailClips = Liveliness.Eager(
        Antics.Idle(2.4f).Squash("Body", 1, 0.9f, 1).Turn("Shell", 0, 5, 0),
        Antics.Show(1.6f).Scale("Body", (0, 1), (0.15f, 0), (1.1f, 0), (1.4f, 1.15f), (1.6f, 1)).Turn("Shell", (0.15f, 0), (1.1f, -360)));

    public static void Build(Farm farm)
    {
        Scarecrow(farm);
        Bed(farm);
        BerryBush(farm);
        Sunflower(farm);
        Bee(farm);
        farm.Add(YardTools.WateringCan, x: 76.3f);

        Greenhouse(farm);
        farm.Place("yard/pinwheel", x: 82.7f).Child("Wheel").TurnsInTheWind(degreesPerSecond: -70);
        farm.Prop("garden/snail", x: 67, bottom: -5.9f).Answers(snailClips, "pop");
        farm.Fence("yard/picket_fence", 62, 77, 83);
        farm.Tulips(59.9f);
        farm.Butterfly(x: 62, y: 3.2f, Palette.Violet);
    }

    private static void Greenhouse(Farm farm)
    {
        var house = farm.Place("garden/greenhouse", x: 69.5f, bottom: -3.7f, Layers.Buildings);
        house.Child("Basket").Answers(Antics.Sway, "chime", YardEffects.Petals);
        house.Child("Door").Answers(Antics.Swings, "door_open");
        // The greenhouse drawing must have Pot_1 to Pot_4.
        for (var i = 1; i <= 4; i++) house.Child($"Pot_{i}").Answers(Antics.Bob, "pop", YardEffects.Petals);
    }

    private static void Scarecrow(Farm farm)
    {
        var scarecrow = farm.Place("places/scarecrow", x: 62.2f, bottom: -4.3f, name: "ScareCrow");
        // The three snap points are parts of the drawing, looked up by the same names as the
        // fields they fill.
        scarecrow.AsThing(new CharacterControl
        {
            type = Kind.SCARECROW,
            snap_point_hat = scarecrow.Child("snap_point_hat"),
            snap_point_face = scarecrow.Child("snap_point_face"),
            snap_point_char = scarecrow.Child("snap_point_char"),
        });
        scarecrow.Add(new ScareCrow
        {
            left_eye = scarecrow.Child("left_eye"),
            right_eye = scarecrow.Child("right_eye"),
            left_eye_centre = scarecrow.Child("left_eye_centre"),
            right_eye_centre = scarecrow.Child("right_eye_centre"),
        });
        // Hinged returns a holder with Pose inside it. That is why scarecrowClips, which plays on
        // the holder, can address Pose by name. The touch area is given by hand and is relative to
        // the holder.
        scarecrow.Child("Pose").Hinged().Answers(scarecrowClips, "boing", YardEffects.Straw, new Rect(-1.5f, -1.5f, 1.5f, 3));
    }

    private static void Bed(Farm farm)
    {
        // Shifts the front boards against the soil: with the soil at 69.6 they stand at 70.35.
        // They are placed from soil.X, so the shift stays the same when the bed is moved.
        const float HalfASlot = 0.75f;

        var soil = farm.Locations.GARDEN = farm.Place("garden/bed_back", x: 69.6f, name: "Garden");
        var boards = farm.Place("garden/bed_front", soil.X + HalfASlot, bottom: -4.25f, Layers.Fronts);
        // Covers x = 64 to 75.2 in the world, 5.6 to either side of the soil. It lies on the
        // Wettable layer and senses the Zone layer; the bush's collider is Wettable too but names
        // nothing to sense.
        soil.Add(new BoxCollider { Box = new(-5.6f, -1.2f, 5.6f, 0.3f), Layers = ColliderLayers.Wettable, Senses = ColliderLayers.Zone });
        // Garden receives the front boards' sprite as well as the template, so the boards have to
        // be placed first.
        soil.Add(new Garden { veggies = Food.Vegetables, grow_area_front = boards.Sprite, seedling = sprout });
    }

    private static void BerryBush(Farm farm)
    {
        var bush = farm.Place("garden/berry_bush", x: 79.4f, bottom: -4.2f, name: "BerryBush");
        bush.Add(new BoxCollider { Box = new(-2, -1.6f, 2, 0.7f), Layers = ColliderLayers.Wettable });
        // The snap fields are named for a character's body, but here they hold the bush's three
        // berry places: left in char, top in hat and right in face. The resource says what grows
        // there.
        bush.Add(new CharacterControl
        {
            type = Kind.PLANT,
            resource = Food.Strawberry,
            snap_point_char = bush.Child("Left_Berry"),
            snap_point_hat = bush.Child("Top_Berry"),
            snap_point_face = bush.Child("Right_Berry"),
        });
        bush.Child("Leaves").Answers(Antics.Jiggle, "rustle", YardEffects.Leaves);
        bush.Child("Sign").Answers(Antics.Bob, "splash");
    }

    /// <summary>It leans toward the finger.</summary>
    private static void Sunflower(Farm farm)
    {
        var flower = farm.Place("garden/sunflower", x: 76.2f, bottom: -3.9f, Layers.Buildings);
        // Moves only Petals and Face. The head's own angle is left alone, so the idle clip does
        // not fight the turn toward the finger.
        flower.Animate(Antics.Idle(3).Turn("Petals", -6, 6, -6).Squash("Face", 1, 1.04f, 1));

        // What turns to the finger points along its x axis.
        var neck = flower.Child("Head").Hinged();
        (neck.LocalAngle, neck.Child("Head").LocalAngle) = (90, -90);
        // The holder is turned by 90 and the head inside it by -90, so the head still looks
        // upright (90 - 90 = 0) while the holder's x axis points up. The touch area is measured in
        // the holder's turned space, so its run from 0.2 to 2.9 along x goes upward from the neck.
        // The turn is taken round a root 2.4 below the flower's middle.
        var click = neck.Tappable("twinkle", new Rect(0.2f, -1.3f, 2.9f, 1.3f));
        (click.rotate_to_touch, click.rotate_around, click.prevent_click_trought) = (true, flower.AddChild("root", y: -2.4f), true);
    }

    /// <summary>It follows the finger through the air over the garden, and leaves a trail of pollen.</summary>
    private static void Bee(Farm farm)
    {
        // An unseen box that limits the bee's flight. Dividing the wanted size by the image's size
        // gives 24 by 7.5 whatever the dot measures: a dot of 0.5 is scaled by 48 and 15. Centred
        // on (72, -1.5), it spans x = 60 to 84 and y = -5.25 to 2.25, so the bee's start at (79.5,
        // 1.6) lies inside.
        var air = farm.Scene.AddChild("Air", 72, -1.5f).Rig("effects/dot");
        (air.LocalScale, air.Sprite.Visible) = (new Vector2(24, 7.5f) / air.Sprite.Image!.Size, false);

        var bee = farm.Scene.AddChild("Bee", 79.5f, 1.6f, Depth.Scenery - 1);
        // The picture is a child so that hovering moves only the picture, while following the
        // finger moves the bee's own node. On one node the two would overwrite each other.
        bee.AddChild("picture").Rig("yard/bee", Layers.Machines, order: 6)
            .Animate(Clip.Loop("hover", 1.6f).MoveY("", -0.15f, 0.15f, -0.15f).Turn("", 5, -5, 5).ScaleY("Wings", Swing(1, 0.5f, 12)));

        // The trail has its own node in the scene and keeps up with the bee through FollowObject.
        var trail = farm.Scene.AddChild("Pollen");
        trail.Add(new FollowObject { other_transform = bee });
        // At 18 a second and 0.9 s of life about 16 particles exist at once, just under Capacity.
        // Raise Capacity along with Rate or Lifetime.
        var pollen = trail.Add(new ParticleEmitter
        {
            Images = Effects.Pictures("sparkle"),
            Color = Palette.Yellow,
            Order = 5,
            Rate = 18,
            Capacity = 18,
            Speed = 0.8f,
            Size = (0.3f, 0.6f),
            Lifetime = 0.9f,
        });

        // The click rules are set last because they refer to the air's sprite for bounds and to
        // the pollen as the object to show.
        var click = bee.Tappable("bee", Rect.Around(default, new(2)));
        (click.move_to_touch, click.move_horizontal, click.move_vertical, click.move_bounds) = (true, true, true, air.Sprite);
        (click.audio_source, click.sound_when_touch, click.loop_sound) = (bee.Add<AudioSource>(), true, true);
        (click.object_to_show, click.prevent_click_trought) = (pollen, true);
    }
}
