/*
 * Plays through the café end of the farm: a funnel that turns food into cupcakes, a freezer with
 * doors, and a bin. Each test opens the farm with the view near x 171, moves things by simulated
 * touches, lets game time pass and then reads the state of the stage. The freezer is looked up on
 * the current stage at each use, so the farm has to be open first. Where something must outlast a
 * restart, one Handset is run twice; the other tests play a single run.
 */
using Harness;
using World;

namespace Tests.Game;

public sealed class CafeTests
{
    private const float Cafe = 171;

    /// <summary>
    /// Searched anew at each read, so it follows the stage of the present run; with no freezer on
    /// the stage the index throws.
    /// </summary>
    private static FreezaDoors Doors => Stage.FindAll<FreezaDoors>()[0];

    private static Node Inside => Doors.snap_point.Node;

    [Fact]
    public void TheCupcakeMachineTakesOneFoodAtATimeAndEachCupcakeHasItsColour()
    {
        using var handset = new Handset();
        handset.Run(player =>
        {
            player.OpenFarm(Cafe);
            var (plum, strawberry, ball) = (player.Thing("Plum"), player.Thing("Strawberry"), player.Put(Items.Toys[1], 176));
            var funnel = player.Locations.CUPCAKES!;
            player.DropOn(plum, funnel);
            // Dropped straight after the plum, so it finds the funnel busy: half a second later
            // the plum is gone and the strawberry still rests.
            player.DropOn(strawberry, funnel);
            player.Wait(0.5);
            Assert.False(plum.Exists());
            Assert.True(strawberry.IsResting);

            // Nobody touches the strawberry again, so the funnel has to take it by itself once the
            // plum is done.
            player.WaitUntil(() => !strawberry.Exists(), 3);
            player.DropOn(ball, funnel);
            player.Wait(6);
            Assert.True(ball.IsResting);
            // Both foods have left the stage by now, but their objects still give their colours.
            // The comparison is by order too: plum's cupcake first, then strawberry's.
            Color[] colours = [plum.average_color, strawberry.average_color];
            Assert.Equal(colours, player.Things("Cupcake").Select(cake => cake.average_color));
            Assert.Equal(colours, player.Things("Cupcake").Select(cake => cake.Node.Child("cupcake_top").Sprite.Color));
        });
        handset.Run(player =>
        {
            player.OpenFarm(Cafe);
            Assert.Equal(2, player.Things("Cupcake").Count);
        });
    }

    [Fact]
    public void TheFreezerOpensForFoodShutsOnItAndGivesItUpFrozenAtATap() => Handset.Play(player =>
    {
        player.OpenFarm(Cafe);
        // Stops 1.8 to the right of the inside and 3 above it with the finger still down, so the
        // doors must open for food that is only near.
        var carrying = player.Carry(player.Thing("Milk"), Inside.Position + new Vector2(1.8f, 3));
        Assert.Equal(FreezaDoors.STATE_OPEN, Doors.state);
        carrying.Lift();
        player.WaitUntil(() => Doors.state == FreezaDoors.STATE_CLOSED, 1);
        player.Wait(1.5);
        var ice_cream = player.Thing("IceCream");
        Assert.Same(ice_cream, Doors.snap_point.character_object);

        // Neither a finger nor other food gets through the closed doors.
        var plum = player.Thing("Plum");
        player.DropOn(plum, Inside);
        player.Wait(1);
        Assert.True(plum.IsResting);
        // The finger stays down while the hold is checked. Lifting it without a move then makes
        // the tap that opens the doors.
        var pressing = player.Press(ice_cream.Node);
        Assert.False(ice_cream.IsHeld);

        pressing.Lift();
        player.Wait(2);
        Assert.Equal(FreezaDoors.STATE_OPEN, Doors.state);
        player.Drag(ice_cream, new Vector2(179, 3));
        Assert.Null(Doors.snap_point.character_object);
    });

    [Fact]
    public void TheFreezerStaysOpenForWhatDoesNotFreezeAndATapInTimeSavesTheRest() => Handset.Play(player =>
    {
        player.OpenFarm(Cafe);
        var teddy = player.Put(Items.Toys[0], 178);
        player.DropOn(teddy, Inside);
        player.Wait(2);
        Assert.Equal((FreezaDoors.STATE_OPEN, teddy), (Doors.state, Doors.snap_point.character_object));

        // The teddy holds the only snap point that is checked here, so it is taken out before the
        // strawberry goes in.
        player.Drag(teddy, new Vector2(178, -3));
        var strawberry = player.Thing("Strawberry");
        player.DropOn(strawberry, Inside);
        player.WaitUntil(() => Doors.state == FreezaDoors.STATE_CLOSED, 1);
        // Comes as soon as the doors have shut, before the freezing is through: two seconds later
        // the same strawberry is still inside.
        player.Tap(Doors.Node);
        player.Wait(2);
        Assert.Same(strawberry, Doors.snap_point.character_object);

        player.Tap(Doors.Node);
        player.WaitUntil(() => player.Things("LollyRed").Count == 1, 1);
    });

    [Theory]
    [InlineData("Horse")]
    [InlineData("Chicken")]
    public void AnAnimalIsFrozenOnceAndThawsOnTheGrill(string name) => Handset.Play(player =>
    {
        player.OpenFarm(Cafe);
        var animal = player.Bring(player.Thing(name), 178);
        player.DropOn(animal, Inside, height: 1);
        player.Wait(3);
        // Exactly one ice cube after three seconds, so a longer stay must not add a second.
        Assert.Single(animal.Node.Collect(new List<IceCubeGroundOff>()));

        player.Tap(Doors.Node);
        player.Wait(0.5);
        player.Drag(animal, new Vector2(178, 0));
        player.LookAt(97);
        player.Bring(animal, 91);
        // Still frozen after the way from x 178 to 91, so it is the grill that thaws the animal
        // and not the journey.
        Assert.True(animal.InIce());

        player.DropOn(animal, Stage.Find("Grill")!.Child("grate"));
        player.Wait(2);
        Assert.False(animal.InIce());
        Assert.Empty(animal.Node.Collect(new List<IceCubeGroundOff>()));
    });

    [Fact]
    public void TheBinSwallowsFoodAndHatsButNoToy() => Handset.Play(player =>
    {
        player.OpenFarm(Cafe + 4);
        foreach (var (template, swallowed) in ((Template, bool)[])[(Food.Pear, true), (Wardrobe.Crown, true), (Items.Toys[0], false)])
        {
            var thing = player.Put(template, 182);
            player.DropOn(thing, player.Locations.BIN!);
            player.Wait(1.5);
            // For the pear, swallowed is true and Exists() must be false; for the toy it is the
            // other way round.
            Assert.Equal(swallowed, !thing.Exists());
        }
    });
}
