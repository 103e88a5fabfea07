/*
 * Dresses the wood with a hollow oak, a fir, a stump that carries food, a ring of toadstools that
 * each play their own note, and some small animals. Build does the oak first and then the rest
 * from fixed x positions. What rests on another piece, such as the cherries or the owl, takes its
 * place from a named child of that piece, so it follows when the piece is moved.
 */
using static World.AnimalActing;
using static World.Antics;
using static World.Liveliness;

namespace World;

/// <summary>The wood, from x = -90 to -72.</summary>
internal static class Wood
{
    private static readonly StateMachine owlClips = Eager(
        Idle(5).Turn("Body", 0, 5, 5, -5, -5, 0).ScaleY("Eyes", (0, 0.45f), (3, 0.45f), (3.4f, 0.1f), (4.2f, 0.1f), (5, 0.45f)),
        Show(1.2f).Scale("", 1, 1.35f, 1.3f, 1.3f, 1).Turn("Wing_Left", Swing(0, -70, 3)).Turn("Wing_Right", Swing(0, 70, 3)));

    /// <summary>
    /// The door is scaled down to 0.12 of its width within 0.25 s, held there until 1.7 s and is
    /// shut at 2 s. The mouse starts and ends at its plain size and angle, so its antics fall
    /// inside that opening.
    /// </summary>
    private static readonly StateMachine doorClips = Eager(
        Idle(1),
        Show(2).ScaleX("Door", (0, 1), (0.25f, 0.12f), (1.7f, 0.12f), (2, 1)).Scale("Mouse", 1, 1, 1.2f, 1.1f, 1.2f, 1, 1)
            .Turn("Mouse", 0, 0, 8, -8, 8, 0, 0));

    private static readonly StateMachine firClips = Eager(
        Idle(4.5f).Turn("Boughs", -0.5f, 0.5f, -0.5f).Turn("Top", 1, -1, 1),
        Show(1.2f).Turn("Boughs", 0, 3, -2.5f, 1.5f, -1, 0).Turn("Top", 0, -3, 6, -5, 3, 0));

    /// <summary>Only the sprig moves, so that what lies on the stump stays put.</summary>
    private static readonly StateMachine stumpClips = Eager(
        Idle(3.4f).Turn("Sprig", -4, 4, -4),
        Show(0.9f).Turn("Sprig", 0, 28, -22, 14, -6, 0).Scale("Sprig", 1, 1.25f, 1));

    public static void Build(Farm farm)
    {
        HollowOak(farm);

        var fir = farm.Locations.FIRTREE = farm.Place("wood/fir_tree", x: -76, bottom: -4.2f, Layers.Buildings);
        fir.Answers(firClips, "rustle", YardEffects.TreeLeaves, new Rect(-2.6f, -4.6f, 2.6f, 4.5f));

        // Answers returns the node it was called on, so the clips belong to the whole stump while
        // the variable holds its Top. The ground and the cherries below are placed by that Top.
        var stump = farm.Place("wood/stump", x: -80.5f, bottom: -4.4f).Answers(stumpClips, "knock", YardEffects.Leaves).Child("Top");
        stump.AddGround(-1.1f, 1.1f, thickness: 0.7f);
        farm.Add(Food.Cherries, stump.X, stump.Y);
        farm.Add(Wardrobe.WizardHat, x: -77.8f);
        farm.Add(Food.Strawberry, x: -73.6f);

        (string Color, string Note)[] ring = [("red", "bell"), ("yellow", "chime"), ("blue", "xylophone")];
        // The x run -89.1, -87.65, -86.2. The middle toadstool stands 0.4 higher and has order 0
        // where its neighbours have 1, which sets it at the back of the ring.
        foreach (var (i, (color, note)) in ring.Index())
        {
            farm.Prop("wood/toadstool_" + color, x: -89.1f + 1.45f * i, bottom: i == 1 ? -4.2f : -4.6f, order: 1 - i % 2)
                .Answers(Jiggle, note, YardEffects.Notes);
        }
        farm.Prop("wood/hedgehog", x: -83, bottom: -4.55f).Answers(Antics.Hop, "squeak", YardEffects.Leaves);
        farm.Butterfly(x: -80.5f, y: 1, Palette.Blue);
    }

    private static void HollowOak(Farm farm)
    {
        var oak = farm.Place("wood/hollow_oak", x: -85.2f, bottom: -4.2f, Layers.Buildings);
        // The oak itself answers only at its door, up to -3.1. The crown has a box of its own,
        // measured from 2.6 up, so it spans 1.0 to 4.4 and the two do not overlap.
        oak.Answers(doorClips, "creak", box: new Rect(-0.8f, -4.8f, 0.8f, -3.1f));
        var perch = oak.Child("Perch");
        farm.Prop("wood/owl", perch.X, perch.Y - 0.1f).Answers(owlClips, "owl");
        var crown = oak.AddChild("Crown", y: 2.6f);
        crown.Tappable("rustle", new Rect(-3.2f, -1.6f, 3.2f, 1.8f)).Scatters(YardEffects.TreeLeaves);
        crown.Add(YardEffects.Drifting(YardEffects.Greens, new(5, 1)));
    }
}
