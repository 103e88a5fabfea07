/*
 * Taps the sun for its surprise, then visits the waters and the wood and comes back east, all in
 * one sitting. Most pictures follow a tap by a fraction of a second, to catch the answer while it
 * lasts.
 */
namespace Gallery;

/// <summary>The wood, the waters and the surprises at work.</summary>
internal sealed class WildsAlbum : Album
{
    protected override void Take()
    {
        Player.OpenFarm();
        Player.Tap(Stage.Scene.Child("Sun"));
        Player.Wait(0.5);
        Snap("1-unicorn");
        Player.Wait(14);
        Snap("2-rainbow-and-crow");

        Player.LookAt(-58);
        Player.Wait(0.5);
        Snap("3-fish");

        Player.LookAt(-90);
        // No fixed wait would do: this needs exactly three moles peeking at once west of 0, and
        // the taps and the picture follow directly.
        Player.WaitUntil(() => Stage.FindAll<Animator>().Count(hole => hole.IsIn("Mole_Peek") && hole.Node.X < 0) == 3, 300);
        Player.Tap(Stage.Scene.Child("wood/owl"));
        Player.Tap(Stage.Scene.Child("wood/hollow_oak"));
        Player.Wait(0.5);
        Snap("4-wood");

        Player.LookAt(-79);
        var fir = Stage.Scene.Child("wood/fir_tree");
        // The tap lands 3.8 below the fir's position and not on it.
        Player.Tap(fir.Position + new Vector2(0, -3.8f));
        Player.Tap(Stage.Scene.Child("wood/stump").Position);
        Player.Wait(0.2);
        Snap("5-fir-and-stump-tapped", 1920);

        Player.LookAt(-60);
        var raft = Stage.Scene.Child("lake/raft");
        Player.Tap(raft.Position);
        Player.Tap(raft.Child("Flag").Position + new Vector2(0.5f, 0));
        Player.Tap(new Vector2(-57.2f, -5.6f));
        Player.Wait(0.15);
        Snap("6-raft-pennant-and-water-tapped", 1920);

        Player.LookAt(-49);
        Player.Tap(new Vector2(-46.6f, -5.6f));
        Player.Wait(0.15);
        Snap("7-mud-tapped", 1920);
    }
}
