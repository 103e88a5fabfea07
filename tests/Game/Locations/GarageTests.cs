/*
 * Works the lift and the tyre rack by touch. Holding Up or Down moves a parked truck by
 * LiftHeight, and pressing a rack slot and dragging away produces a tyre that can land on the
 * ground, a wheel or a truck's bed. Tyres are told apart by their sprite image, so a test notes
 * the images of slot and wheels before the drag and compares them afterwards. The tyre that
 * appeared last is read as the last entry of player.Things("Tyre"), both for a new spare and for
 * one that came off a wheel.
 */
using Harness;
using World;

namespace Tests.Game;

/// <summary>The lift and the tyre rack.</summary>
public class GarageTests
{
    private const float LiftX = 133.8f;
    /// <summary>
    /// How far the truck rises between the lift's lowest and highest position; a two-second hold
    /// covers it.
    /// </summary>
    private const float LiftHeight = 2.2f;

    [Fact]
    public void The_lift_raises_a_truck_with_its_load_and_holds_it_until_it_is_down_again() => Handset.Play(player =>
    {
        player.OpenFarm();
        var truck = player.Park(LiftX);
        var apple = player.Put(Food.Apple, 126);
        player.DropOn(apple, truck.Node.Child("Bed"));
        // The apple has to settle on the bed first, or the height stored next would not be its
        // resting height.
        player.Wait(5);
        var (parked, loaded) = (truck.Node.Position, apple.Node.Y);

        var up = player.Press(Stage.Find("Up")!).Hold(2);
        // Checked before the finger is lifted, while the lift is being worked.
        Assert.True(player.Locations.GARAGE_LEVELS_CONTROLS!.Need<Animator>().GetBool("pulsate"));
        up.Lift();
        Assert.False(Stage.Find("Up")!.Need<AudioSource>().IsPlaying);
        Assert.Equal(parked.Y + LiftHeight, truck.Node.Y, 0.01f);
        Assert.Equal(loaded + LiftHeight, apple.Node.Y, 0.01f);
        // A press on the raised truck must not take hold of it, or it could be dragged off in
        // mid-air.
        var finger = player.Press(truck.Node);
        Assert.False(truck.IsHeld);
        finger.Lift();

        player.Press(Stage.Find("Down")!).Hold(2).Lift();
        // Exact on purpose: going up and down again may not shift the truck at all.
        Assert.Equal(parked, truck.Node.Position);
        // The target lies 2.8 left of LiftX, so being more than 2 away shows that the truck
        // followed the finger again.
        player.Grab(truck).MoveTo(new(131, -2.5f)).Lift();
        Assert.True(truck.Node.X < LiftX - 2);
    });

    [Fact]
    public void A_truck_swapped_on_the_raised_lift_comes_back_free_and_can_drive_beneath_it() => Handset.Play(player =>
    {
        player.OpenFarm();
        var truck = player.Park(LiftX);
        player.Press(Stage.Find("Up")!).Hold(2).Lift();
        player.ChooseTruck("MiniBus");
        player.ChooseTruck("Pickup");
        // Read after the swap back, so this is the truck's height on the road, not the raised one.
        var onRoad = truck.Node.Y;

        player.Park(LiftX);
        // Down was never pressed, so the truck passes under a raised lift; an unchanged height and
        // the main ground as its location show that it was not caught by it.
        player.Grab(truck).MoveTo(new(LiftX + 1, -2.5f)).Hold(0.2).Lift();
        Assert.Equal(onRoad, truck.Node.Y);
        Assert.Equal(player.Locations.MAIN_GROUND, truck.current_location);
    });

    [Fact]
    public void The_rack_hands_out_every_design_and_keeps_three_tyres_at_most() => Handset.Play(player =>
    {
        player.OpenFarm(x: 140);
        List<CharacterControl> taken = [];
        List<string> designs = [];
        // Four of the six takes come from slot 1. Five different designs among six tyres are only
        // possible if that slot changes its picture between takes.
        foreach (var slot in (int[])[1, 3, 2, 1, 1, 1])
        {
            // Noted before the press, since the slot may show another design once its tyre is
            // taken.
            var shown = Stage.Find($"Slot_{slot}")!.Sprite.Image;
            // Each tyre gets a place of its own, two apart: 130, 132 and so on up to 140.
            var finger = player.Press(Stage.Find($"Slot_{slot}")!).MoveTo(new(130 + 2 * taken.Count, 0));
            taken.Add(Assert.Single(player.Things("Tyre"), tyre => tyre.IsHeld));
            Assert.Same(shown, taken[^1].sprite_ren.Image);
            designs.Add(shown!.Name);
            finger.Hold(0.3).Lift();
        }
        player.Wait(1);
        Assert.Equal(5, designs.Distinct().Count());
        // The three oldest are gone and the three latest remain, in the order they were taken.
        Assert.Equal(taken[^3..], player.Things("Tyre"));
    });

    [Fact]
    public void Drumming_on_the_rack_with_two_fingers_never_jams_it() => Handset.Play(player =>
    {
        player.OpenFarm(x: 140);
        Node[] slots = [.. Enumerable.Range(1, 4).Select(number => Stage.Find($"Slot_{number}")!)];
        // Taken before the drumming, as the places to which the slots must return exactly.
        Vector2[] places = [.. slots.Select(slot => slot.Position)];
        for (var beat = 0; beat < 40; beat++)
        {
            var first = player.Press(places[beat % 4]);
            // The second finger changes slot at another pace, so the pairs vary: on beat 0 both
            // fingers hit the first slot, on beat 5 the first holds the second slot while the
            // other taps the third.
            player.Tap(places[beat / 2 % 3]);
            first.Lift();
        }
        player.Wait(2);
        Assert.Equal(places, slots.Select(slot => slot.Position));
        Assert.All(slots, slot => Assert.True(slot.Sprite.Visible));
        Assert.InRange(player.Things("Tyre").Count, 1, 3);
    });

