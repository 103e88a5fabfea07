/*
 * Makes a toolbar button and a ContentSavedData panel for each storage type, with one confirmation
 * popup shared by them. Show activates one panel and deactivates the rest, which makes each load
 * or drop its rows.
 */
using Engine.UI;
using Orbano.SavedDataManager;

namespace Orbano.Utils.Debug.Console;

/// <summary>The Saved Data tab: the local or the online panel, one at a time.</summary>
public sealed class SavedDataPage(ConfirmationDialogPopup popup) : ConsolePage
{
    private readonly List<(Button Tab, ContentSavedData Panel)> stores = [];

    protected override void Build()
    {
        var tools = this.Toolbar("Saved Data");
        foreach (var type in Enum.GetValues<SnapshotStorageType>())
            stores.Add((tools.Tool(type.ToString(), () => Show(type)).Wide(168), Add(new ContentSavedData(type, popup)).Growing()));
        // Comes after the loop, because Show can only hide panels already in stores.
        Show(SnapshotStorageType.Local);
    }

    private void Show(SnapshotStorageType type)
    {
        foreach (var (tab, panel) in stores)
        {
            panel.Node.Active = panel.storage_type == type;
            tab.Color = panel.Node.Active ? ConsoleTheme.Accent : ConsoleTheme.Control;
        }
    }
}
