/*
 * Builds the orchard: two trees, a picnic table, a dog house with its bowl, animals, clothes and
 * plants. Build adds the cow and dog first and then calls one method for each larger group. Things
 * that rest on something take their height from a location on the drawing, so they follow it when
 * it moves. The static state machines pair an idle movement with a show for taps, and both trees
 * share crownClips.
 */
namespace World;

/// <summary>The orchard, from x = 16 to 42: the view that the farm opens on.</summary>
internal static class Orchard
{
    /// <summary>
    /// A change here shows in the fruit tree and the cherry tree alike, and both drawings need a
    /// part named Crown.
    /// </summary>
    private static readonly StateMachine crownClips = Liveliness.Eager(
        Antics.Idle(5).Turn("Crown", -0.8f, 0.8f, -0.8f).Squash("Crown", 1, 1.012f, 1, 1.012f, 1),
        Antics.Show(0.8f).Turn("Crown", 0, 2.2f, -1.8f, 1, 0).Squash("Crown", 1, 0.955f, 1.04f, 0.985f, 1));

    /// <summary>
    /// The swing dies down through 24, 22, 17, 13, 9 and 6 degrees to alternate sides, with a zero
    /// between each two so that it passes through the middle.
    /// </summary>
    private static readonly StateMachine swingClips = Liveliness.Eager(
        Antics.Idle(2.6f).Turn("", 0, 5, 0, -5, 0),
        Antics.Show(5.2f).Turn("", 0, 24, 0, -22, 0, 17, 0, -13, 0, 9, 0, -6, 0));

    private static readonly StateMachine dogHouseClips = Liveliness.Eager(
        Antics.Idle(2.6f).Turn("Bone", -5, 5, -5),
        Antics.Show(0.9f).Squash("", 1, 0.92f, 1.05f, 1, 0.96f, 1).MoveY("Roof", 0, 0, 0.7f, 0.5f, 0, 0).Turn("Roof", 0, 0, 7, -6, 0, 0)
            .Turn("Bone", 0, -360));

    private static readonly StateMachine bowlClips = Liveliness.Eager(
        Antics.Idle(1),
        Antics.Show(0.6f).Squash("Bowl", 1, 0.75f, 1.1f, 1, 0.9f, 1).MoveY("Biscuits", 0, -0.1f, 0.8f, 0.7f, -0.05f, 0));

    public static void Build(Farm farm)
    {
        // The hand's first hint leads from the first food to the first animal.
        farm.Add(Animals.Cow, x: 29.2f);
        // Stays after the cow, so that the cow is the first animal added here.
        farm.Add(Animals.Dog, x: 25.1f);
        Picnic(farm);
        FruitTree(farm);
        CherryTree(farm);
        DogHouse(farm);

        farm.Add(Wardrobe.StrawHat, x: 36.9f);
        farm.Add(Wardrobe.Sunglasses, x: 21.6f);
        farm.Fence("yard/picket_fence", 26, 32);
        farm.Place("orchard/bird_house", x: 31.6f, layer: Layers.Buildings).Child("Bird").Answers(Antics.Peek, "chirp", YardEffects.Notes);
        farm.Shrub(16.6f);
        farm.Shrub(41.2f);
        farm.Tulips(41.6f);
        farm.Butterfly(x: 25.5f, y: 0.3f, Palette.Orange);
    }

    private static void Picnic(Farm farm)
    {
        var top = farm.Place("orchard/picnic_table", x: 33.3f, bottom: -4.4f).Child("Top").AsLocation();
        // Stays before the pear, which makes the apple the first food added here.
        farm.Add(Food.Apple, x: 32.5f, top.Y);
        farm.Add(Food.Pear, x: 34.1f, top.Y);
    }

    private static void FruitTree(Farm farm)
    {
        // Slot i gets 1.8 - 0.25 * i: 1.8, then 1.55, then 1.3. Slot 7 still gets 0.05, but a
        // ninth fruit would get -0.2, so more slots call for a smaller step or a larger start.
        const float FirstFruit = 1.8f, NextFruit = 0.25f;

        var tree = farm.Place("orchard/fruit_tree", x: 37.2f, layer: Layers.Buildings);
        var crown = tree.Child("Crown");
        tree.Animate(crownClips).TappableAt("Crown", "tree_shaking").Scatters(YardEffects.TreeLeaves);
        crown.AddChild("leaves", y: 1.5f).Add(YardEffects.Drifting(YardEffects.Greens, new(7, 1)));

        // The first crop appears fruit by fruit as the view arrives.
        var slots = crown.Children.Where(part => part.Name.StartsWith("Fruit_", StringComparison.Ordinal));
        // The slots query is lazy and runs here, once, as grow_points is filled. The order of the
        // crown's children decides each timer, and the leaves node added above is passed over
        // because its name lacks the Fruit_ prefix.
        tree.Add(new Tree
        {
            fruits = Food.TreeFruits,
            grow_points = [.. slots.Select((slot, i) => slot.Add(new GrowPoint { timer = FirstFruit - i * NextFruit }))],
        });

        tree.Child("Owl").Answers(Antics.Peek, "owl");
        tree.Child("Toadstools").Answers(Antics.Hop, "pop");
        // Answers hands back the swing itself, so the seat is looked up below it. The chicken is
        // then put at the seat's position as it is at build time.
        var seat = tree.Child("Swing").Answers(swingClips, "creak").Child("Seat").AsLocation();
        farm.Add(Animals.Chicken, seat.X, seat.Y);
    }

    private static void CherryTree(Farm farm)
    {
        var tree = farm.Place("orchard/cherry_tree", x: 18.9f, bottom: -4, Layers.Buildings);
        tree.Animate(crownClips).TappableAt("Crown", "rustle").Scatters(YardEffects.Blossom);
        tree.Child("Crown").Add(YardEffects.Drifting(YardEffects.Pinks, new(4, 0.5f)));
        tree.Child("Hive").Answers(Antics.Sway, "bee", YardEffects.Bees);
    }

    private static void DogHouse(Farm farm)
    {
        farm.Locations.DOGHOUSE = farm.Prop("orchard/dog_house", x: 21.6f, bottom: -4.2f)
            .Answers(dogHouseClips, "knock", YardEffects.Hearts);
        farm.Prop("orchard/dog_bowl", x: 19.2f, bottom: -4.6f, order: 1).Answers(bowlClips, "clank");
    }
}
