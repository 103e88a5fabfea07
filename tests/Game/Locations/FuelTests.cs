/*
 * Plays the fuel cycle through simulated touches: the gun held at a truck's tank lowers the
 * factory's level, and food dropped at its input raises it. Each test is a script handed to
 * Handset.Play that opens the farm first, because the factory, gun and truck are looked up on the
 * live stage. Results are read from the Level node's scale, the arrow's angle, the tank's
 * AudioSource and the sounds the player has recorded. Where a test counts a sound, the list is
 * cleared just before the part that matters.
 */
using Harness;
using World;

namespace Tests.Game;

/// <summary>The fuel factory, its gun and the trucks' tanks.</summary>
public class FuelTests
{
    private const float ViewX = 114;

    /// <summary>
    /// Searches the stage at each read, so it gives the level of that moment and needs the farm to
    /// be open. 0 is an empty factory.
    /// </summary>
    private static float Level => Stage.Find("FuelFactory")!.Child("Level").LocalScale.Y;

    [Fact]
    public void The_gun_drains_the_factory_into_the_tank_and_food_fills_it_again() => Handset.Play(player =>
    {
        player.OpenFarm(ViewX);
        var (factory, tank) = (player.Locations.FUEL_FACTORY!, player.Truck.Node.Child("Tank"));
        Assert.Equal(-75, factory.Child("Arrow").LocalAngle, 1f);

        var finger = player.Carry(player.Thing("Fuel_Gun"), tank.Position);
        Assert.True(tank.Need<AudioSource>().IsPlaying);
        // Six seconds are enough to run the factory empty while the finger is still down, so the
        // silence checked below has to come with the emptying or the release.
        finger.Hold(6).Lift();
        // An exact comparison: the level has to end on 0 itself and the arrow on 75, the opposite
        // of its -75 at the start.
        Assert.Equal((0, 75), (Level, factory.Child("Arrow").LocalAngle));
        Assert.False(tank.Need<AudioSource>().IsPlaying);
        Assert.Single(player.Sounds, "fuel_complete");

        // The second piece arrives at the very rim while the first is being chewed.
        CharacterControl[] food = [player.Thing("Cabbage"), player.Thing("Pumpkin")];
        player.DropOn(food[0], factory.Child("Input"));
        player.Drag(food[1], factory.Child("Input").Position + new Vector2(1.8f, 2));
        player.Wait(11);
        Assert.DoesNotContain(food, piece => piece.Exists());
        // The level started from 0, so a piece that disappeared without being turned into fuel
        // would leave it short of 0.8.
        Assert.Equal(0.8f, Level, 0.02f);
        Assert.True(Tutorial.has_fueled);
    });

    [Fact]
    public void A_full_factory_stays_full_when_fed() => Handset.Play(player =>
    {
        player.OpenFarm(ViewX);
        // Taken before feeding, as the mark the level must not leave.
        var (factory, full) = (player.Locations.FUEL_FACTORY!, Level);
        player.DropOn(player.Thing("Cabbage"), factory.Child("Input"));
        // Waiting for the state rather than for a time makes sure the factory is really adding
        // fuel; otherwise an unchanged level would prove nothing.
        player.WaitUntil(() => factory.Need<FuelFactory>().state == FuelFactory.STATE_INCREASE);
        player.Wait(3);
        Assert.Equal(full, Level, 0.05f);
        Assert.Equal(-75, factory.Child("Arrow").LocalAngle, 1f);
    });

    [Fact]
    public void Running_dry_while_the_fuel_still_sloshes_rings_once() => Handset.Play(player =>
    {
        player.OpenFarm(ViewX);
        // Emptying the factory first leaves the cabbage as the only fuel for the second filling.
        player.Carry(player.Thing("Fuel_Gun"), player.Truck.Node.Child("Tank").Position).Hold(6).Lift();
        player.DropOn(player.Thing("Cabbage"), player.Locations.FUEL_FACTORY!.Child("Input"));
        player.Wait(2.2);
        // Drops whatever the first emptying rang, so that only the second one is counted.
        player.Sounds.Clear();
        // The finger stays down well past the emptying, so a bell that rang again on a later frame
        // would be caught by the check for exactly one.
        player.Carry(player.Thing("Fuel_Gun"), player.Truck.Node.Child("Tank").Position).Hold(7);
        Assert.Single(player.Sounds, "timer_ding");
    });

