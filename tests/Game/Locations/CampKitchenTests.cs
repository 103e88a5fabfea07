/*
 * Plays through the camp kitchen, where a pot boils and a grill fries what is dropped on them, and
 * an extinguisher annoys animals. Tests put food on the pot's input or the grill's grate, wait,
 * and look for the dish by its name. Both targets are found afresh on the current stage, so they
 * can be read only once the farm is open. The hint test covers the freezer as well, since the
 * pointing hand has to treat both machines alike.
 */
using Harness;
using World;

namespace Tests.Game;

public sealed class CampKitchenTests
{
    /// <summary>
    /// Has to be a constant, because an InlineData attribute below takes it as an argument.
    /// </summary>
    private const float Kitchen = 93;

    private static Node Soup => Stage.Find("FirePlace")!.Child("input");

    private static Node Grate => Stage.Find("Grill")!.Child("grate");

    [Fact]
    public void ThePotAndTheGrillCookWhatIsInTheCrateAndTheDishesOutlastARestart()
    {
        (string Raw, bool Boil, string Dish)[] menu =
        [
            ("Corn", true, "Popcorn"), ("Sausage", true, "HotDog"),
            ("Egg", false, "FriedEgg"), ("Fish", false, "GrilledFish"), ("Cheese", false, "CheeseToast"),
        ];
        using var handset = new Handset();
        handset.Run(player =>
        {
            player.OpenFarm(Kitchen);
            foreach (var (name, boil, dish) in menu)
            {
                var raw = player.Thing(name);
                // Nothing clears a finished dish away before the next food arrives, so HotDog is
                // cooked after Popcorn on the same pot.
                player.DropOn(raw, boil ? Soup : Grate);
                player.WaitUntil(() => !raw.Exists(), 2);
                // The dish must be snapped to the very node that its raw food was dropped on.
                Assert.Same(boil ? Soup : Grate, player.Thing(dish).snapped_master?.Node);
            }
        });
        handset.Run(player =>
        {
            player.OpenFarm(Kitchen);
            // Exactly one of each, so a restart may neither lose a dish nor double it.
            Assert.All(menu, meal => Assert.Single(player.Things(meal.Dish)));
        });
    }

    [Fact]
    public void ThePotForgivesANearMissAndCooksTwoAtOnceButNothingThatIsSnatchedBack() => Handset.Play(player =>
    {
        player.OpenFarm(Kitchen);
        var egg = player.Thing("Egg");
        player.DropOn(egg, Soup);
        player.Wait(0.2);
        // Only 0.2 seconds after the drop, which is too soon for the egg to be cooked; it must
        // survive whole.
        player.Drag(egg, new Vector2(86, -3));
        player.Wait(1);
        Assert.True(egg.IsResting);
        Assert.Empty(player.Things("BoiledEgg"));

        // Two fingers at once, each 1.6 to one side of the pot's middle, and both lifted with no
        // time between them.
        var left = player.Carry(egg, Soup.Position + new Vector2(-1.6f, 0));
        var right = player.Carry(player.Thing("Corn"), Soup.Position + new Vector2(1.6f, 0));
        left.Lift();
        right.Lift();
        player.Wait(1.5);
        Assert.Single(player.Things("BoiledEgg"));
        Assert.Single(player.Things("Popcorn"));
    });

    [Fact]
    public void TheGrillHasASwitchAndRollsAwayWithWhatLiesOnIt() => Handset.Play(player =>
    {
        player.OpenFarm(Kitchen + 4);
        var grill = player.Thing("Grill");
        // The first tap has to play the hot animation and the second the cold one.
        foreach (var expected in (string[])["grill_hot", "grill_cold"])
        {
            player.Tap(grill.Node.Child("switch"));
            Assert.True(grill.PlayingAnimation(expected));
        }

        var hat = player.Put(Wardrobe.TopHat, 92);
        player.DropOn(hat, Grate);
        player.Wait(0.5);
        player.Press(grill.Node.Position - Vector2.UnitX).MoveTo(new(92, grill.Node.Y)).Hold(0.2).Lift();
        player.Wait(1);
        // The finger took hold one unit left of the grill's middle and stopped at 92, which leaves
        // the grill at 93.
        Assert.Equal(93, grill.Node.X, 0.2);
        Assert.Equal(grill.Node.X, hat.Node.X, 0.1);
        Assert.False(grill.Node.Need<AudioSource>().IsPlaying);
    });

    [Fact]
    public void TheExtinguisherMakesAnAnimalCrossOnlyWhileItSprays() => Handset.Play(player =>
    {
        player.OpenFarm(Kitchen);
        var (pig, extinguisher) = (player.Bring(player.Thing("Pig"), 88), player.Bring(player.Thing("gesintuvas"), 91.5f));
        player.Wait(1);
        // Standing 3.5 away from an idle extinguisher must not upset the pig.
        Assert.DoesNotContain("bad_emo", player.Sounds);

        player.Grab(extinguisher).Hold(0.5);
        Assert.True(pig.PlayingAnimation(AnimationsNames.BAD));

        // The grab is not lifted first, so the app goes to the background in the middle of
        // spraying, and the sound must not be running after it returns.
        App.SetMinimised(true);
        App.SetMinimised(false);
        player.Wait(0.5);
        Assert.False(extinguisher.Node.Need<AudioSource>().IsPlaying);
    });

    [Theory]
    [InlineData(Kitchen, "FirePlace", "input", "Egg")]
    [InlineData(171, "Freeza_Cont", "inside", "Plum")]
    public void TheHandPointsAtAMachineUntilItHasBeenUsed(float x, string machine, string marker, string food) => Handset.Play(player =>
    {
        Tutorial.has_eaten = true;
        player.OpenFarm(x, hints: true);
        var input = Stage.Find(machine)!.Child(marker);
        // The hand may not exist yet; the pattern then gives false and the wait goes on, for 12
        // seconds at most.
        player.WaitUntil(() => Stage.Find("tuto_hand") is { } hand && Vector2.Distance(hand.Position, input.Position) < 0.1f, 12);

        player.DropOn(player.Thing(food), input);
        player.Wait(2);
        // Here the timeout is the success: if a hand shows up within 11 seconds, the wait returns
        // normally and Assert.Throws fails.
        Assert.Throws<TimeoutException>(() => player.WaitUntil(() => Stage.Find("tuto_hand") is not null, 11));
    });

    [Fact]
    public void TheCratesBadgeThePotsSignAndTheHandlesOfThePotAndTheGrillAnswerATap() => Handset.Play(player =>
    {
        player.OpenFarm(Kitchen);
        var (crate, pot, grill) = (Stage.Find("kitchen/crate")!, Stage.Find("kitchen/fire_pot")!, Stage.Find("Grill")!);
        // With null as the third entry, the tapped part itself must be away from its scale of one
        // shortly after the tap.
        player.EachAnswers(
            (crate.Child("badge"), "pop", null), (pot.Search("handle_left")!, "clank", null), (pot.Search("handle_right")!, "clank", null),
            (grill.Child("handle"), "creak", null), (pot.Search("card")!, "twinkle", null));
    });
}
