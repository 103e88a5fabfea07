using Orbano.Utils.Debug.Console;

namespace Gallery;

/// <summary>The developer console over the title scene: locked, folded, and every tab with something in it.</summary>
internal sealed class ConsoleAlbum : Album
{
    protected override void Take()
    {
        Player.Wait(3);
        Player.OpenConsole();
        Snap("folded");
        foreach (var tab in new[] { "Versions", "Logs", "SDK Debugging" })
        {
            Player.OpenTab(tab);
            Snap(tab.Replace(' ', '-').ToLowerInvariant());
        }
        DebugConsole.instance!.confirmation_dialog.Present("Delete 'harvest' snapshot?", "Cancel", "Delete", null, null);
        Player.Frame();
        Snap("dialog");
    }
}
