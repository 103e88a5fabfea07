/*
 * Plays with the farm's animals, food, hats and glasses by simulated touch, and checks who eats,
 * what is worn, who rides whom, what is drawn in front and when the tutorial hand appears. Tests
 * in Meadow.Play put down their own things at chosen places, while those in Handset.Play open the
 * farm itself for its mud, lake and hints. An attachment shows on both sides: snapped_master on
 * the thing carried, and hat_object, face_object or character_object on its carrier. Carry returns
 * the finger still holding the thing, and Drag also lets go, so the choice between them decides
 * what state is checked.
 */
using Harness;
using World;

namespace Tests.Game;

public class AnimalTests
{
    [Fact]
    public void Every_animal_begs_for_food_at_its_mouth_eats_it_and_settles_again() => Meadow.Play(player =>
    {
        foreach (var template in Animals.All)
        {
            var animal = player.Put(template, 26);
            player.Wait(0.5);
            var apple = player.Put(Food.Apple, 21);
            // The finger still holds the apple here, so the begging is checked before the food is
            // let go.
            var finger = player.Carry(apple, animal.mouth!.Position);
            Assert.True(animal.PlayingAnimation(AnimationsNames.READY_TO_EAT), template.Name);

            finger.Lift();
            Assert.True(animal.PlayingAnimation(AnimationsNames.EATING), template.Name);
            // After eating, the animal must pass through BAD before IDLE. The two waits follow one
            // another, so they hold only in that order.
            player.WaitUntil(() => animal.PlayingAnimation(AnimationsNames.BAD));
            player.WaitUntil(() => animal.PlayingAnimation(AnimationsNames.IDLE));
            // Once settled, the apple is gone, the eating status stands at 200 and the animal's
            // sound no longer loops. The animal is then destroyed so that the next one has the
            // place to itself.
            Assert.Equal((false, 200, false), (apple.Exists(), animal.GetEatingStatus(), animal.Node.Need<AudioSource>().Loop));
            animal.Node.Destroy();
        }
    });

    [Fact]
    public void An_animal_in_the_hand_does_not_eat() => Meadow.Play(player =>
    {
        var (cow, apple) = (player.Animal("Cow", 26), player.Put(Food.Apple, 21));
        // The returned finger is never lifted, so the cow is still held while the apple is brought
        // to its mouth and let go.
        player.Carry(cow, new(27, 0));
        player.Drag(apple, cow.mouth!);
        player.Wait(1);
        Assert.True(apple.Exists());
    });

    [Fact]
    public void Every_hat_and_pair_of_glasses_goes_on_where_it_is_let_go_and_knocks_the_last_off() => Meadow.Play(player =>
    {
        var cow = player.Animal("Cow", 27);
        CharacterControl? last = null;
        foreach (var template in Wardrobe.Hats.Concat(Wardrobe.Glasses))
        {
            var worn = player.Put(template, 21);
            // The kind of the thing decides both the point that it is dragged to and the field of
            // the cow that must then refer to it.
            var point = worn.type == Kind.HAT ? cow.snap_point_hat! : cow.snap_point_face!;
            player.Drag(worn, point);
            player.Wait(0.3);
            Assert.Same(worn, worn.type == Kind.HAT ? cow.hat_object : cow.face_object);
            Assert.Equal(0, Vector2.Distance(point.Position, worn.Node.Position), 0.01f);
            // Only a thing of the same kind is knocked off. At the change from hats to glasses the
            // last hat stays on, which is why the cow wears both at the end. What was knocked off
            // is removed so that it doesn't lie in the way.
            if (last?.type == worn.type) Assert.Null(last.snapped_master);
            if (last?.type == worn.type) last.Remove();
            last = worn;
        }

        player.Carry(cow, new(33, 1));
        // Lifting the cow must move what it wears to the dragging layer as well; otherwise the hat
        // and the glasses would be drawn apart from the animal that carries them.
        Assert.Equal(("DragingLayer", "DragingLayer"), (cow.hat_object!.sprite_ren.Layer, cow.face_object!.sprite_ren.Layer));
    });

