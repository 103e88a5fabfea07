namespace Gallery;

/// <summary>The title scene, its question, and the way into the farm.</summary>
internal sealed class TitleAlbum : Album
{
    protected override void Take()
    {
        Player.Wait(4);
        Snap("1-scene");
        Player.TapScreen(new(220, 80));
        Snap("2-start-afresh");
        Player.TapScreen(new(770, 390));
        Player.TapScreen(Screen.Bounds.Centre);
        Player.Wait(0.2);
        Snap("3-closing");
        Player.Wait(0.9);
        Snap("4-loading");
    }
}
