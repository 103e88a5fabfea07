/*
 * Runs the panel of one snapshot store. Creating, deleting, refreshing and logging in all lead to
 * CreateSnapshotEntries, which fetches the list and hands it to Sort, and Sort rebuilds the rows.
 * Messages and deletions arrive through the controller's static events, which the panel follows
 * only while it is enabled. Any store but the local one also gets a login form.
 */
using Engine.UI;
using Orbano.SavedDataManager;
using static Orbano.SavedDataManager.GameSnapshotController;

namespace Orbano.Utils.Debug.Console;

/// <summary>Lists, creates, loads and deletes the snapshots of one store.</summary>
public sealed class ContentSavedData(SnapshotStorageType type, ConfirmationDialogPopup popup) : Widget
{
    private List<GameSnapshot> snapshots = [];
    private Label info_text = null!;
    private Widget snapshots_group = null!;
    private Dropdown sort_parameter_dropdown = null!, sort_order_dropdown = null!;
    /// <summary>
    /// Stays null for the local store, and OnCreate goes by that.
    /// </summary>
    private LoginForm? login_screen;

    private enum SortByParameter { Name, Date }

    private enum SortByOrder { ASC, DSC }

    public SnapshotStorageType storage_type => type;

    public async void OnSaveSnapshot(string name)
    {
        ResetInfoText();
        await CreateSnapshot(name.Trim(), type);
        // The online list is fetched again only after a pause, the local one at once.
        if (type == SnapshotStorageType.Online) await Clock.Delay(1);
        CreateSnapshotEntries();
    }

    public void OnResetClicked()
    {
        ResetInfoText();
        ResetSavedData();
    }

    public void OnRefreshEntriesClicked()
    {
        ResetInfoText();
        CreateSnapshotEntries();
    }

    public async void CreateSnapshotEntries()
    {
        snapshots = await GetSnapshots(type);
        // The panel may have stopped running while the fetch was under way; its rows are then left
        // alone.
        if (IsRunning) Sort();
    }

    /// <summary>
    /// Works on the list already fetched, so changing a dropdown reorders the rows without asking
    /// the store again.
    /// </summary>
    public void Sort()
    {
        // The sign turns the comparison round. Under DSC an older snapshot compares as -1 times
        // -1, which is 1, and so goes below a newer one. The casts rely on the dropdowns listing
        // the enum names in value order from zero.
        var direction = (SortByOrder)sort_order_dropdown.Value == SortByOrder.ASC ? 1 : -1;
        snapshots.Sort((a, b) => direction * ((SortByParameter)sort_parameter_dropdown.Value == SortByParameter.Name
            ? string.Compare(a.name, b.name, StringComparison.CurrentCulture)
            : a.creation_date.CompareTo(b.creation_date)));
        snapshots_group.Clear();
        foreach (var snapshot in snapshots) snapshots_group.Add(new SavedDataSnapshotEntry(snapshot, popup));
        if (snapshots.Count == 0) snapshots_group.Note("No snapshots yet.");
    }

    public void SetInfoText(string text, Color color) => (info_text.Text, info_text.Color) = (text, color);

    public void ResetInfoText() => info_text.Text = "";

    protected override void Build()
    {
        var tools = this.AsColumn(ConsoleTheme.Gap).Line();
        snapshots_group = this.List().Content;
        info_text = this.Text().Plain().Unwrapped().Tall(ConsoleTheme.ControlHeight);
        var create_snapshot_popup = Add(new CreateSnapshotPopup());
        create_snapshot_popup.ConfirmedEvent += OnSaveSnapshot;

        tools.Tool("New Snapshot", create_snapshot_popup.Show, ConsoleTheme.Accent);
        tools.Tool("Refresh", OnRefreshEntriesClicked);
        tools.Tool("Reset", OnResetClicked, ConsoleTheme.Danger);
        tools.Spacer();
        tools.Note("Sort by");
        sort_parameter_dropdown = tools.Choice(Enum.GetNames<SortByParameter>(), (int)SortByParameter.Date, _ => Sort());
        sort_order_dropdown = tools.Choice(Enum.GetNames<SortByOrder>(), (int)SortByOrder.DSC, _ => Sort());
        if (type == SnapshotStorageType.Local) return;
        login_screen = Add(new LoginForm());
        login_screen.LoggedInEvent += OnRefreshEntriesClicked;
    }

    protected override void OnCreate()
    {
        // Relies on Build having run, since the form is made there. The two handlers below stay
        // attached while the panel is hidden, unlike those of OnEnable.
        if (login_screen is null) return;
        FailedCommunicatingWithServerEvent += () => SetInfoText("Failed communicating with server.", ConsoleTheme.Red);
        NotAuthenticatedActionEvent += login_screen.Show;
    }

    protected override void OnEnable()
    {
        MessageEvent += OnMessage;
        OnSnapshotDeletedEvent += OnDeleted;
        // Without a session the online list is not requested here; the form's LoggedInEvent
        // fetches it later.
        if (type == SnapshotStorageType.Local || HasSessionToken()) CreateSnapshotEntries();
    }

    protected override void OnDisable()
    {
        MessageEvent -= OnMessage;
        OnSnapshotDeletedEvent -= OnDeleted;
        snapshots_group.Clear();
    }

    private void OnMessage(Message message) => SetInfoText(message.text, message.GetTextColor());

    private void OnDeleted(GameSnapshot snapshot)
    {
        // Both stores report through the same event, so a deletion in the other store must not
        // touch this panel.
        if (snapshot.storage_type != type) return;
        SetInfoText($"Deleted '{snapshot.name}' snapshot", ConsoleTheme.Green);
        CreateSnapshotEntries();
    }
}
