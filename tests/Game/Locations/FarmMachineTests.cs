/*
 * Plays through the dairy stand, the hen's nest, the shears and the sewing machine. An animal
 * gives once, then shows a thinking bubble until Feed brings a carrot to its mouth, so the tests
 * alternate between using a machine and feeding. Made lists what has come out so far, and most
 * checks compare that list after a wait long enough for the machine to finish. The waits are part
 * of the tests: how long an animal stays on the stand decides whether it gives anything.
 */
using Harness;
using World;

namespace Tests.Game;

/// <summary>What the animals give: milk, eggs, and wool for the sewing machine.</summary>
public class FarmMachineTests
{
    /// <summary>
    /// Constants, since the hint test passes them to attributes, where DairyX - 2 gives a view at x
    /// 6.
    /// </summary>
    private const float SheepYardX = -18, DairyX = 8, HenHouseX = 44;

    private static Node Funnel => Stage.Find("SewingMashine")!.Child("Input");

    private static Node Stand => Stage.Find("MilkFactory")!.Child("Stand");

    /// <summary>
    /// Names of the things on the stage that say they are to be saved. What the farm starts with
    /// and what a test puts there stay out of it: a lone fish from Put leaves the list empty.
    /// </summary>
    private static List<string> Made() =>
        [.. Stage.FindAll<CharacterControl>().Where(thing => thing.GetIfSave()).Select(thing => thing.name)];

    /// <summary>
    /// Puts a new carrot at foodX and drags it to the animal's mouth, then leaves half a second for
    /// the meal. The animal must have a mouth.
    /// </summary>
    private static void Feed(Player player, CharacterControl animal, float foodX)
    {
        player.Drag(player.Put(Food.Carrot, foodX), animal.mouth!);
        player.Wait(0.5);
    }

    [Fact]
    public void A_cow_gives_milk_for_each_meal_and_the_milk_is_kept()
    {
        using var handset = new Handset();
        handset.Run(player =>
        {
            player.OpenFarm(DairyX);
            var cow = player.Bring(player.Thing("Cow"), 0);
            player.DropOn(cow, Stand);
            player.Wait(5);
            Assert.Equal(["Milk"], Made());
            Assert.True(Tutorial.has_milked);

            // At the very end of the stand this time, and hungry.
            player.Drag(cow, Stand.Position + new Vector2(-2, 2.5f));
            player.Wait(4.5);
            // The cow has not eaten since the first milk, so a bubble appears and the count stays
            // at one.
            Assert.Single(Stage.FindAll<ThinkingBubble>());
            Assert.Single(Made());

            // The cow is fed where it stands and not dropped again; the meal alone must start the
            // second milking.
            Feed(player, cow, foodX: 1);
            player.Wait(5);
        });
        handset.Run(player =>
        {
            player.OpenFarm();
            // The first run ends without checking the second milk, so this covers both its making
            // and its keeping.
            Assert.Equal(["Milk", "Milk"], Made());
        });
    }

    [Fact]
    public void The_dairy_ignores_the_wrong_animal_and_a_cow_snatched_back_and_serves_two_at_once() => Handset.Play(player =>
    {
        player.OpenFarm(DairyX);
        var (cow, sheep) = (player.Bring(player.Thing("Cow"), 0), player.Bring(player.Thing("Sheep"), 3.5f));
        player.DropOn(player.Bring(player.Thing("Dog"), 14), Stand);
        player.Wait(2);
        player.DropOn(cow, Stand);
        player.Wait(0.5);
        // Half a second on the stand is too short: four seconds later there is still no milk.
        player.Drag(cow, new Vector2(1, 0));
        player.Wait(4);
        Assert.Empty(Made());

        player.DropOn(cow, Stand);
        player.Wait(1.5);
        // After 1.5 seconds the milk is already certain, so the cow can go and the sheep take the
        // stand while the dairy works.
        player.Drag(cow, new Vector2(0, 0));
        player.DropOn(sheep, Stand);
        player.Wait(8);
        Assert.Equal(["Milk", "Cheese"], Made());
    });

