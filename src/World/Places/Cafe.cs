/*
 * Puts the cafe together: a house, a cupcake machine, a freezer, a bin and a toilet, with three
 * loose foods on the ground. The builders place a drawing, animate it, add its rule components
 * where it has them, and turn named markers into locations or snap points. What other code has to
 * find is left in farm.Locations and, for the freezer, in the tutorial's list of points.
 */
namespace World;

/// <summary>The cafe, from x = 160 to 182.</summary>
internal static partial class Cafe
{
    public static void Build(Farm farm)
    {
        House(farm);
        CupcakeBakery(farm);
        Freezer(farm);
        TrashBin(farm);
        Toilet(farm);
        farm.Add(Food.Strawberry, x: 161.2f);
        farm.Add(Food.Plum, x: 168);
        farm.Add(Food.Milk, x: 174.4f);
    }

    private static void House(Farm farm)
    {
        var house = farm.Place("cafe/house", x: 167.7f, bottom: -3.8f, Layers.Buildings);
        // Animate comes before Tappable, which looks for an animator at that moment; the other way
        // round, a touch would give only the sound.
        house.Child("cup").Animate(cupIdle, cupRattle).Tappable("clank");
        house.Child("donut").Animate(donutIdle, donutFlip).Tappable("boing");
        house.Child("menu").Animate(menuIdle, menuSwing).Tappable("creak");
        house.Child("steam").Steams(Layers.Buildings, width: 1);
    }

    private static void CupcakeBakery(Farm farm)
    {
        var machine = farm.Place("cafe/cupcake_machine", x: 164.3f).Animate(cupcakeClips);
        // Sits on the same node as the animator, whose "Bake" clip calls its sound methods and
        // Spawn.
        machine.Add(new CupcakeMachine
        {
            spawn_point = machine.Child("spawn_point"),
            spawn_effect = Effects.Magic,
            cup_cake = Food.Cupcake,
            turn_on_sound = Sound.Named("cupcake_on"),
            working_sound = Sound.Named("cupcake_work"),
            audio_source = machine.Add<AudioSource>(),
        });
        machine.Child("shell").Animate(shellIdle, shellGiggle).Tappable("squeak");
        machine.Child("stand").AsLocation(thickness: 0.7f);
        farm.Locations.CUPCAKES = machine.Child("input").AsLocation(thickness: 2.4f);
    }

    private static void Freezer(Farm farm)
    {
        var freezer = farm.Place("cafe/freezer", x: 171.3f).Animate(freezerClips);
        freezer.Child("sign").Animate(Clip.Loop("Idle", 1), signJiggle).Tappable("twinkle", new Rect(-2.4f, -1.7f, 2.4f, 0.6f));
        var point = freezer.Child("inside").AsSnapPoint();
        point.snap_reach = 2.2f;

        // Shut, the doors must get a touch before anything behind them does.
        var doors = freezer.Child("doors").Animate(doorClips);
        doors.Z = Depth.Wearables - 1;
        // Fronts is drawn after the loose layers of LayerNames.Back, so the doors cover what is
        // behind them.
        foreach (var door in doors.Children) door.Sprite.Layer = Layers.Fronts;
        doors.Add(new BoxCollider { Layers = ColliderLayers.Tappable, Senses = ColliderLayers.Thing });
        doors.Add<ClickObject>();
        var rule = doors.Add(new FreezaDoors
        {
            snap_point = point,
            open_sound = Sound.Named("fridge_open"),
            close_sound = Sound.Named("fridge_close"),
        });

        // Needs both the snap point and the doors' rule, so it is made after them.
        freezer.Add(new Freeza { down_point = point, down_doors = rule, tutorial_on = true });
        farm.Locations.FREEZA = freezer.Child("Freeza_Cont");
        farm.Tutorial.factories_points.Add(point);
    }

    private static void TrashBin(Farm farm)
    {
        var bin = farm.Place("cafe/bin", x: 176.7f).Animate(binClips);
        bin.Add(new Bin { point = bin.Child("pipe") });
        // The lid has an animator and a touch box of its own, apart from the bin's. The box
        // reaches from 2.3 left of the lid's pivot to the pivot itself.
        bin.Child("lid").Animate(Clip.Loop("Idle", 1), lidClap)
            .Tappable("clank", new Rect(-2.3f, -2.1f, 0, 0.4f));
        farm.Locations.BIN = bin.Child("input").AsLocation(thickness: 1.8f);
    }

    private static void Toilet(Farm farm)
    {
        var wc = farm.Place("cafe/wc", x: 180.4f).Animate(toiletIdle, toiletFlush);
        // The chain's box is carried into the toilet's own space and put on the toilet node, so a
        // touch on the chain plays the flush of the whole drawing.
        wc.TappableAt("chain", "flush");
        farm.Locations.WC = wc.Child("seat").AsLocation();
    }
}
