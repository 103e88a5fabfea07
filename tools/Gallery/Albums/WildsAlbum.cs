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
        Player.WaitUntil(() => Stage.FindAll<Animator>().Count(hole => hole.IsIn("Mole_Peek") && hole.Node.X < 0) == 3, 300);
        Player.Tap(Stage.Scene.Child("wood/owl"));
        Player.Tap(Stage.Scene.Child("wood/hollow_oak"));
        Player.Wait(0.5);
        Snap("4-wood");
    }
}
