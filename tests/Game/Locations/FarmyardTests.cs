using Harness;

namespace Tests.Game;

/// <summary>What there is to touch between the wash yard and the garden, besides the machines.</summary>
public class FarmyardTests
{
    [Fact]
    public void Everything_tappable_can_be_reached_and_answers_with_a_sound() => Handset.Play(player =>
    {
        player.OpenFarm();
        foreach (var click in Stage.FindAll<ClickObject>().Where(click => click is { audio_clip: not null, Node.X: > -44 and < 84 }))
        {
            // What the taps so far have made go, such as the crow that flies off once found, is not there to be reached.
            if (!click.Exists()) continue;
            player.LookAt(click.Node.X);
            var collider = click.Node.Need<Collider>();
            var free = FreePoints(collider.Bounds, collider);
            Assert.True(free.Count > 0, $"{click.Node.Name} is covered.");

            player.Sounds.Clear();
            player.Tap(free[0]);
            Assert.True(player.Sounds.Contains(click.audio_clip!.Name), $"{click.Node.Name} is silent.");
        }
        player.Wait(3);
    });

    /// <summary>
    /// Where an animal may stand, over every animal that the farm stands: no part of it over the stretch where a hidden animal
    /// digs out, and its eyes and mouth clear of every animal drawn in front of it.
    /// </summary>
    [Fact]
    public void Every_animal_on_the_farm_stands_off_the_holes_with_its_face_in_view() => Handset.Play(player =>
    {
        player.OpenFarm();
        player.Wait(2);
        var animals = Stage.FindAll<CharacterControl>().Where(thing => thing.IsAnimal).ToList();
        var zones = Stage.FindAll<MoleAppearZone>();
        Assert.NotEmpty(zones);
        foreach (var animal in animals)
        {
            var drawn = AnimalTests.Drawn(animal).ToList();
            var (left, right) = (drawn.Min(part => part.Left), drawn.Max(part => part.Right));
            foreach (var zone in zones)
            {
                var stretch = zone.Node.Sprite!.Bounds;
                Assert.False(left < stretch.Right && right > stretch.Left,
                    $"The {animal.name}, from x {left:0.00} to {right:0.00}, stands over {zone.Node.Name}, {stretch.Left:0.00} to {stretch.Right:0.00}.");
            }
            var layer = CharacterControl.GetLayerID(animal.sprite_ren.Layer);
            var covers = animals.Where(other => CharacterControl.GetLayerID(other.sprite_ren.Layer) > layer).SelectMany(other =>
                AnimalTests.Drawn(other).Select(bounds => (other.name, bounds)));
            foreach (var feature in (Node[])[animal.left_eye!, animal.right_eye!, animal.mouth!])
            {
                var cover = covers.FirstOrDefault(cover => cover.bounds.Contains(feature.Position)).name;
                Assert.True(cover is null, $"The {animal.name}'s {feature.Name} is behind the {cover}.");
            }
        }
    });

    [Fact]
    public void A_tap_opens_a_barn_door_and_the_next_shuts_it() => Handset.Play(player =>
    {
        player.OpenFarm(0);
        foreach (var door in player.Things("Door"))
        {
            var shut = door.Node.Position;
            player.Tap(door.Node);
            player.Wait(1);
            Assert.Equal(door.size_x * Math.Sign(shut.X - player.Locations.COWSBARN!.X), door.Node.X - shut.X, 0.01f);
            player.Tap(door.Node);
            player.Wait(1);
            Assert.InRange(Vector2.Distance(shut, door.Node.Position), 0, 0.01f);
        }
        Assert.Equal(["door_open", "door_close", "door_open", "door_close"],
            player.Sounds.Where(sound => sound.StartsWith("door", StringComparison.Ordinal)));
    });

    [Fact]
    public void The_sunflower_turns_to_the_finger_and_the_bee_follows_it_without_scrolling() => Handset.Play(player =>
    {
        player.OpenFarm(74);
        var neck = Stage.Find("garden/sunflower")!.Child("Head_Hinge");
        player.Press(neck).MoveTo(new(72.2f, 0.1f)).Hold(1.5).Lift();
        Assert.Equal(135, neck.Angle, 2f);

        var bee = Stage.Find("Bee")!;
        var finger = player.Press(bee).MoveTo(new(68, 4)).Hold(1.5);
        Assert.InRange(Vector2.Distance(new(68, 4), bee.Position), 0, 0.1f);
        finger.MoveTo(new(68, -6.5f)).Hold(1.5).Lift();
        Assert.True(bee.Y > -2);
        Assert.False(bee.Need<AudioSource>().IsPlaying);
        Assert.Equal(74, player.View.Node.X, 0.01f);
    });

