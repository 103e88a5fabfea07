/*
 * Checks how things are picked up, carried, dropped, thrown and stacked, and how the view scrolls
 * under the finger. Most tests start from Meadow, which clears the opening view so that only what
 * the test puts there is met; those that need the farm's own furniture open it whole through
 * Handset.Play. A finger from Grab, Carry or PressScreen stays down until Lift, and WaitUntil then
 * lets the thing settle before its place is read. The stacking test hands its outcome to one of
 * two helpers, which measure the drawn feet against the thing or the ground.
 */
using Harness;
using World;

namespace Tests.Game;

public class MovementTests
{
    [Fact]
    public void A_thing_is_held_by_its_bottom_never_under_the_ground_and_lands_where_it_is_let_go() => Meadow.Play(player =>
    {
        var cow = player.Animal("Cow", 24);
        var finger = player.Grab(cow).MoveTo(new(28, 1));
        // The finger is at the thing's bottom, so the centre is half its height above the finger.
        Assert.Equal(0, Vector2.Distance(new(28, 1 + cow.size_y / 2), cow.Node.Position), 0.001f);
        Assert.Equal("DragingLayer", cow.sprite_ren.Layer);

        finger.MoveTo(new(28, -6.9f));
        // With the finger below the ground, the held thing stops half its height above where it
        // will rest. For a height of 2 the centre is held at -2.5 and comes to rest at -3.5.
        Assert.Equal(-4.5f + cow.size_y, cow.Node.Y, 0.001f);
        finger.Lift();
        player.WaitUntil(() => cow.IsResting);
        Assert.Equal((cow.sorting_layer, -4.5f + cow.size_y / 2), (cow.sprite_ren.Layer, cow.Node.Y));
        Assert.Contains("ground_hit", player.Sounds);
    });

    [Fact]
    public void An_animal_let_go_over_the_picnic_stands_on_the_table_and_not_on_its_fruit() => Handset.Play(player =>
    {
        player.OpenFarm(30);
        var (cow, pear) = (player.Thing("Cow"), player.Thing("Pear"));
        Assert.True(pear.IsResting);
        player.Drag(cow, pear.Node.Position + new Vector2(0, 2.5f));
        player.WaitUntil(() => cow.IsResting);
        // No master means the cow did not stack on the pear, and sharing the pear's location means
        // it stands on the same table.
        Assert.Equal((null, pear.current_location), (cow.snapped_master, cow.current_location));
        Assert.Equal(cow.GetGroundPos(), cow.Node.Y - cow.height_offset, 0.01f);
    });

    /// <summary>
    /// Every kind of loose thing, with whether a cow and a duck stand on it: firm ones whose drawn top lies under every foot.
    /// </summary>
    public static TheoryData<string, bool, bool> LooseThings => new()
    {
        { "Cone", false, false }, { "Toolbox", false, true }, { "PaintPot", false, true }, { "Tyre", false, false },
        { "CarBrush", false, true }, { "Wool", false, true }, { "Teddy", false, true }, { "Ball", false, true }, { "Trophy", false, true },
        { "Rocket", false, false }, { "SpinningTop", false, false }, { "Drum", false, false },
        { "Egg", false, false }, { "Pear", false, false }, { "Apple", false, false }, { "Pumpkin", false, false },
        { "Cupcake", false, false }, { "StrawHat", false, false }, { "PartyHat", false, false }, { "Sunglasses", false, false },
        { "ChildAnimal", false, false },
    };

    [Theory]
    [MemberData(nameof(LooseThings))]
    public void An_animal_let_go_just_over_a_loose_thing_stands_on_its_top_or_else_on_the_ground_beside_it(
        string name, bool cow_stands, bool duck_stands) => Meadow.Play(player =>
        {
            // The thing lies between the two animals, cow at 21 and duck at 33, so neither is in
            // the way of the other's turn.
            var thing = Loose(player, name, 27);
            foreach (var (animal, stands) in (ReadOnlySpan<(CharacterControl, bool)>)[(player.Animal("Cow", 21), cow_stands),
                (player.Animal("Duck", 33), duck_stands)])
            {
                // The centre less height_offset is the bottom, and size_y more is the top. It is
                // read again for each animal, in case the thing has moved.
                var top = thing.Node.Y - thing.height_offset + thing.size_y;
                // Lets go with the feet 0.3 above the top, so the animal has only a short way to
                // fall.
                player.Drag(animal, new Vector2(thing.Node.X, top + animal.height_offset + 0.3f));
                // An animal that lands on the thing ends up snapped and one on the ground ends up
                // resting, so either state ends the wait.
                player.WaitUntil(() => animal.IsResting || animal.state == CharacterControl.STATE_SNAPPED);
                player.Wait(1);
                var what = $"{animal.name} let go over the {name}";
                Assert.True(stands == (animal.snapped_master == thing), what);
                if (stands) AssertEveryFootOnTheTop(animal, thing, what);
                else AssertOnTheGroundBeside(animal, thing, what);
                // Takes the animal back to its own side, so that the thing is free and at rest
                // before the next one is tried.
                player.Drag(animal, new Vector2(animal.name == "Cow" ? 21 : 33, 0));
                player.WaitUntil(() => animal.IsResting && thing.IsResting);
            }
        });

