/*
 * Asks for a name and passes it on through ConfirmedEvent; creating the snapshot is left to the
 * subscriber. Show opens the box afresh, typing switches the Create button by ValidateInput, and
 * both ways out hide the box before they raise their event.
 */
using Engine.UI;
using Orbano.SavedDataManager;

namespace Orbano.Utils.Debug.Console;

/// <summary>Asks for a new snapshot's name.</summary>
public sealed class CreateSnapshotPopup : Box
{
    private InputField input_field = null!;
    private Button confirm_button = null!;

    public event Action<string>? ConfirmedEvent;

    public event Action? CanceledEvent;

    public static bool ValidateInput(string? text) => GameSnapshot.IsValidName(text);

    /// <summary>
    /// Starts with an empty field and a disabled button, so a name from the last use is not offered
    /// again.
    /// </summary>
    public void Show()
    {
        (Node.Active, input_field.Text, confirm_button.Interactable) = (true, "", false);
        input_field.Focus();
    }

    protected override void Build()
    {
        (Color, Radius) = (ConsoleTheme.Veil, ConsoleTheme.Radius);
        var card = this.Fill().Hidden().Section("Name the snapshot").Wide(720).At(Anchor.Centre);
        input_field = card.Field("Name");
        var buttons = card.Line();
        buttons.Tool("Cancel", Cancel).Growing();
        confirm_button = buttons.Tool("Create", Confirm, ConsoleTheme.Accent).Growing();
        input_field.Changed += text => confirm_button.Interactable = ValidateInput(text);
        input_field.Submitted += _ => Confirm();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(KeyCode.Escape)) Cancel();
    }

    private void Cancel()
    {
        Node.Active = false;
        CanceledEvent?.Invoke();
    }

    private void Confirm()
    {
        // Submitting from the field does not pass through the button, so its disabled state cannot
        // stop a bad name and the check is repeated here.
        if (!ValidateInput(input_field.Text)) return;
        Node.Active = false;
        ConfirmedEvent?.Invoke(input_field.Text);
    }
}
