/*
 * Tests how produce comes back after picking: vegetables and strawberries need water, while the
 * tree replaces its fruit by itself. Growing lists the ready food in a stretch of the farm from
 * left to right, and Bed and Crop apply it to the vegetable bed and the tree. These lists are
 * rebuilt at each call, so an index names a place only at that moment and positions are stored
 * before anything is picked. The last test runs one Handset twice to see what is kept between
 * sessions.
 */
using Harness;

namespace Tests.Game;

/// <summary>What grows: the vegetable bed, the berry bush and the fruit tree.</summary>
public class GardenTests
{
    private const float GardenX = 72, OrchardX = 34;

    /// <summary>
    /// Both limits are exclusive. The state decides, not the size, so strawberries that are still
    /// small are counted as well.
    /// </summary>
    private static List<CharacterControl> Growing(float from, float until) => [.. Stage.FindAll<CharacterControl>()
        .Where(thing => thing is { type: Kind.FOOD, state: CharacterControl.STATE_READY } && thing.Node.X > from && thing.Node.X < until)
        .OrderBy(thing => thing.Node.X)];

    private static List<CharacterControl> Bed() => Growing(64, 75.5f);

    private static List<CharacterControl> Crop() => Growing(32, 42);

    /// <summary>
    /// The number is how far from the slot the tool is held for its water to reach it: the bucket
    /// 2.3 to the right, the hose 6.2 to the left.
    /// </summary>
    [Theory]
    [InlineData("WateringBucket", 2.3f)]
    [InlineData("hose", -6.2f)]
    public void A_picked_slot_grows_again_only_while_it_is_watered(string name, float aside) => Handset.Play(player =>
    {
        player.OpenFarm(GardenX);
        Assert.Equal(7, Bed().Count);
        Assert.Empty(Stage.FindAll<Seedling>());

        var slotX = Bed()[4].Node.X;
        // It is put down at 66, within Bed's range, so the count of six below also shows that a
        // picked vegetable no longer counts as growing.
        player.Drag(Bed()[4], new Vector2(66, 1));
        var tool = player.Bring(player.Thing(name), slotX + aside - 0.5f);
        var above = new Vector2(slotX + aside, -1);
        var finger = player.Carry(tool, above);
        player.WaitUntil(() => Stage.FindAll<Seedling>().Count > 0);
        // Watering stops as soon as the seedling shows; the five dry seconds that follow must not
        // ripen it.
        finger.Lift();
        player.Wait(5);
        Assert.Equal(slotX, Assert.Single(Stage.FindAll<Seedling>()).Node.X);
        Assert.Equal(6, Bed().Count);

        player.Carry(tool, above).Hold(4).Lift();
        Assert.Equal(7, Bed().Count);
        Assert.Equal(slotX, Bed()[4].Node.X);
        Assert.Empty(Stage.FindAll<Seedling>());
    });

    /// <summary>
    /// The border between the first two slots lies between 0.7 and 0.8. Beyond either end the reach
    /// is as short: 0.7 before the first slot still counts, 0.8 does not.
    /// </summary>
    [Theory]
    [InlineData(-0.8f, null)]
    [InlineData(-0.7f, 0)]
    [InlineData(0.7f, 0)]
    [InlineData(0.8f, 1)]
    [InlineData(9.7f, 6)]
    [InlineData(9.8f, null)]
    public void Water_belongs_to_the_nearest_slot_or_to_none(float fromFirstSlot, int? slot) => Handset.Play(player =>
    {
        player.OpenFarm(GardenX - 2);
        var slots = Bed().ConvertAll(veggie => veggie.Node.X);
        // Empties every slot, so any of them could take the water. The loop walks a list made
        // before the first picking.
        foreach (var veggie in Bed()) player.Grab(veggie).Lift();

        player.Locations.GARDEN!.Need<Garden>().GrowAt(slots[0] + fromFirstSlot);
        Assert.Equal(slot is { } index ? [slots[index]] : [], Stage.FindAll<Seedling>().Select(seedling => seedling.Node.X));
    });

    [Fact]
    public void The_watered_bush_bears_strawberries_that_drop_when_ripe() => Handset.Play(player =>
    {
        player.OpenFarm(78);
        var finger = player.Carry(player.Thing("WateringBucket"), new(81.5f, 1.5f)).Hold(1.5);
        Assert.Equal(3, Growing(77, 82).Count);

        player.WaitUntil(() => player.Things("Strawberry").Any(berry => berry.IsResting && berry.Node.X < 82));
        finger.Lift();
        // Berries on the ground are full size, so none dropped before it was ripe.
        Assert.All(player.Things("Strawberry").Where(berry => berry.IsResting), berry => Assert.Equal(Vector2.One, berry.Node.LocalScale));
    });

    [Fact]
    public void A_half_grown_strawberry_stays_as_small_as_it_was_picked_and_lies_on_the_ground() => Handset.Play(player =>
    {
        player.OpenFarm(78);
        var can = player.Carry(player.Thing("WateringBucket"), new(81.5f, 1.5f));
        player.WaitUntil(() => Growing(77, 82).Any(berry => berry.Node.LocalScale.X > 0.5f));
        can.Lift();
        var berry = Growing(77, 82).MaxBy(berry => berry.Node.LocalScale.X)!;
        var size = berry.Node.LocalScale;
        // Makes sure the berry is neither tiny nor nearly ripe, or keeping its size would prove
        // little.
        Assert.InRange(size.X, 0.5f, 0.95f);

        var finger = player.Grab(berry).MoveTo(new(79, 0));
        Assert.Equal(size, berry.Node.LocalScale);
        finger.Lift();
        player.WaitUntil(() => berry.IsResting);
        Assert.Equal(size, berry.Node.LocalScale);
        // The drawn lower edge meets the ground, so a small berry does not hover at the height of
        // a full-sized one.
        Assert.Equal(berry.GetGroundPos(), berry.sprite_ren.Bounds.Bottom, 0.05f);
    });

    [Fact]
    public void The_tree_replaces_a_picked_fruit_after_three_seconds() => Handset.Play(player =>
    {
        player.OpenFarm(OrchardX);
        Assert.Equal(5, Crop().Count);

        var fruit = Crop()[0];
        player.Grab(fruit).Lift();
        // Just short of the three seconds, so the gap must still be there.
        player.Wait(2.8);
        Assert.Equal(4, Crop().Count);
        Assert.True(fruit.Node.Y < 0);
        Assert.Single(player.Sounds, "item_from_tree");

        player.Wait(5);
        Assert.Equal(5, Crop().Count);
    });

    [Fact]
    public void What_was_picked_comes_back_after_a_restart_and_what_still_grows_is_not_doubled()
    {
        // Shared by both runs, so the second starts from what the first one left behind.
        using var handset = new Handset();
        string[] picked = [];
        handset.Run(player =>
        {
            player.OpenFarm(OrchardX);
            var fruit = Crop()[2];
            player.Grab(fruit).Lift();
            player.LookAt(GardenX);
            var veggie = Bed()[3];
            player.Grab(veggie).Lift();
            picked = [fruit.name, veggie.name];
        });
        handset.Run(player =>
        {
            player.OpenFarm();
            // Strict equivalence ignores order but allows no extras: only the two picked things
            // may be marked for saving, not what still grows.
            Assert.Equivalent(picked, Stage.FindAll<CharacterControl>().Where(thing => thing.GetIfSave())
                .Select(thing => thing.name), strict: true);
            Assert.Equal((5, 7), (Crop().Count, Bed().Count));
        });
    }
}