    /// <summary>
    /// The reach ends somewhere between 1.4 and 1.6 units from the mouth, and must do so alike on
    /// both sides.
    /// </summary>
    [Theory]
    [InlineData(1.4f, true)]
    [InlineData(1.6f, false)]
    [InlineData(-1.4f, true)]
    [InlineData(-1.6f, false)]
    public void Food_let_go_within_a_mouths_reach_is_eaten_and_a_little_beyond_it_is_not(float dx, bool eaten) =>
        Meadow.Play(player =>
        {
            var (cow, apple) = (player.Animal("Cow", 27), player.Put(Food.Apple, 21));
            var finger = player.Carry(apple, cow.mouth!.Position + new Vector2(dx, 0));

            // The cow leans toward food that it sees, so the mouth is followed until it stays put.
            for (var tries = 0; tries < 3; tries++)
            {
                // The finger moves by the gap between where the apple should be and where it is.
                // If the mouth has leaned 0.2 to the right, the gap is 0.2 and the finger follows
                // by as much. Repeating this lets the two come to rest.
                finger.MoveTo(Camera.Main!.ToWorld(finger.Point) + cow.mouth!.Position + new Vector2(dx, 0) - apple.Node.Position, 0.1);
            }
            // This checks the setup before the finger is lifted: with the distance off by more
            // than 0.02, the outcome would say nothing about the reach.
            Assert.Equal(Math.Abs(dx), Vector2.Distance(apple.Node.Position, cow.mouth!.Position), 0.02f);
            finger.Lift();
            player.Wait(1);
            Assert.Equal(eaten, !apple.Exists());
        });

    [Fact]
    public void A_hat_knocked_off_by_another_leaves_upward_and_to_the_right() => Meadow.Play(player =>
    {
        var cow = player.Animal("Cow", 27);
        var (first, second) = (player.Put(Wardrobe.Hats[0], 21), player.Put(Wardrobe.Hats[1], 23));
        player.Drag(first, cow.snap_point_hat!);
        player.Wait(0.5);
        Assert.Same(first, cow.hat_object);

        var finger = player.Carry(second, cow.snap_point_hat!.Position);
        finger.Lift();
        // The loop stops at the first frame in which the hat is loose, so that the speeds are read
        // as it leaves. Thirty frames bound it, and the next line fails if the hat never came off.
        for (var frame = 0; frame < 30 && first.snapped_master is not null; frame++) player.Frame();
        Assert.Null(first.snapped_master);
        Assert.Equal(2, first.speed_x);
        // The hat leaves at an upward speed of 4, from which one step of gravity may already have
        // been taken.
        Assert.InRange(first.speed_y, 4 - Config.GRAVITY, 4);
    });

    [Fact]
    public void Three_animals_stack_the_lowest_in_front_travel_together_and_part_again() => Meadow.Play(player =>
    {
        var (cow, dog, cat) = (player.Animal("Cow", 30), player.Animal("Dog", 24), player.Animal("Cat", 20.5f));
        player.Stack(dog, cow);
        player.Stack(cat, dog);
        Assert.Equal((dog, cat), (cow.character_object, dog.character_object));
        // A higher rank is drawn further in front, so the ranks must fall from the cow at the
        // bottom to the cat at the top.
        int[] ranks = [.. new[] { cow, dog, cat }.Select(animal => SortingLayers.RankOf(animal.sprite_ren.Layer))];
        Assert.True(ranks[0] > ranks[1] && ranks[1] > ranks[2]);

        player.Drag(cow, new Vector2(25, -0.5f));
        player.Wait(1);
        // Only the cow was dragged. The cat touches it through the dog alone, so its arrival shows
        // that the movement passes up the whole stack.
        Assert.InRange(cat.Node.X, 24, 27);

        player.Drag(dog, new Vector2(31, 0));
        player.Wait(1);
        // Taking the dog from the middle must free the cow, yet leave the cat on the dog's back.
        Assert.Equal((null, cat, true), (cow.character_object, dog.character_object, dog.IsResting));
    });

    /// <summary>
    /// Null stands for a carrier without a hat.
    /// </summary>
    public static TheoryData<string?> Headwear => [null, "StrawHat", "WizardHat", "VikingHelmet"];

