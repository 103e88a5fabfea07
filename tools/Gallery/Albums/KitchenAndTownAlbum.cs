/*
 * Visits the kitchen, the cafe, the market and the town from west to east in one sitting. Arrive
 * turns the camera, waits and takes the picture at rest; the calling method then sets things going
 * and snaps again while they work. Arrive therefore has to come before the first action at each
 * place.
 */
namespace Gallery;

/// <summary>The camp kitchen, the cafe, the market and the town square, each at rest and at work.</summary>
internal sealed class KitchenAndTownAlbum : Album
{
    protected override void Take()
    {
        Player.OpenFarm();
        Kitchen();
        Cafe();
        Market();
        Town();
    }

    /// <summary>
    /// The drawing must be in the scene, as nothing here handles one that is not found.
    /// </summary>
    private static Node Part(string drawing, string part) => Stage.Find(drawing)!.Child(part);

    private void Arrive(float x, string place)
    {
        Player.LookAt(x);
        Player.Wait(2);
        Snap(place + "-at-rest");
    }

    private void Kitchen()
    {
        Arrive(93, "kitchen");
        Player.DropOn(Player.Thing("Corn"), Part("FirePlace", "input"));
        Player.DropOn(Player.Thing("Sausage"), Part("Grill", "grate"));
        Player.Tap(Stage.Find("kitchen/tent")!);
        Player.Tap(Part("kitchen/bunting", "hook_2"));
        // The finger is held down until after the picture, so that the spraying is still going on
        // in it.
        var spraying = Player.Carry(Player.Thing("gesintuvas"), new(88, 2)).Hold(0.5);
        Snap("kitchen-at-work");
        spraying.Lift();
    }

    private void Cafe()
    {
        Arrive(171, "cafe");
        // The cow is held before the cafe and not dropped, and is let go only once the open doors
        // are pictured.
        var carrying = Player.Carry(Player.Bring(Player.Thing("Cow"), 178), new(171.3f, -0.6f)).Hold(0.4);
        Snap("cafe-doors-open");
        carrying.Lift();
        Player.DropOn(Player.Thing("Plum"), Player.Locations.CUPCAKES!);
        Player.Wait(3);
        // The plum has had 3 seconds by now; the strawberry follows it to the same place and is
        // 0.35 seconds in when the picture is taken.
        Player.DropOn(Player.Thing("Strawberry"), Player.Locations.CUPCAKES!);
        Player.Tap(Stage.Find("cafe/wc")!);
        Player.DropOn(Player.Thing("Milk"), Player.Locations.BIN!);
        Player.Wait(0.35);
        Snap("cafe-at-work");
    }

    private void Market()
    {
        Arrive(191, "market");
        // Only apples east of 180 count, and at least two are needed. The list is made once, so
        // the second drag takes a different apple from the first.
        var apples = Player.Things("Apple").FindAll(apple => apple.Node.X > 180);
        Player.Drag(apples[0], Player.Locations.MARKET!.Position + new Vector2(-1, 1.2f));
        Player.Wait(2);
        Snap("market-one-more");
        Player.Drag(apples[1], Player.Locations.MARKET.Position + new Vector2(1, 1.2f));
        Player.Wait(2);
        Snap("market-gift");
    }

    private void Town()
    {
        Arrive(211, "square");
        foreach (var button in (string[])["item_4", "item_3", "item_4"])
        {
            // The pause comes before each tap, so that the three taps don't run together.
            Player.Wait(0.9);
            Player.Tap(Stage.Find(button)!);
        }
        Player.Tap(Part("town/bakery", "window"));
        Player.Tap(Stage.Find("town/fountain")!);
        Player.Tap(Stage.Find("town/clock_tower")!);
        Player.Wait(0.6);
        Snap("square-at-work");

        Arrive(238, "bandstand");
        Player.Tap(Stage.Find("town/gramophone")!);
        Player.Tap(Stage.Find("town/lamp")!);
        Player.Wait(1);
        Player.Tap(Part("town/toy_shop", "window"));
        Player.Tap(Part("town/pink_house", "window"));
        // The windows are tapped a second after the gramophone and the lamp, so at the picture
        // they are 0.7 seconds in and the others 1.7.
        Player.Wait(0.7);
        Snap("bandstand-at-work");
    }
}