    [Fact]
    public void A_hen_lays_in_the_nest_once_for_each_meal() => Handset.Play(player =>
    {
        // Counts whatever was laid, as an egg or as a young animal. The limit of 60 leaves out
        // eggs farther right, such as the camp kitchen's.
        int Laid() => player.Things("Egg").Count(egg => egg.Node.X < 60) + player.Things(ChildAnimalControl.NAME).Count;

        player.OpenFarm(HenHouseX);
        var (hen, nest) = (player.Thing("Chicken"), player.Locations.CHICKENBARN!);
        player.DropOn(hen, nest);
        player.Wait(3);
        Assert.Equal(1, Laid());

        player.Drag(hen, nest.Position + new Vector2(-1.9f, 1.5f));
        player.Wait(2);
        Assert.Single(Stage.FindAll<ThinkingBubble>());
        Assert.Equal(1, Laid());

        Feed(player, hen, foodX: 40);
        player.Wait(2);
        Assert.Equal(2, Laid());
    });

    [Fact]
    public void Shears_take_the_wool_that_a_meal_grows_back_and_the_machine_sews_each_piece() => Handset.Play(player =>
    {
        player.OpenFarm(SheepYardX);
        var sheep = player.Thing("Sheep");
        player.Carry(player.Thing("Cut_Mashine"), sheep.Node.Position + new Vector2(1, 1)).Hold(4).MoveTo(new(-17, 2)).Hold(0.2).Lift();
        Assert.DoesNotContain(sheep.wool_layers, layer => layer.Active);
        // One piece of wool for each layer shorn, while a single meal below brings back just one
        // layer.
        Assert.Equal(sheep.wool_layers.Length, player.Things("Wool").Count);
        Feed(player, sheep, foodX: -15);
        Assert.Single(sheep.wool_layers, layer => layer.Active);

        // The second piece comes while the machine is busy, and waits its turn.
        player.DropOn(player.Put(Items.Wool, -19.5f), Funnel);
        player.DropOn(player.Put(Items.Wool, -19.5f), Funnel);
        player.Wait(6);
        Assert.Equal(2, Made().Count);
        // Any garment will do for plain wool, so only its membership in the wardrobe is checked;
        // corn, in the next test, must give StrawHat.
        Assert.All(Made(), name => Assert.Contains(Wardrobe.Garments, garment => garment.Name == name));
        Assert.True(Tutorial.has_sewed);
    });

    [Fact]
    public void The_wrong_thing_in_the_funnel_jams_nothing_and_corn_makes_its_own_hat() => Handset.Play(player =>
    {
        player.OpenFarm(SheepYardX);
        var fish = player.Put(Food.Fish, -16);
        player.DropOn(fish, Funnel);
        player.Wait(3);
        Assert.Empty(Made());

        // Follows a fish that the machine refused; a funnel still blocked by it would make no hat.
        player.DropOn(player.Put(Food.Corn, -16), Funnel);
        player.Wait(3.5);
        Assert.Equal(["StrawHat"], Made());
        player.Grab(fish);
    });

    [Theory]
    [InlineData(SheepYardX, "SewingMashine")]
    [InlineData(DairyX - 2, "MilkFactory")]
    public void The_hand_points_at_a_machine_that_has_not_been_used(float x, string machine) => Handset.Play(player =>
    {
        player.OpenFarm(x, hints: true);
        Tutorial.has_eaten = true;
        // Picks the node to compare with by the machine's name; the hand has 15 seconds to come
        // within half a unit of it.
        var input = machine == "MilkFactory" ? Stand : Funnel;
        player.WaitUntil(() => Stage.Find("tuto_hand") is { } hand && Vector2.Distance(hand.Position, input.Position) < 0.5f, 15);
    });
}
