/*
 * Fills the console with something to show, then opens its tabs one after another and pictures
 * each. Take assigns the events before the console is opened, and writes the log lines before the
 * Logs tab is reached. It hands Tab a name and, where a page needs more in it, an action to run on
 * the opened page before its picture.
 */
using Engine.UI;
using Orbano;
using Orbano.PimoPulsePackage;
using Orbano.Utils.Debug.Console;

namespace Gallery;

/// <summary>The developer console over the title scene: folded, every tab with something in it, and its dialog.</summary>
internal sealed class ConsoleAlbum : Album
{
    protected override void Take()
    {
        Player.Wait(3);
        PimoPulseWrapper.Config!.defaultEvents =
        [
            new() { ev = "app_open", en = true, mts = -1, mp = 4, p = 1 },
            new() { ev = "session_start", en = true, mts = 1, mp = 4, p = 0.5, pr = [new() { k = "minClicks", v = "3" }] },
            new() { ev = "gameplay_time" },
        ];
        Player.OpenConsole();
        Snap("folded");
        Log.Warning("The configuration is a week old");
        Log.Error("The milk factory has run dry");
        Log.Error("The milk factory has run dry");
        Player.Command("help");
        Tab("Logs");
        Tab("Ads", _ => DebugConsole.instance!.UpdateLastAdInfo("Kidoz", AdData.TYPE_VIDEO, true));
        Tab("Versions", page => Player.Click(page.Node.Collect<LogEntry>([])[2]));
        Tab("Stats");
        // ToList gives the ForEach and also fixes the rows before the first click, so a click that
        // alters the page can't disturb the walk. The first entry is left alone.
        Tab("SDK Debugging", page => page.Node.Collect<SDKDebuggingEntry>([]).Skip(1).ToList().ForEach(row => Player.Click(row.btn)));
        Tab("SDK Debugging Logs");
        Tab("General");
        Tab("A/B", _ =>
        {
            var variant = new AppConfigABTestVariant { variant_id = 1, parameters = "hints=early" };
            AppConfig.settings!.ab_tests.tests =
            [
                new() { test_id = 7, percentage = 0.125, enabled_countries = "ALL", variants = [variant] },
                new() { test_id = 8, percentage = 0.5, enabled_countries = "NZ;IE" },
            ];
            // The page is already open when the tests are assigned, so its entries are built again
            // before the clicks look for their buttons.
            DebugConsole.instance!.console.content_ab.InitEntries();
            Player.Click("+");
            Player.Click("Assign Variant");
        });
        Tab("PimoPulse", page => Player.Click(page.Node.Collect<LogEntry>([])[1]));
        Tab("PimoAds", page =>
        {
            Player.Type(page.Node.Collect<InputField>([])[0], "rocket");
            Player.Click("Add");
        });
        DebugConsole.instance!.confirmation_dialog.Present("Delete 'harvest' snapshot?", "Cancel", "Delete", null, null);
        Player.Frame();
        Snap("dialog");
    }

    /// <summary>
    /// The action runs before the wait, so what it changes has 0.3 seconds to show. The picture's
    /// name comes from the tab's: "A/B" gives "ab", "SDK Debugging" gives "sdk-debugging".
    /// </summary>
    private void Tab(string name, Action<ConsolePage>? use = null)
    {
        var page = Player.OpenTab(name);
        use?.Invoke(page);
        Player.Wait(0.3);
        Snap(name.Replace(' ', '-').Replace("/", "").ToLowerInvariant());
    }
}
