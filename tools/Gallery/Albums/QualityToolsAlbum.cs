namespace Gallery;

/// <summary>The self-tests, the snapshot panels and the performance monitors.</summary>
internal sealed class QualityToolsAlbum : Album
{
    protected override void Take()
    {
        Player.OpenTab("Integration tests");
        Player.Wait(6);
        Snap("integration-tests");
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
        Player.Click("Menu");
        Player.Command("performance");
        Player.Click("Expand");
        Player.Wait(20);
        Snap("monitors");
    }
}
