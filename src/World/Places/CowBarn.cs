/*
 * Places the barn, its churns, hay bale and fence, and the milk factory on the shared Farm. Build
 * is the way in and runs Barn before Dairy; both also record their places on farm.Locations, and
 * Dairy adds a tutorial point. The clips are static state machines built once, and the three
 * churns share one. Milk production is timed by animation: the Milking clip calls
 * MilkFactory.Spawn and then rings the bell, so it depends on the components that Dairy adds to
 * the factory's node.
 */
using static World.AnimalActing;

namespace World;

/// <summary>The cow barn, from x = -8 to 16.</summary>
internal static class CowBarn
{
    /// <summary>
    /// The churns' order within the Fronts layer. The barn doors are rigged on the same layer
    /// without an order of their own, so this number is what sorts the two.
    /// </summary>
    private const int BeforeDoors = 1;

    /// <summary>
    /// Times in the work clip are tied together. The tank is squeezed hardest (0.86) at 2.15 s and
    /// springs out to 1.1 at 2.35 s, the moment Spawn is called, and the bell follows at 2.45 s.
    /// When one of these moves, move the others with it, and keep them under the clip's 2.8 s.
    /// </summary>
    private static readonly StateMachine milkingClips = StateMachine.Shows(
        Antics.Idle(4).Squash("Tank", 1, 1.015f, 1).Spin("Whisk", -120).MoveY("Cup", 0, -0.08f, 0).Turn("Sign", -1, 1, -1).Winks(at: 1.5f),
        "StartFactory",
        Clip.Once("Milking", 2.8f)
            .Squash("Cup", [.. Swing(1, 1.6f, 4), 1, 1, 1, 1, 1, 1])
            .Turn("Sign", 0, 4, -4, 4, -4, 0, 0, 0)
            .Squash("Tank", (0.3f, 1), (0.6f, 0.95f), (0.8f, 1.04f), (1.1f, 0.94f), (1.3f, 1.05f), (1.6f, 0.93f), (1.8f, 1.06f),
            (2.15f, 0.86f), (2.35f, 1.1f), (2.55f, 0.97f), (2.8f, 1))
            .Turn("Tank", [0, 0, .. Swing(-1.5f, 1.5f, 7), 0, 0, 0])
            .Turn("Whisk", 0, -1800)
            .Squash("Whistle", (1.5f, 1), (1.65f, 0.7f), (1.8f, 1.35f), (2.1f, 1))
            .Scale("Spout", (2, 1), (2.25f, 1.5f), (2.4f, 0.85f), (2.6f, 1))
            .Hide("Smile").Show("Grin").Winks(at: 2.1f)
            .Bursts(0.8f, Effects.Steam, "Steam").Bursts(1.7f, Effects.Steam, "Steam")
            .At<MilkFactory>(2.35f, factory => factory.Spawn())
            .At<PlaySound>(2.45f, bell => bell.PlayAudioClip(Sound.Named("bell"))));

    /// <summary>
    /// The squash and both lid tracks list six keys, so they line up: on the second the churn is
    /// down at 0.85 with its lid still shut, and on the third it stretches to 1.08 while the lid is
    /// 0.9 up.
    /// </summary>
    private static readonly StateMachine churnClips = Liveliness.Eager(
        Antics.Idle(1),
        Antics.Show(0.7f).Squash("", 1, 0.85f, 1.08f, 1, 0.96f, 1).MoveY("Lid", 0, 0, 0.9f, 0.7f, 0, 0).Turn("Lid", 0, 0, 25, -20, 0, 0));

    public static void Build(Farm farm)
    {
        Barn(farm);
        Dairy(farm);

        // The cat's position is read from the bale's Top part, so moving the bale takes the cat
        // along.
        var bale = farm.Place("barn/hay_bale", x: -6.5f, bottom: -4.4f).Child("Top").AsLocation();
        farm.Add(Animals.Cat, bale.X, bale.Y);
        farm.Prop("barn/churn_red", x: 3.6f, bottom: -4.45f, Layers.Fronts, BeforeDoors).Answers(churnClips, "bell", YardEffects.Notes);
        farm.Prop("barn/churn_yellow", x: 4.85f, bottom: -4.5f, Layers.Fronts, BeforeDoors).Answers(churnClips, "chime", YardEffects.Notes);
        farm.Prop("barn/churn_blue", x: -4.1f, bottom: -4.45f, Layers.Fronts, BeforeDoors)
            .Answers(churnClips, "xylophone", YardEffects.Notes);
        farm.Fence("yard/rail_fence", 7, 13);
    }

    private static void Barn(Farm farm)
    {
        var barn = farm.Place("barn/barn", x: -0.5f, bottom: -4.2f, Layers.Buildings);
        barn.Child("Mouse").Answers(Antics.Peek, "squeak", YardEffects.Straw);
        Door(barn.Child("Left_Door"), CharacterControl.doors_side.LEFT);
        Door(barn.Child("Right_Door"), CharacterControl.doors_side.RIGHT);

        // The cheese and the hat are placed 1.1 to either side of this location, so they follow
        // the floor if the barn moves.
        var floor = farm.Locations.COWSBARN = barn.Child("Floor").AsLocation();
        farm.Add(Food.Cheese, floor.X - 1.1f, floor.Y);
        farm.Add(Wardrobe.PartyHat, floor.X + 1.1f, floor.Y);
    }

    /// <summary>
    /// Hangs a new Door node under the barn's marker, so the marker gives the position and the
    /// door's drawing sits on its own layer. The sounds are listed with opening first and closing
    /// second.
    /// </summary>
    private static void Door(Node shut, CharacterControl.doors_side side) => shut.AddChild("Door").Rig("barn/door", Layers.Fronts)
        .AsThing(new CharacterControl
        {
            type = Kind.DOORS,
            side = side,
            character_sounds = [Sound.Named("door_open"), Sound.Named("door_close")],
        });

    private static void Dairy(Farm farm)
    {
        var factory = farm.Place("barn/milk_factory", x: 10.5f, bottom: -4.25f, name: "MilkFactory").Animate(milkingClips);
        // Has to sit on the node that plays milkingClips, because that clip's timed calls go to a
        // MilkFactory and a PlaySound.
        factory.Add(new MilkFactory { spawn_point = factory.Child("Spawn"), spawn_effect = Effects.Magic });
        factory.Add<PlaySound>();
        factory.Child("Tray").AsLocation(thickness: 0.6f);
        farm.Locations.MILKFACTORY = factory;
        farm.Tutorial.factories_points.Add(factory.Child("Stand").AsInput());
        // Hinged gives back a holder with Tank inside it. The jiggle plays on the holder, while
        // milkingClips goes on moving Tank by name.
        factory.Child("Tank").Hinged().Animate(Antics.Jiggle).TappableAt("Tank", "boing");
    }
}