    [Theory]
    [MemberData(nameof(Headwear))]
    public void A_rider_shows_its_face_above_any_farm_animal_that_carries_it(string? hat) => Meadow.Play(player =>
    {
        // Nine animals as carrier and as rider make 81 pairs for each kind of headwear, an animal
        // on its own kind included.
        foreach (var carrierTemplate in FarmAnimals)
        {
            foreach (var riderTemplate in FarmAnimals)
            {
                var carrier = player.Put(carrierTemplate, 27);
                var worn = hat is null ? null : player.Put(Wardrobe.Hats.Single(template => template.Name == hat), 21);
                // The hat goes on before the rider arrives, so the rider has to find its place on
                // an animal that already wears one.
                if (worn is not null) player.Drag(worn, carrier.snap_point_hat!);
                var rider = player.Put(riderTemplate, 21);
                player.Stack(rider, carrier);
                // The pose changes while an animal is being mounted, so nothing is measured until
                // the carrier is idle again.
                player.WaitUntil(() => carrier.PlayingAnimation(AnimationsNames.IDLE));

                var pair = $"{riderTemplate.Name} on {carrierTemplate.Name}";
                Assert.True(carrier.character_object == rider, pair);
                Assert.True(worn is null || carrier.hat_object == worn, pair);
                // Lower animals are drawn in front, so the parts of the carrier and of its hat are
                // what could hide the rider.
                var covers = Drawn(carrier).Concat(worn is null ? [] : Drawn(worn));
                foreach (var feature in (Node[])[rider.left_eye!, rider.right_eye!, rider.mouth!])
                {
                    // The check goes by bounding rectangles: an eye or mouth inside one counts as
                    // covered, even if the picture leaves that spot empty.
                    Assert.False(covers.Any(bounds => bounds.Contains(feature.Position)), $"{pair}: its {feature.Name} is covered");
                }
                // The next pair is put down at the same places, so everything from this one has to
                // go first.
                foreach (var thing in (CharacterControl?[])[carrier, worn, rider]) thing?.Node.Destroy();
                player.Frames(2);
            }
        }
    });

    /// <summary>Stacks of five, each with whether it fits whole: the five largest on the horse reach past the view with the ears.</summary>
    public static TheoryData<string[], bool> StacksOfFive => new()
    {
        { ["Cow", "Dog", "Cat", "Chicken", "Duck"], true },
        { ["Horse", "Pony", "Dog", "Cat", "Chicken"], true },
        { ["Pig", "Pony", "Sheep", "Cow", "Horse"], true },
        { ["Horse", "Cow", "Sheep", "Pony", "Pig"], false },
    };

    [Theory]
    [MemberData(nameof(StacksOfFive))]
    public void A_stack_of_five_keeps_every_face_in_view_and_clear_of_those_in_front(string[] names, bool whole) => Meadow.Play(player =>
    {
        // The list runs from the bottom of the stack to the top, an order that the checks below
        // rely on. Each newcomer is put down at 21, clear of the stack at 27, and lifted onto the
        // animal that was added last.
        List<CharacterControl> stack = [];
        foreach (var name in names)
        {
            var animal = player.Put(FarmAnimals.Single(template => template.Name == name), stack.Count == 0 ? 27 : 21);
            if (stack.Count > 0) player.Stack(animal, stack[^1]);
            stack.Add(animal);
        }
        player.WaitUntil(() => stack[0].PlayingAnimation(AnimationsNames.IDLE));
        player.Wait(1);

        // Shifted by one, the two lists must match: in Cow, Dog, Cat the masters of Dog and Cat
        // are Cow and Dog.
        Assert.Equal(stack[..^1], stack[1..].Select(animal => animal.snapped_master));
        var view = Camera.Main!.View;
        var top = Drawn(stack[^1]).Max(bounds => bounds.Top);
        // A stack marked as not whole may reach past the top of the view, but the loop below still
        // demands that its faces are in sight.
        Assert.True(!whole || top <= view.Top, $"The {names[^1]} at the top reaches {top}");
        foreach (var (i, rider) in stack.Index())
        {
            // The animals before index i lie lower and are drawn in front, so they alone can cover
            // this one. For the lowest the list is empty.
            var covers = stack[..i].SelectMany(Drawn);
            foreach (var feature in (Node[])[rider.left_eye!, rider.right_eye!, rider.mouth!])
            {
                Assert.True(view.Contains(feature.Position), $"The {rider.name}'s {feature.Name} is out of sight");
                Assert.False(covers.Any(bounds => bounds.Contains(feature.Position)), $"The {rider.name}'s {feature.Name} is covered");
            }
        }
    });