    [Fact]
    public void A_tyre_let_go_at_a_wheel_changes_places_with_it_once() => Handset.Play(player =>
    {
        player.OpenFarm();
        var wheels = player.Park(LiftX).wheels;
        foreach (var wheel in wheels)
        {
            // Read anew for each wheel, because the previous round changed the slot's picture and
            // left another tyre lying about.
            var (old, spare) = (wheel.Sprite.Image, Stage.Find("Slot_3")!.Sprite.Image);
            player.Press(Stage.Find("Slot_3")!).MoveTo(wheel.Position).Hold(0.3).Lift();
            player.Wait(2);
            // A second exchange within the two seconds would put the old image back on the wheel
            // and fail here.
            Assert.Same(spare, wheel.Sprite.Image);
            Assert.Same(old, player.Things("Tyre")[^1].sprite_ren.Image);
        }
    });

    /// <summary>
    /// Each row gives the truck, the one wheel to try or null for all, and the offset at which the
    /// tyre is let go. A positive dx points outward, so 0.7 means 0.7 to the left of Left_Wheel and
    /// 0.7 to the right of another wheel, while -1.4 points in towards the middle.
    /// </summary>
    [Theory]
    [InlineData("MiniBus", null, 0, 2.5f)]
    [InlineData("MiniBus", null, 0.7f, 1.5f)]
    [InlineData("MiniBus", null, -1.4f, 0)]
    [InlineData("MiniBus", null, -2.2f, 0)]
    [InlineData("Pickup", "Right_Wheel", 0, 2)]
    [InlineData("Pickup", "Left_Wheel", 0, 0.5f)]
    [InlineData("Pickup", null, 1.4f, 0)]
    public void A_tyre_let_go_over_a_raised_wheel_or_just_beside_it_is_fitted(string truck, string? only, float dx, float dy) =>
        Handset.Play(player =>
        {
            player.OpenFarm();
            player.ChooseTruck(truck);
            var wheels = player.Park(LiftX).wheels;
            player.Press(Stage.Find("Up")!).Hold(2).Lift();
            foreach (var wheel in wheels.Where(wheel => only is null || wheel.Name == only))
            {
                // The images of all wheels are kept, not just the one aimed at, since the other
                // wheel may take the tyre.
                var (fitted, spare) = (wheels.Select(wheel => wheel.Sprite.Image).ToArray(), Stage.Find("Slot_3")!.Sprite.Image);
                var outward = wheel.Name == "Left_Wheel" ? -1 : 1;
                player.Press(Stage.Find("Slot_3")!).MoveTo(wheel.Position + new Vector2(outward * dx, dy)).Hold(0.3).Lift();
                player.Wait(2);

                // Dropped halfway between the wheels, it may go to either.
                var taker = Array.FindIndex(wheels, wheel => wheel.Sprite.Image == spare);
                Assert.True(taker >= 0, $"The tyre let go by the {wheel.Name} is lying on the lift.");
                // The tyre now lying loose must be the one that the taking wheel wore before.
                Assert.Same(fitted[taker], player.Things("Tyre")[^1].sprite_ren.Image);
            }
        });

    [Theory]
    [InlineData("Pickup", false)]
    [InlineData("Pickup", true)]
    [InlineData("MiniBus", false)]
    public void A_tyre_let_go_anywhere_over_the_bed_is_loaded_and_fits_no_wheel(string name, bool raised) => Handset.Play(player =>
    {
        player.OpenFarm();
        player.ChooseTruck(name);
        var truck = player.Park(LiftX);
        if (raised) player.Press(Stage.Find("Up")!).Hold(2).Lift();
        var body = truck.Node.Child("Car_Body");
        // The bed is the one box under the body whose layers are exactly Ground; Single throws if
        // there is none or more than one.
        var bed = body.Collect(new List<BoxCollider>()).Single(collider => collider.Layers == ColliderLayers.Ground).Bounds;
        var fitted = truck.wheels.Select(wheel => wheel.Sprite.Image).ToArray();
        foreach (var share in (float[])[0.1f, 0.3f, 0.5f, 0.7f, 0.9f])
        {
            // Spreads the drops across the bed's width, just above its top: on a bed 4 wide, a
            // share of 0.3 is 1.2 from the left edge.
            var over = new Vector2(bed.Left + share * bed.Width, bed.Top + 0.3f);
            player.Press(Stage.Find("Slot_3")!).MoveTo(over).Hold(0.3).Lift();
            var tyre = player.Things("Tyre")[^1];
            player.WaitUntil(() => tyre.IsResting);
            Assert.True(body == tyre.current_location, $"The tyre let go at {over.X - truck.Node.X} along the {name} is not on its bed.");
            // Compared with the images from before the first drop, so a tyre fitted in any round
            // shows up.
            Assert.Equal(fitted, truck.wheels.Select(wheel => wheel.Sprite.Image));
        }
    });

    [Fact]
    public void The_pile_of_tyres_in_the_workshop_answers_a_tap_as_its_tools_do() => Handset.Play(player =>
    {
        player.OpenFarm(134);
        var hall = Stage.Find("garage/workshop")!;

        // Where the pile is drawn, beside the barrel: a press there once only took hold of the view.
        player.Sounds.Clear();
        player.Tap(hall.Position + new Vector2(-1.95f, -3.9f));
        player.Wait(0.15);
        Assert.Contains("bounce", player.Sounds);
        Assert.NotEqual(Vector2.One, hall.Child("Tyres").LocalScale);
    });
}
