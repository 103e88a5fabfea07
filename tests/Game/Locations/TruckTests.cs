/*
 * Plays the farm through a scripted player and checks how the trucks behave. A test opens the
 * farm, picks a truck by name and drags it with a finger that stays down until Lift, then compares
 * positions, sounds and dirt. Most tests run one script through Handset.Play. The restart test
 * shares one Handset between three Run calls instead, so what one run saves is read by the next.
 */
using Harness;
using World;

namespace Tests.Game;

/// <summary>Choosing, loading, driving and washing the trucks.</summary>
public class TruckTests
{
    [Fact]
    public void A_button_swaps_the_truck_and_the_choice_outlives_a_restart()
    {
        using var handset = new Handset();
        handset.Run(player =>
        {
            player.OpenFarm();
            Assert.Equal("Pickup", player.ChooseTruck("Pickup").name);
            // Taking the Pickup is silent here, so the sound heard after the MiniBus comes from
            // that swap.
            Assert.DoesNotContain("magic_explotion", player.Sounds);

            Assert.Equal("MiniBus", player.ChooseTruck("MiniBus").name);
            Assert.Contains("magic_explotion", player.Sounds);
        });
        handset.Run(player =>
        {
            player.OpenFarm(x: 123);
            Assert.Equal(("MiniBus", 123), (player.Truck.name, player.Truck.Node.X));
            Assert.Equal("Carriage", player.ChooseTruck("Carriage").name);
            // Written last, over the Carriage just chosen, so the next run starts with a name that
            // is no truck and must fall back to the Pickup.
            Orbano.SavedData.SetString(CarButton.CURRENT_CAR_KEY, "Submarine");
        });
        handset.Run(player =>
        {
            player.OpenFarm();
            Assert.Equal("Pickup", player.Truck.name);
        });
    }

    /// <summary>
    /// The pairs form a ring, so each of the four trucks is loaded once and swapped in once.
    /// </summary>
    [Theory]
    [InlineData("Pickup", "Buldoser")]
    [InlineData("Buldoser", "MiniBus")]
    [InlineData("MiniBus", "Carriage")]
    [InlineData("Carriage", "Pickup")]
    public void A_bed_sags_carries_its_load_across_the_farm_and_drops_it_when_swapped(string name, string next) => Handset.Play(player =>
    {
        player.OpenFarm();
        var truck = player.ChooseTruck(name);
        var (body, bed) = (truck.Node.Child("Car_Body"), truck.Node.Child("Bed"));
        // The wheel's centre less half its picture's height is its lowest point, which must touch
        // the ground.
        Assert.Equal(Config.GROUND_LEVEL, truck.wheels[0].Y - truck.wheels[0].Sprite.Image!.Size.Y / 2, 0.06f);

        var (pig, toolbox) = (player.Bring(player.Thing("Pig"), 132), player.Thing("Toolbox"));
        player.DropOn(pig, bed);
        player.Wait(1);
        player.DropOn(toolbox, pig.snap_point_hat!);
        player.Wait(6);
        // The body sinks 0.06 for each thing aboard. The toolbox sits on the pig's head, not on
        // the bed, yet counts too: two things give -0.12.
        Assert.Equal(-2 * 0.06f, body.LocalPosition.Y, 0.002f);

        var seat = pig.Node.X - truck.Node.X;
        var finger = player.Grab(truck);
        // The finger stops at a fixed place near a screen edge, so the truck reaches -80 or 228
        // only if the view keeps scrolling under it.
        foreach (var (screenX, goal) in new[] { (250f, -80f), (1670f, 228f) })
        {
            finger.MoveOnScreen(finger.Point with { X = screenX });
            player.WaitUntil(() => Math.Abs(truck.Node.X - goal) < 1, 60);
            Assert.Equal(body, pig.current_location);
            Assert.Equal(seat, pig.Node.X - truck.Node.X, 0.01f);
        }
        finger.Lift();

        var aboard = pig.Node.Y;
        player.ChooseTruck(next);
        // The pig must come down by at least 0.2 but not sink below the ground.
        Assert.InRange(pig.Node.Y, Config.GROUND_LEVEL, aboard - 0.2f);
        player.ChooseTruck(name);
        player.Wait(5);
        // Back at 0, the body no longer carries the weight of the load it dropped.
        Assert.Equal(0, body.LocalPosition.Y, 0.002f);
    });

