/*
 * Builds the sheep yard: a barber's booth with shears on a stool, a sewing machine, a windmill, a
 * yarn basket, a sheep and some things to pick up. Barber ties the shears to the booth's arm and
 * draws the wire to them, so it makes the shears first. SewingMachine hangs the component that
 * spawns the garments on the machine, and the Sewing clip calls Spawn on it, so the clip sets the
 * moment when a garment comes out. Both methods also record their nodes in farm.Locations.
 */
using static World.AnimalActing;

namespace World;

/// <summary>The sheep yard, from x = -30 to -8.</summary>
internal static class SheepYard
{
    /// <summary>
    /// Spawn runs at 2.2 s, just as the machine springs back from its deepest squash (0.86 at 2.05
    /// s) to 1.1 and the cloth is at its widest, 1.2. Move these times together, or the garment
    /// will not match the movement. The wheel's 1800 degrees are five full turns, so it ends where
    /// it began.
    /// </summary>
    private static readonly StateMachine sewingClips = StateMachine.Shows(
        Clip.Loop("Sewing_Mashine_Idle", 3.6f).Squash("Machine", 1, 1.015f, 1).Turn("Wheel", 0, 14, 0).Turn("Funnel", -1, 1, -1)
            .Winks(at: 2),
        "start",
        Clip.Once("Sewing", 2.6f)
            .Squash("Funnel", (0, 1), (0.15f, 0.75f), (0.35f, 1.2f), (0.55f, 0.9f), (0.7f, 1))
            .Squash("Machine", (0.3f, 1), (0.5f, 0.92f), (0.7f, 1.04f), (1.8f, 1.02f), (2.05f, 0.86f), (2.2f, 1.1f), (2.4f, 0.97f),
            (2.6f, 1))
            .Turn("Machine", [0, 0, .. Swing(-1.2f, 1.2f, 9), 0, 0, 0])
            .MoveY("Needle", [0, 0, 0, .. Swing(0, -0.2f, 12), 0, 0, 0])
            .Turn("Spool", [0, .. Swing(-8, 8, 7), 0])
            .Scale("Lamp", Swing(1, 1.4f, 6))
            .Turn("Wheel", 0, 1800)
            .ScaleX("Cloth", (0.5f, 1), (2, 0.85f), (2.2f, 1.2f), (2.6f, 1))
            .Hide("Smile").Show("Grin").Winks(at: 2)
            .At<SewingMashine>(2.2f, machine => machine.Spawn()));

    /// <summary>
    /// The balls jump one after another: pink from 0 to 0.6 s, yellow from 0.15 to 0.8 and blue
    /// from 0.35 to 0.95, so all have landed before the show's 1 s is over.
    /// </summary>
    private static readonly StateMachine yarnClips = Liveliness.Eager(
        Antics.Idle(2.4f).MoveY("Yellow", 0, 0.05f, 0),
        Antics.Show(1)
            .MoveY("Pink", (0, 0), (0.3f, 1.3f), (0.6f, 0)).Turn("Pink", 0, 360)
            .MoveY("Yellow", (0.15f, 0), (0.45f, 1.8f), (0.8f, 0)).Turn("Yellow", 0, -360)
            .MoveY("Blue", (0.35f, 0), (0.65f, 1.1f), (0.95f, 0)));

    /// <summary>The arm swings on its joint, where the held shears' handle leaves it.</summary>
    private static readonly StateMachine armClips = Liveliness.Eager(Antics.Idle(1), Antics.Show(0.8f).Turn("", 0, -9, 6, -3, 0));

    private static readonly StateMachine spoolClips = Liveliness.Eager(Antics.Idle(1),
        Antics.Show(0.7f).ScaleX("", 1, -1, 1, -1, 1).MoveY("", 0, 0.15f, 0));

    public static void Build(Farm farm)
    {
        Barber(farm);
        SewingMachine(farm);
        farm.Add(Animals.Sheep, x: -25.4f);

        var windmill = farm.Place("sheep/windmill", x: -18, bottom: -3.9f, Layers.Buildings);
        // At 18 degrees a second the sails take 20 seconds for a full turn.
        windmill.Child("Sails").TurnsInTheWind(degreesPerSecond: -18);
        windmill.Child("Door").Answers(Antics.Swings, "door_open");
        farm.Prop("sheep/yarn_basket", x: -18.9f, bottom: -4.45f).Answers(yarnClips, "boing");
        farm.Fence("yard/rail_fence", -21, -9);
        farm.Add(Food.Cabbage, x: -28.4f);
        farm.Add(Wardrobe.HeartGlasses, x: -16.4f);
    }

    private static void Barber(Farm farm)
    {
        var booth = farm.Locations.SHEEPYARD = farm.Place("sheep/barber", x: -25.8f);
        booth.Child("Sign").Answers(Antics.Hop, "sheep_2", YardEffects.Hearts);
        booth.Child("Mirror").Answers(Antics.Bob, "twinkle", Effects.Sparkles);
        booth.Child("Bottle").Answers(Antics.Jiggle, "pop", YardEffects.Bubbles);
        booth.Child("Comb").Answers(Antics.Bob, "squeak");

        var stool = farm.Place("sheep/stool", x: -22.2f, bottom: -4.4f).Child("Top").AsLocation();
        // The shears start 1 above the stool's top. They are made before the arm and the wire,
        // which both need a reference to them.
        var shears = farm.Add(YardTools.Shears, stool.X, stool.Y + 1);
        var wire = farm.Scene.AddChild("Cut_Mashine_Wire");
        var arm = booth.Child("Arm");
        arm.Add(new ToolHandle { tool = shears, touch_rot = 25 });
        arm.Hinged().Answers(armClips, "spring", box: new Rect(-0.3f, -0.3f, 1.75f, 1.3f));
        // The wire is a node of the scene, not of the booth, so this component is what links it to
        // the Wire part of the drawing.
        booth.Child("Wire").Add(new SetSamePosition { other_transform = wire });
        farm.Effects.cutting_wire = wire.LineTo(shears, Palette.Orange, width: 0.08f);
    }

    private static void SewingMachine(Farm farm)
    {
        var machine = farm.Place("sheep/sewing_machine", x: -11.9f, bottom: -4.25f, name: "SewingMashine").Animate(sewingClips);
        // The Sewing clip looks for this component on the animated node, so it has to be on the
        // machine itself and not on a child. Spawn and Steam must exist in the drawing.
        machine.Add(new SewingMashine
        {
            spawn_point = machine.Child("Spawn"),
            spawn_effect = Effects.Magic,
            smoke_particles = machine.Child("Steam").Add(YardEffects.Puffing()),
            clothes_list = Wardrobe.Garments,
            wool_resource = Items.Wool,
        });
        // Wool and sewing share one machine, so both locations name the same node.
        farm.Locations.SEWINGFACTORY = farm.Locations.WOOLFACTORY = machine;
        // This adds to a shared list, so building the yard twice would leave two entries.
        farm.Tutorial.factories_points.Add(machine.Child("Input").AsInput());
        machine.Child("Machine").Hinged().Animate(Antics.Jiggle).TappableAt("Machine", "click");
        machine.Child("Sign").Answers(Antics.Bob, "pop");

        // The show of the machine at work turns these parts too; a tap turns them on a hinge of their own.
        machine.Child("Wheel").Hinged().Answers(Antics.Whirl, "whoosh", box: Rect.Around(default, new(1.5f)));
        machine.Child("Spool").Hinged().Answers(spoolClips, "squeak", box: new Rect(-0.45f, 0.1f, 0.45f, 1.15f));
    }
}