    /// <summary>
    /// Each hoof is over the thing's drawn top and touches it; a far leg, drawn higher, a little above it. A leg's picture takes
    /// in the soft rim under its outline, a few pixels.
    /// </summary>
    private const float Rim = 0.04f;

    private static void AssertEveryFootOnTheTop(CharacterControl animal, CharacterControl thing, string what)
    {
        // The outline of the picture's top edge, measured from the thing's centre. The feet are
        // therefore shifted by the thing's x before they are compared.
        var edge = TopEdge.Of(thing.sprite_ren.Image!);
        var lowest = float.MaxValue;
        foreach (var leg in animal.moving_parts)
        {
            var foot = leg.Sprite.DrawnBounds;
            var (left, right) = (foot.Left - thing.Node.X, foot.Right - thing.Node.X);
            Assert.True(left >= edge.Left && right <= edge.Right, $"{what}: {leg.Name} reaches past the edge");
            // Measured from the highest point of the top under this foot's whole width, so a foot
            // on a curved top is judged where it would touch first.
            var gap = foot.Bottom - thing.Node.Y - edge.Highest(left, right);
            Assert.InRange(gap, -Rim, 0.09f);
            lowest = Math.Min(lowest, gap);
        }
        // The range above lets each foot float a little, so this asks that the lowest one really
        // touches. Feet all at 0.06 would pass the range but fail here.
        Assert.True(Math.Abs(lowest) < Rim, $"{what}: its lowest hoof is {lowest} over the top");
    }

    private static void AssertOnTheGroundBeside(CharacterControl animal, CharacterControl thing, string what)
    {
        var feet = animal.Node.Y - animal.height_offset;
        Assert.True(Math.Abs(feet - Config.GROUND_LEVEL) < 0.01f, $"{what}: its feet are at {feet}");
        var (span, drawn) = (Feet(animal), thing.sprite_ren.DrawnBounds);
        // Only the horizontal spans are compared, so feet in front of the thing count as over it
        // even when they are on the ground. Edges that just meet fail too.
        Assert.True(span.Right < drawn.Left || span.Left > drawn.Right, $"{what}: its feet {span} are over the thing {drawn}");
    }

    private static Rect Feet(CharacterControl animal)
    {
        // Starts from Nowhere and not from a real rect, so that only the legs shape the span.
        var feet = Rect.Nowhere;
        foreach (var leg in animal.moving_parts) feet = feet.Union(leg.Sprite.DrawnBounds);
        return feet;
    }

    /// <summary>A new loose thing of a name, or the farm's own, on the ground at an x.</summary>
    private static CharacterControl Loose(Player player, string name, float x)
    {
        // Templates that can be made on demand. A name missing here, such as one the farm holds
        // only once, is looked up among the things already in the scene.
        Template[] templates = [.. Food.All, .. Wardrobe.Hats, .. Wardrobe.Glasses, .. Items.All, Animals.Chick,
            Stage.FindAll<TyreSelect>()[0].tyre_template];
        return templates.FirstOrDefault(template => template.Name == name) is { } made
            ? player.Put(made, x)
            : player.Bring(player.Things(name)[0], x);
    }

    [Theory]
    [InlineData("Cut_Mashine", -20f)]
    [InlineData("Fuel_Gun", 114f)]
    [InlineData("Paint_Gun", 149.8f)]
    public void A_tool_on_a_line_goes_back_to_its_place_when_it_is_let_go(string name, float x) => Handset.Play(player =>
    {
        player.OpenFarm(x);
        var tool = player.Thing(name);
        // Read before the tool is touched. The check that it is at rest makes sure this is its
        // true place and not a point on the way there.
        var (home, place) = (tool.Node.Position, tool.current_location);
        Assert.True(tool.IsResting);

        // Over the sheep's face after shearing, or under the truck where the gun was used.
        var target = name == "Cut_Mashine" ? player.Thing("Sheep").Node.Position + new Vector2(1, 1) : player.Park(x + 2).Node.Position;
        player.Carry(tool, target).Hold(2).Lift();
        player.WaitUntil(() => tool.IsResting);
        Assert.Equal(0, Vector2.Distance(home, tool.Node.Position), 0.05f);
        // Being close is not enough: the tool must also belong to the same location again, not
        // merely lie near it.
        Assert.Same(place, tool.current_location);
    });

    /// <summary>
    /// The same swipe is let go at once in the first case and after a pause of 0.3 in the second.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.3, false)]
    public void A_flick_throws_unless_the_finger_has_come_to_rest(double rest, bool thrown) => Meadow.Play(player =>
    {
        var finger = player.Grab(player.Put(Items.Wool, 24));
        finger.SwipeTo(finger.Point + new Vector2(300, 300)).Hold(rest).Lift();
        var wool = player.Thing("Wool");
        // The speed is read right after the lift, before any wait. A dropped thing already falls
        // at -0.8, so that and not 0 is expected when there is no throw; the flick adds 5 upwards
        // to give 4.2.
        Assert.Equal(thrown ? 10 : 0, wool.speed_x, 0.01f);
        Assert.Equal(thrown ? 4.2f : -0.8f, wool.speed_y, 0.01f);
    });