    [Fact]
    public void A_dog_on_a_hatted_cow_stands_on_its_back_behind_the_hat_and_looks_over_it() => Meadow.Play(player =>
    {
        var (cow, hat, dog) = (player.Animal("Cow", 27), player.Put(Wardrobe.StrawHat, 21), player.Animal("Dog", 33));
        player.Drag(hat, cow.snap_point_hat!);
        player.Stack(dog, cow);
        player.WaitUntil(() => cow.PlayingAnimation(AnimationsNames.IDLE));

        Assert.Equal((cow, cow), (dog.snapped_master, hat.snapped_master));
        // The feet are the dog's centre less its height offset, the crown is the top of the hat,
        // and the back is the top of the cow's body.
        var (feet, crown, back) = (dog.Node.Y - dog.height_offset, Drawn(hat).Max(bounds => bounds.Top), cow.Node.Child("Body").Sprite!.DrawnBounds.Top);
        // The feet must be no more than 0.05 below the back and at least 0.5 below the crown. A
        // dog standing on top of the hat would break the upper bound.
        Assert.InRange(feet, back - 0.05f, crown - 0.5f);
        Assert.All((Node[])[dog.left_eye!, dog.right_eye!, dog.mouth!], feature => Assert.True(feature.Y > crown, feature.Name));
    });

    /// <summary>
    /// Other tests look animals up here by name with Single, so a name must occur only once. A
    /// tenth animal would raise the pairs of carrier and rider from 81 to 100.
    /// </summary>
    private static readonly Template[] FarmAnimals =
        [Animals.Cat, Animals.Chicken, Animals.Cow, Animals.Dog, Animals.Duck, Animals.Horse, Animals.Pig, Animals.Pony, Animals.Sheep];

    /// <summary>Where each visible part of a thing is drawn.</summary>
    internal static IEnumerable<Rect> Drawn(CharacterControl thing) => thing.Node.Collect(new List<Renderer>())
        .Where(part => part.Visible && part.Node.ActiveInScene && part.Node.OpacityInScene > 0)
        .Select(part => part.DrawnBounds);

    [Fact]
    public void Nothing_snaps_onto_its_own_rider() => Meadow.Play(player =>
    {
        var (apple, pear) = (player.Put(Food.Apple, 24), player.Put(Food.Pear, 21));
        player.DropOn(pear, apple.GetUpSnapPoint());
        player.Wait(0.3);
        Assert.Same(apple, pear.snapped_master);

        // Flung down, the apple passes its rider's top.
        player.Carry(apple, new(26, 2)).Lift();
        // The rider is set one unit below the falling apple, so the apple comes down past the
        // pear's own snap point. If it snapped there, each would hang on the other, so the apple
        // must stay free and the pear stay on it.
        pear.Node.Position = apple.Node.Position - new Vector2(0, 1);
        player.Wait(1);
        Assert.Equal((null, apple), (apple.snapped_master, pear.snapped_master));
    });

    /// <summary>
    /// The result -1 means that there is no number. "BackCharLayer0" ends in a single digit and so
    /// gives -1, not 0.
    /// </summary>
    [Theory]
    [InlineData("CharLayer07", 7)]
    [InlineData("BackCharLayer0", -1)]
    [InlineData("Items", -1)]
    [InlineData("", -1)]
    public void A_layer_has_a_number_only_if_it_ends_in_two_digits(string layer, int number) =>
        Assert.Equal(number, CharacterControl.GetLayerID(layer));

    [Fact]
    public void The_pig_comes_out_of_the_mud_dirty_asks_for_a_wash_and_comes_out_of_the_lake_clean() => Handset.Play(player =>
    {
        // The farm opens at -52, between the mud where the pig is dropped at -49 and the lake at
        // -56.
        player.OpenFarm(-52);
        var pig = player.Thing("Pig");
        player.Drag(pig, new Vector2(-49, 0));
        player.WaitUntil(() => pig.IsResting);
        Assert.Equal(100, pig.dirt_status);

        // The bubble has to come by itself within 62 seconds of the pig lying dirty and show the
        // shower icon, then go again within 5.
        player.WaitUntil(() => Stage.FindAll<ThinkingBubble>().Count > 0, 62);
        Assert.Same(Art.Sprite("effects/shower_icon"), Stage.FindAll<ThinkingBubble>()[0].icon.Image);
        player.WaitUntil(() => Stage.FindAll<ThinkingBubble>().Count == 0, 5);

        player.Drag(pig, new Vector2(-56, 0));
        player.WaitUntil(() => pig.IsResting);
        Assert.Equal((0, player.Locations.LAKE), (pig.dirt_status, pig.current_location));
    });

