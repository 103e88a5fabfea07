/*
 * Taps a few letters and the turnip on the title scene, then goes on by fixed screen points
 * through the question until the farm is loading.
 */
namespace Gallery;

/// <summary>The title scene, its question, and the way into the farm.</summary>
internal sealed class TitleAlbum : Album
{
    protected override void Take()
    {
        Player.Wait(4);
        Snap("1-scene");
        foreach (var letter in (string[])["Letter_2", "Letter_5", "Turnip", "Letter_11"])
        {
            var part = Stage.Scene.Child(letter);
            // The sprite's middle is in the part's own space, so it goes through the part's
            // transform and then the camera to reach a screen point.
            Player.TapScreen(Camera.Main!.ToScreen(Vector2.Transform(part.Sprite.Image!.Bounds.Centre, part.ToWorld)));
        }
        Player.Wait(0.15);
        Snap("1-scene-letters-tapped", 1920);
        Player.Wait(1);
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
