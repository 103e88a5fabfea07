/*
 * Goes through the console's test, saved data and general tabs, then runs frames at uneven rates
 * for the monitors. The steps depend on their order, since later clicks land on what earlier ones
 * opened.
 */
namespace Gallery;

/// <summary>The self-tests, the snapshot panels and the performance monitors.</summary>
internal sealed class QualityToolsAlbum : Album
{
    protected override void Take()
    {
        Player.OpenTab("Integration tests");
        Player.Wait(6);
        Snap("integration-tests");
        // The label is matched with its colour markup, so the entry must be showing this colour by
        // now.
        Player.Click("<color=#00FF00FF>Singular</color>");
        Snap("integration-report");
        Player.OpenTab("Saved Data");
        foreach (var name in new[] { "First visit", "Before the harvest" })
        {
            Player.Click("New Snapshot");
            Player.Type(name);
            Player.Click("Create");
            Player.Wait(1);
        }
        Player.Click("Load");
        Snap("snapshots");
        Player.Click("Online");
        Snap("login");
        Player.OpenTab("General");
        Player.Click("Enable Pop Up");
        Snap("pop-up");
        Player.Click("Menu");
        Player.Click("Expand");
        foreach (var rate in new[] { 60, 52, 30, 14, 41, 60, 90, 60, 35, 60 })
        {
            // Each rate lasts 4 seconds of play: at 30 that is 120 frames of 1/30 second.
            for (var frame = 0; frame < 4 * rate; frame++) Player.Frame(1.0 / rate);
        }
        Snap("monitors");
    }
}