    [Theory]
    [InlineData("Pickup", "let go")]
    [InlineData("Buldoser", "taken away")]
    [InlineData("MiniBus", "truck swapped")]
    [InlineData("Carriage", "paused")]
    public void Filling_stops_cleanly_however_it_is_broken_off(string name, string how) => Handset.Play(player =>
    {
        player.OpenFarm();
        var tank = player.ChooseTruck(name).Node.Child("Tank");
        player.LookAt(118);
        var gun = player.Thing("Fuel_Gun");
        // A short hold takes some fuel but not all, which the range from 0.5 to 0.95 confirms
        // further down.
        var finger = player.Carry(gun, tank.Position).Hold(0.3);
        Assert.True(gun.PlayingAnimation("fuel_gun_pulsate"));

        if (how == "let go") finger.Lift();
        if (how == "truck swapped") player.TapTruckButton("Pickup");
        if (how == "paused")
        {
            // The release falls between minimising and coming back, so filling must not resume on
            // return.
            App.SetMinimised(true);
            finger.Lift();
            App.SetMinimised(false);
        }
        // In these two cases the finger is never lifted, so filling has to end without a release.
        if (how is "taken away" or "truck swapped") finger.MoveTo(new(114, 2), 0.2);
        player.Wait(1);

        // The first reading comes a second after the break, the next a second later; equal values
        // show that no fuel is still flowing.
        var left = Level;
        player.Wait(1);
        Assert.InRange(left, 0.5f, 0.95f);
        Assert.Equal(left, Level);
        Assert.True(gun.PlayingAnimation("fuel_gun_idle"));
        Assert.False(tank.Need<AudioSource>().IsPlaying);
    });

    [Fact]
    public void Leaving_the_farm_in_mid_fill_ends_the_gurgling() => Handset.Play(player =>
    {
        player.OpenFarm(ViewX);
        var tank = player.Truck.Node.Child("Tank");
        // Held from before the scene change, so the sound can still be questioned once the farm is
        // left.
        var source = tank.Need<AudioSource>();
        var finger = player.Carry(player.Thing("Fuel_Gun"), tank.Position);
        player.Open(Scenes.Title);
        // The finger is lifted only after the title has opened, so the release comes too late to
        // be what a player would normally end the filling with.
        finger.Lift();
        Assert.False(source.IsPlaying);
    });

    [Fact]
    public void The_funnel_leaves_what_is_not_food_within_reach_and_is_hinted_at() => Handset.Play(player =>
    {
        player.OpenFarm(ViewX);
        var input = player.Locations.FUEL_FACTORY!.Child("Input");
        var cone = player.Thing("Cone");
        player.DropOn(cone, input);
        player.Wait(3);
        Assert.DoesNotContain("fuel_factory", player.Sounds);
        player.Drag(cone, new Vector2(112, -2));

        Assert.Contains(player.View.Node.Need<Tutorial>().factories_points,
            point => point.Node == input && point.Node.Parent!.Name == "FuelFactory");
    });

    [Fact]
    public void The_pumps_row_of_lamps_hops_and_sounds_when_tapped() => Handset.Play(player =>
    {
        player.OpenFarm(ViewX);
        var lamps = Stage.Find("FuelFactory")!.Child("Lamps");
        player.Sounds.Clear();
        player.Tap(lamps.Position);
        // Short enough to catch the hop under way, while the scale still differs from one.
        player.Wait(0.15);
        Assert.Contains("twinkle", player.Sounds);
        Assert.NotEqual(Vector2.One, lamps.LocalScale);
    });
}
