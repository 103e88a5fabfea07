/*
 * Plays through the working places of the farm in one sitting, picturing them before, during and
 * after the work. Take opens the farm once and calls a method for each stage; each turns the
 * camera first, then taps, drops or carries things and snaps at a timed moment. What one stage
 * leaves in the scene is still there for the next, so moving a stage can change later pictures.
 */
using World;

namespace Gallery;

/// <summary>The places from the wash yard to the garden, at work.</summary>
internal sealed class FarmyardAlbum : Album
{
    protected override void Take()
    {
        Player.OpenFarm();
        Player.Wait(1);
        Snap("orchard");
        Washing();
        Shearing();
        Milking();
        Laying();
        Gardening();
        Tapping();
    }

    /// <summary>The small things that answer a tap, caught in the middle of their answers.</summary>
    private void Tapping()
    {
        (float View, string Place, string[] Parts)[] places =
        [
            (29, "orchard/fruit_tree", ["Toadstools"]), (51, "hens/hen_house", ["Sign", "Ramp"]),
            (72, "garden/greenhouse", ["Door", "Pot_1", "Pot_2", "Pot_3", "Pot_4"]),
            (-19, "sheep/barber", ["Mirror", "Comb"]),
        ];
        foreach (var (view, place, parts) in places)
        {
            Player.LookAt(view);
            // The tap lands 0.2 above the middle of the part's sprite.
            foreach (var part in parts) Player.Tap(Stage.Find(place)!.Child(part).Sprite.Bounds.Centre + new Vector2(0, 0.2f));
            // A short wait catches the answers midway; the 2 seconds after the picture let them
            // run on before the view moves.
            Player.Wait(0.15);
            Snap("taps_" + place.Split('/')[0]);
            Player.Wait(2);
        }
    }

    private static Node Part(string name) => Stage.Scene.Child(name);

    private void Washing()
    {
        Player.LookAt(-34);
        Snap("wash_yard");
        foreach (var part in (string[])["Tap", "Knob_Left", "Knob_Right"]) Player.Tap(Part(part));
        Player.Wait(0.15);
        Snap("wash_yard_tapped", 1920);
        Player.Wait(1.5);
        var dog = Player.Bring(Player.Thing("Dog"), -28);
        // The dog is made dirty before it goes in, so that there is something to wash off.
        dog.SetDirt(1);
        Player.DropOn(dog, Part("Inside"));
        Player.Wait(0.5);
        var finger = Player.Carry(Player.Thing("RozuriVez"), dog.Node.Position);
        // Six strokes zigzag up the dog: x swings between -1 and 1, while y climbs by a third each
        // time, from -1.4 to about 0.27.
        for (var stroke = 0; stroke < 6; stroke++) finger.MoveTo(dog.Node.Position + new Vector2(stroke % 2 * 2 - 1, stroke / 3f - 1.4f));
        Snap("lather");
        // The finger moves off the dog before it lifts, so the thing is let go to the side and not
        // over the animal.
        finger.MoveTo(new(-31, -2)).Hold(0.2).Lift();
        finger = Player.Carry(Player.Thing("hose"), dog.Node.Position + new Vector2(-3.2f, 2)).Hold(0.55);
        Snap("rinse");
        finger.Lift();
    }

    private void Shearing()
    {
        Player.LookAt(-18);
        Snap("sheep_yard");
        var finger = Player.Carry(Player.Thing("Cut_Mashine"), Player.Thing("Sheep").Node.Position + new Vector2(2, 1.5f)).Hold(1.3);
        // The finger is still down here, so the picture shows the tool in use; it is let go
        // afterwards.
        Snap("shearing");
        finger.MoveTo(new(-20, 0)).Hold(0.2).Lift();
        Player.Wait(1.5);
        // The wool is looked up only now, after the shearing and the wait. The two pictures then
        // fall 1.6 and 2.9 seconds after the drop.
        Player.DropOn(Player.Thing("Wool"), Player.Locations.SEWINGFACTORY!.Child("Input"));
        Player.Wait(1.6);
        Snap("sewing");
        Player.Wait(1.3);
        Snap("garment");
    }

    private void Milking()
    {
        Player.LookAt(4);
        Snap("barn");
        foreach (var door in Player.Things("Door")) Player.Tap(door.Node);
        Player.DropOn(Player.Bring(Player.Thing("Cow"), 8), Part("Stand"));
        Player.Wait(2.2);
        Snap("milking");
        Player.Wait(2);
        Snap("milk");
    }

    private void Laying()
    {
        Player.LookAt(48);
        Snap("hen_house");
        Player.DropOn(Player.Thing("Chicken"), Player.Locations.CHICKENBARN!);
        Player.Tap(Part("Lantern"));
        Player.Wait(0.8);
        Snap("nest");
        Player.Wait(1.5);
        Snap("laid");
    }

    private void Gardening()
    {
        Player.LookAt(72);
        Snap("garden");
        // Three presses at height -2.8, each drawn 2.5 to the left and 0.8 up before it is let go.
        foreach (var x in (float[])[66.6f, 68.1f, 69.6f]) Player.Press(new Vector2(x, -2.8f)).MoveTo(new(x - 2.5f, -2)).Hold(0.2).Lift();
        var finger = Player.Carry(Player.Thing("WateringBucket"), new(68.8f, 0)).Hold(0.6).MoveTo(new(71.2f, -1), 1);
        Snap("watering");
        // The same finger carries the bucket on through both pictures, and lifts only after the
        // second.
        finger.MoveTo(new(80.5f, 0)).Hold(4);
        Snap("berries");
        finger.Lift();
    }
}