    [Fact]
    public void After_five_idle_seconds_the_hand_shows_feeding_until_an_animal_has_eaten() => Handset.Play(player =>
    {
        player.OpenFarm(hints: true);
        Assert.Null(Stage.Find("tuto_hand"));
        player.WaitUntil(() => Stage.Find("tuto_hand") is not null, 6);
        var hand = Stage.Find("tuto_hand")!;
        // The hand first appears over some food, within 0.3 units of it, and 1.7 seconds later it
        // has reached an animal. The pair of checks thus follows the gesture from start to end.
        Assert.Contains(Stage.FindAll<CharacterControl>(), thing =>
            thing.type == Kind.FOOD && Vector2.Distance(thing.Node.Position, hand.Position) < 0.3f);
        player.Wait(1.7);
        Assert.Contains(Stage.FindAll<CharacterControl>(), thing =>
            thing.IsAnimal && Vector2.Distance(thing.Node.Position, hand.Position) < 0.1f);

        player.WaitUntil(() => !hand.Exists(), 1);
        // A real feeding ends the feeding hint for good, so the next hand to appear belongs to the
        // scroll hint.
        player.Drag(player.Put(Food.Apple, 30), player.Thing("Cow").mouth!);
        player.WaitUntil(() => Stage.Find("tuto_hand") is not null, 40);
        player.Wait(2.5);
        // The scroll hint is known by its log line and by the view, which has glided to 45.
        Assert.Equal((true, 45), (player.Logged("StartScrollTuto()"), player.View.Node.X));
    });

    [Theory]
    [InlineData("tap")]
    [InlineData("wheel")]
    public void No_hint_comes_to_a_child_who_plays_every_few_seconds(string how) => Handset.Play(player =>
    {
        player.OpenFarm(hints: true);
        // Marking the feeding as done leaves the scroll hint as the one that could come.
        Tutorial.has_eaten = true;
        var sun = Stage.FindAll<ClickObject>().First(thing => player.View.InCameraBounds(thing.Node.X)).Node;
        for (var turn = 0; turn < 12; turn++)
        {
            Fiddle(player, how, sun);
            // A turn lasts 4 × 60 = 240 frames, four seconds and so just short of the five idle
            // seconds after which a hint may come. Twelve turns make 48 seconds in all. Looking at
            // every frame also catches a hand that comes and goes.
            for (var frame = 0; frame < 4 * 60; frame++)
            {
                player.Frame();
                Assert.Null(Stage.Find("tuto_hand"));
            }
        }
        Assert.Equal(30, player.View.Node.X);
    });

    [Theory]
    [InlineData("tap")]
    [InlineData("wheel")]
    public void Play_stops_the_scroll_hints_glide_where_it_is(string how) => Handset.Play(player =>
    {
        player.OpenFarm(hints: true);
        Tutorial.has_eaten = true;
        player.WaitUntil(() => Stage.Find("tuto_hand") is not null, 40);
        // The glide runs from 30 to 45, and waiting until the view is past 31 makes sure that the
        // play falls in the middle of it.
        player.WaitUntil(() => player.View.Node.X > 31, 2);
        var thing = Stage.FindAll<ClickObject>().First(thing => player.View.InCameraBounds(thing.Node.X, -2)).Node;
        Fiddle(player, how, thing);
        // One frame lets the input take effect before the place is noted. The view must still be
        // exactly there 1.5 seconds later.
        player.Frame();
        var stopped = player.View.Node.X;
        player.Wait(1.5);
        Assert.Equal(stopped, player.View.Node.X);
        // The upper bound lies short of the glide's end at 45, so a glide that had simply finished
        // doesn't pass as a stopped one.
        Assert.InRange(stopped, 31, 44);
    });

    /// <summary>A tap, or a turn of the wheel over a thing.</summary>
    private static void Fiddle(Player player, string how, Node thing)
    {
        if (how == "tap") player.Tap(thing);
        else Wheel.Turn(new(0, 1), Camera.Main!.ToScreen(thing.Position));
    }

    [Fact]
    public void No_hint_moves_the_view_while_the_child_holds_something() => Handset.Play(player =>
    {
        player.OpenFarm(hints: true);
        // The dog is held for 45 seconds, longer than the 40 that other tests allow for the scroll
        // hint to appear, and the view must not leave its starting place at 30.
        player.Carry(player.Thing("Dog"), new(27, 1)).Hold(45);
        Assert.Equal(30, player.View.Node.X);
    });
}