    [Fact]
    public void A_truck_swapped_in_mid_drive_falls_silent_and_comes_back_at_rest() => Handset.Play(player =>
    {
        player.OpenFarm();
        var dozer = player.ChooseTruck("Buldoser");
        var finger = player.Grab(dozer).MoveTo(new(121, -2.5f));
        Assert.Equal(2, Loops(dozer));

        player.ChooseTruck("Carriage");
        Assert.Equal(0, Loops(dozer));
        player.ChooseTruck("Buldoser");
        // The finger stays down through both swaps, so lifting it must not move the truck or
        // restart its sounds. The truck is back at 123, not near the 121 it was dragged towards.
        finger.Lift();
        Assert.Equal((123, 0), (dozer.Node.X, Loops(dozer)));
        Assert.True(dozer.PlayingAnimation("car_idle"));
    });

    [Fact]
    public void The_blade_pushes_forward_only_and_never_out_of_the_world() => Handset.Play(player =>
    {
        player.OpenFarm();
        var dozer = player.ChooseTruck("Buldoser");
        player.Park(229);
        var apple = player.Put(Food.Apple, 233.6f);

        var finger = player.Grab(dozer);
        finger.MoveTo(dozer.Node.Position + new Vector2(1.5f, 0), 1);
        var pushed = apple.Node.X;
        // Driving 1.5 forward moves the apple from 233.6 by at least 0.9, which proves contact
        // before the reverse is tried.
        Assert.InRange(pushed, 234.5f, 236);
        finger.MoveTo(dozer.Node.Position - new Vector2(1, 0), 1);
        // Compared without tolerance: backing off by 1 must not drag the apple at all.
        Assert.Equal(pushed, apple.Node.X);

        finger.MoveTo(new(237.9f, -2.5f), 1).Lift();
        // The limit is half the apple's width inside the right bound, so its edge, not just its
        // centre, stays in the world.
        Assert.InRange(apple.Node.X, pushed + 1, Config.BOUNDS_RIGHT - apple.size_x / 2);
    });

    [Fact]
    public void Driving_muddies_a_truck_and_the_brush_or_the_shower_cleans_it() => Handset.Play(player =>
    {
        player.OpenFarm(x: 123);
        var truck = player.Truck;
        var driver = player.Grab(truck);
        for (var lap = 0; lap < 3; lap++) driver.SwipeTo(new(700, 350), 20).SwipeTo(new(1100, 350), 20);
        driver.Hold(0.2).Lift();
        Assert.InRange(truck.dirt_status, 90, 100);

        player.Park(133.8f);
        player.Carry(player.Thing("CarBrush"), truck.Node.Position).MoveTo(new(131, -3)).Lift();
        // One stroke must clean only in part, which leaves dirt for the shower to take off.
        Assert.InRange(truck.dirt_status, 20, 80);

        player.Tap(Stage.Find("garage/shower")!);
        player.Wait(3);
        Assert.Equal(0, truck.dirt_status);
        // SetDirt takes a share and dirt_status reads as a percentage, so 1 becomes 100. Still
        // being 100 after the wait shows that the shower has stopped washing.
        truck.SetDirt(1);
        player.Wait(1);
        Assert.Equal(100, truck.dirt_status);
    });

    /// <summary>
    /// Gathers the audio sources under the truck's node afresh at each call and counts those
    /// playing, so 0 means silence.
    /// </summary>
    private static int Loops(CharacterControl truck) => truck.Node.Collect(new List<AudioSource>()).Count(source => source.IsPlaying);
}