    /// <summary>
    /// Pairs huge speeds with long frames, where one step could jump past a bound. A speed of 5000
    /// over a frame of 0.5 would cover 2500 units if nothing held it back.
    /// </summary>
    [Theory]
    [InlineData(0, -5000, 0.1)]
    [InlineData(5000, 300, 0.5)]
    [InlineData(-5000, 40, Player.FrameTime)]
    public void Nothing_leaves_the_world(float speedX, float speedY, double frameTime) => Meadow.Play(player =>
    {
        var ball = player.Put(Items.Toys[1], 30);
        ball.SetJumpSpeed(speedX, speedY);
        // The cap on frames turns a ball that never settles into a failed check below, not an
        // endless loop.
        for (var frame = 0; frame < 1500 && !ball.IsResting; frame++) player.Frame(frameTime);
        Assert.True(ball.IsResting);
        Assert.InRange(ball.Node.X, Config.BOUNDS_LEFT, Config.BOUNDS_RIGHT);
        Assert.InRange(ball.Node.Y, -5, 7);
    });

    [Fact]
    public void A_pause_takes_the_thing_out_of_the_hand() => Meadow.Play(player =>
    {
        var apple = player.Put(Food.Apple, 24);
        player.Carry(apple, new(26, 0));
        // The finger is not lifted, so the pause alone must make the apple fall.
        App.SetMinimised(true);
        player.Frames(5);
        App.SetMinimised(false);
        player.WaitUntil(() => apple.IsResting);
        // A held thing is drawn in DragingLayer, so being back in Items shows that it was fully
        // let go.
        Assert.Equal("Items", apple.sprite_ren.Layer);
    });

    [Fact]
    public void Two_fingers_carry_two_things_and_one_keeps_its_own_when_the_other_lifts() => Meadow.Play(player =>
    {
        var (apple, pear) = (player.Put(Food.Apple, 24), player.Put(Food.Pear, 30));
        var (first, second) = (player.Grab(apple), player.Grab(pear));
        // The first finger lifts before the second moves, so the pear's later position proves that
        // its own finger still steers it.
        first.Lift();
        second.MoveTo(new(27, 1));
        Assert.Equal((false, true, 27), (apple.IsHeld, pear.IsHeld, MathF.Round(pear.Node.X)));
    });

    [Fact]
    public void The_view_follows_the_finger_coasts_and_stops_at_both_ends() => Handset.Play(player =>
    {
        player.OpenFarm();
        Assert.Equal(30, player.View.Node.X);
        var finger = player.PressScreen(new(900, 1000)).SwipeTo(new(1380, 1000)).Hold(0.5);
        // The swipe covers 480 of the screen's 1920 pixels, a quarter, and the view moves the
        // other way by a quarter of its width. The hold before the check takes away any coasting.
        Assert.Equal(30 - player.View.camera_width / 4, player.View.Node.X, 0.01f);

        finger.SwipeTo(new(900, 1000)).Lift();
        player.Wait(1);
        // The swipe back alone would return the view to 30. Lifting without a hold lets it coast 7
        // to 11 units further.
        Assert.InRange(player.View.Node.X, 37, 41);

        // The expected value is the view's left edge, so at the right end it is the bound less one
        // view's width. Swiping left moves the view right.
        foreach (var (from, to, leftEdge) in new[] { (1500, 300, Config.BOUNDS_RIGHT - player.View.camera_width),
            (300, 1500, Config.BOUNDS_LEFT) })
        {
            // Enough flicks to carry the view across the whole farm and press it against the bound
            // several times over.
            for (var flick = 0; flick < 14; flick++)
            {
                player.PressScreen(new(from, 20)).SwipeTo(new(to, 20)).Lift();
                player.Wait(0.5);
            }
            Assert.Equal(leftEdge, player.View.GetCameraXPos(), 0.001f);
        }
    });

    [Fact]
    public void A_thing_held_at_the_edge_scrolls_the_view() => Meadow.Play(player =>
    {
        var apple = player.Put(Food.Apple, 30);
        player.Grab(apple).MoveOnScreen(new(1915, 700), 0.1).Hold(1);
        // From 30 the view has moved on by 20 to 28 units, although the finger is holding still
        // near the right edge of the screen.
        Assert.InRange(player.View.Node.X, 50, 58);
        // The apple must travel with the scrolling view and not be left behind at its old place.
        Assert.True(player.View.InCameraBounds(apple.Node.X));
    });

    [Fact]
    public void With_touching_switched_off_nothing_is_picked_up_or_scrolled() => Meadow.Play(player =>
    {
        var apple = player.Put(Food.Apple, 24);
        player.View.Node.Need<TouchController>().CanTouch(false);
        player.Press(apple.Node).SwipeTo(new(1500, 600));
        // The press starts on the apple, so this covers both: it is not picked up, and the swipe
        // does not scroll the view from 30 either.
        Assert.Equal((false, 30), (apple.IsHeld, player.View.Node.X));
    });
}
