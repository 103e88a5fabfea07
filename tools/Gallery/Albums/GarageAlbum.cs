/*
 * Takes the trucks through fuelling, loading, tyre changing, washing and painting in one sitting.
 * Fuel and Workshop work on whichever truck the player has at the time, while Paint first chooses
 * one for each pair in jobs. Pictures of work in hand are mostly taken with the finger still down,
 * and the lift follows.
 */
using Harness;
using World;

namespace Gallery;

/// <summary>The fuel factory, the garage and the paint shop, at rest and at work, with a tyre let go over the bed.</summary>
internal sealed class GarageAlbum : Album
{
    /// <summary>
    /// The first name chooses the truck and goes into the picture names; the second must be a child
    /// of the paint machine, since Paint taps it there.
    /// </summary>
    private static readonly (string Truck, string Paint)[] jobs =
        [("Buldoser", "Purple"), ("MiniBus", "Orange"), ("Carriage", "Green"), ("Pickup", "Blue")];

    protected override void Take()
    {
        Player.OpenFarm(x: 114);
        Fuel();
        Workshop();
        foreach (var (truck, paint) in jobs) Paint(truck, paint);
    }

    private void Fuel()
    {
        Snap("fuel");
        var finger = Player.Carry(Player.Thing("Fuel_Gun"), Player.Truck.Node.Child("Tank").Position + new Vector2(1.2f, 0.8f)).Hold(3);
        Snap("fuelling");
        finger.Lift();
        Player.DropOn(Player.Thing("Cabbage"), Player.Locations.FUEL_FACTORY!.Child("Input"));
        Player.Wait(1.7);
        Snap("fuel-making");
    }

    private void Workshop()
    {
        Player.LookAt(128);
        Player.DropOn(Player.Bring(Player.Thing("Pig"), 133), Player.Truck.Node.Child("Bed"));
        Player.Wait(1);
        Snap("loaded");
        // SwipeTo is given a point on the screen, so the camera turns the world position into one
        // first.
        var finger = Player.Grab(Player.Truck).SwipeTo(Camera.Main!.ToScreen(new(131, -2.5f)), 60);
        Snap("driving");
        finger.Hold(0.2).Lift();

        Player.Park(133.8f);
        // The bed's place is read after parking, because the truck has moved since it was loaded.
        var bed = Player.Truck.Node.Child("Bed").Position;
        Player.Press(Stage.Find("Slot_3")!).MoveTo(bed + new Vector2(-1, 0.3f)).Hold(0.2).Lift();
        Player.Wait(1.5);
        Snap("tyre-loaded");
        Player.Press(Stage.Find("Up")!).Hold(1.5).Lift();
        // The second tyre is held in the air for the picture, and only then taken to the wheel.
        var tyre = Player.Press(Stage.Find("Slot_2")!).MoveTo(new(139, -2), 0.3);
        Snap("lifted");
        tyre.MoveTo(Player.Truck.wheels[1].Position).Hold(0.2).Lift();
        Player.Tap(Stage.Find("garage/shower")!);
        Player.Wait(1);
        Snap("washing");
    }

    private void Paint(string truck, string paint)
    {
        Player.ChooseTruck(truck);
        Snap($"bay-{truck}".ToLowerInvariant());
        Player.Park(149.8f);
        Player.Tap(Stage.Find("paint/machine")!.Child(paint));
        // The gun sweeps from 147 to 153, swinging between low and high points, and is carried on
        // to 156 before it is let go.
        var finger = Player.Grab(Player.Thing("Paint_Gun"))
            .MoveTo(new(147, -3)).MoveTo(new(149, 0)).MoveTo(new(151, -3)).MoveTo(new(153, -0.5f));
        Snap($"painting-{truck}".ToLowerInvariant());
        finger.MoveTo(new(156, -3)).Hold(0.2).Lift();
    }
}
