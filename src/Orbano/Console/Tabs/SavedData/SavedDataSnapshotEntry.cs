/*
 * Shows a snapshot's date and name with buttons that load or delete it through the controller. The
 * row does not remove itself after a deletion; the panel rebuilds its list when the controller
 * reports it.
 */
using Engine.UI;
using Orbano.SavedDataManager;
using static Orbano.SavedDataManager.GameSnapshotController;

namespace Orbano.Utils.Debug.Console;

/// <summary>One snapshot's row. Deleting asks first; loading does not.</summary>
public sealed class SavedDataSnapshotEntry(GameSnapshot snapshot, ConfirmationDialogPopup confirmation_popup) : Box
{
    public static string GetFormattedLabel(GameSnapshot snapshot) => $"{snapshot.creation_date:yyyy-MM-dd HH:mm:ss} {snapshot.BareName}";

    public void OnClickLoad() => Load(snapshot);

    /// <summary>
    /// Only the last callback removes the snapshot; the other is null, so cancelling changes
    /// nothing.
    /// </summary>
    public void OnClickDelete() =>
        confirmation_popup.Present($"Delete '{snapshot.name}' snapshot?", "Cancel", "Delete", null, () => RemoveSnapshot(snapshot));

    protected override void Build()
    {
        this.AsStrip().Text(GetFormattedLabel(snapshot)).Plain().Unwrapped().Growing();
        this.Tool("Load", OnClickLoad).Wide(140);
        this.Tool("Delete", OnClickDelete).Wide(140);
    }
}