    [Fact]
    public void The_scarecrow_watches_a_hat_come_and_wears_it() => Handset.Play(player =>
    {
        player.OpenFarm(58);
        var (scarecrow, hat) = (player.Thing("ScareCrow"), player.Thing("CowboyHat"));
        var finger = player.Carry(hat, new(55, 2));
        Assert.True(scarecrow.Node.Child("left_eye").X < scarecrow.Node.Child("left_eye_centre").X - 0.05f);

        finger.MoveTo(scarecrow.snap_point_hat!.Position).Hold(0.2).Lift();
        player.Wait(1);
        Assert.Same(hat, scarecrow.hat_object);
    });

    [Fact]
    public void The_orchards_toadstools_answer_a_tap() => EachPartAnswersATap(29, [("orchard/fruit_tree", "Toadstools", "pop")]);

    [Fact]
    public void The_hen_houses_sign_and_ramp_and_the_stables_bunting_answer_a_tap() => EachPartAnswersATap(51,
    [
        ("hens/hen_house", "Sign", "chick_1"), ("hens/hen_house", "Ramp", "knock"),
        ("hens/stable", "Left_Bunting", "whoosh"), ("hens/stable", "Right_Bunting", "whoosh"),
    ]);

    [Fact]
    public void The_greenhouses_door_and_pots_and_the_berry_bushs_sign_answer_a_tap() => EachPartAnswersATap(72,
    [
        ("garden/greenhouse", "Door", "door_open"), ("garden/greenhouse", "Pot_1", "pop"), ("garden/greenhouse", "Pot_2", "pop"),
        ("garden/greenhouse", "Pot_3", "pop"), ("garden/greenhouse", "Pot_4", "pop"), ("BerryBush", "Sign", "splash"),
    ]);

    [Fact]
    public void The_barbers_arm_and_shelf_the_sewing_machines_wheel_spool_and_sign_and_the_windmills_door_answer_a_tap() =>
        EachPartAnswersATap(-19,
        [
            ("sheep/barber", "Arm", "spring"), ("sheep/barber", "Mirror", "twinkle"), ("sheep/barber", "Bottle", "pop"),
            ("sheep/barber", "Comb", "squeak"), ("SewingMashine", "Wheel", "whoosh"), ("SewingMashine", "Spool", "squeak"),
            ("SewingMashine", "Sign", "pop"), ("sheep/windmill", "Door", "door_open"),
        ]);

    /// <summary>The middle of a box and points around it, those from which a tap reaches the target first.</summary>
    private static List<Vector2> FreePoints(Rect box, Collider target)
    {
        float[] shares = [0, -0.4f, 0.4f];
        return [.. shares.SelectMany(x => shares.Select(y => box.Centre + box.Size * new Vector2(x, y))).Where(ReachesFirst)];

        // As the touches are handed out: nearest first, over things and tappables alike, and only a scarecrow or a snap point
        // lets a finger through without answering it.
        bool ReachesFirst(Vector2 point)
        {
            List<Collider> hits = [];
            Physics.Pick(point, hits, ColliderLayers.Thing | ColliderLayers.Tappable);
            var reached = hits.IndexOf(target);
            return Camera.Main!.View.Contains(point) && reached >= 0
                && hits.Take(reached).All(hit => hit.Node.Get<CharacterControl>()?.type is Kind.SCARECROW or Kind.SNAP_POINT);
        }
    }

    /// <summary>
    /// Taps each part's picture where nothing nearer takes the finger, and hears its voice and sees the part, or the hinge that
    /// it turns on, move more than its idle fidget could in the time.
    /// </summary>
    private static void EachPartAnswersATap(float view, (string Place, string Part, string Voice)[] parts) => Handset.Play(player =>
    {
        player.OpenFarm(view);
        foreach (var (place, name, voice) in parts)
        {
            var part = Stage.Find(place)!.Child(name);
            var moving = part.Get<Animator>() is null ? part.Parent! : part;
            var free = FreePoints(part.Sprite.Bounds, moving.Need<Collider>());
            Assert.True(free.Count > 0, $"{name} of {place} is covered.");
            var (position, angle, scale) = (moving.LocalPosition, moving.LocalAngle, moving.LocalScale);
            player.Sounds.Clear();
            player.Tap(free[0]);
            player.Wait(0.15);
            Assert.True(player.Sounds.Contains(voice), $"{name} of {place} is silent.");
            var moved = Vector3.Distance(position, moving.LocalPosition) > 0.05f || Math.Abs(angle - moving.LocalAngle) > 3
                || Vector2.Distance(scale, moving.LocalScale) > 0.05f;
            Assert.True(moved, $"{name} of {place} stays still.");
            player.Wait(2);
        }
    });
}
