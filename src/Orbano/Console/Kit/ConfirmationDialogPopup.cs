/*
 * Asks one question over its parent and runs one of two callbacks with the answer. Build lays the
 * popup out hidden, Present fills in the texts and callbacks and shows it, and both buttons and
 * Escape end in Answer, which hides it again.
 */
using Engine.UI;
using Orbano.Utils.Debug.Console;

/// <summary>The console's yes-or-no question. It covers its parent until it is answered; Escape cancels.</summary>
public sealed class ConfirmationDialogPopup : Box
{
    private Label label = null!, cancel_label = null!, confirm_label = null!;
    private Action? on_cancel, on_confirm;

    /// <summary>
    /// A call while a question is open replaces its texts and callbacks, and neither old callback
    /// runs. A null callback makes that answer only close the popup.
    /// </summary>
    public void Present(string _label, string _cancel_label, string _confirm_label, Action? _on_cancel, Action? _on_confirm)
    {
        (label.Text, cancel_label.Text, confirm_label.Text) = (_label, _cancel_label, _confirm_label);
        (on_cancel, on_confirm) = (_on_cancel, _on_confirm);
        Node.Active = true;
    }

    public void Cancel() => Answer(on_cancel);

    public void Confirm() => Answer(on_confirm);

    protected override void Build()
    {
        Color = ConsoleTheme.Veil;
        var card = this.Fill().Hidden().Section().Wide(720).At(Anchor.Centre).AsColumn(36, 36);
        (card.BorderWidth, card.BorderColor) = (ConsoleTheme.Border, ConsoleTheme.Outline);
        label = card.Heading("").Plain().Centred();
        var buttons = card.Line();
        cancel_label = buttons.Tool("", Cancel).Growing().Label;
        confirm_label = buttons.Tool("", Confirm, ConsoleTheme.Danger).Growing().Label;
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(KeyCode.Escape)) Cancel();
    }

    // Hidden first, so that the action may ask the next question.
    private void Answer(Action? action)
    {
        (on_cancel, on_confirm, Node.Active) = (null, null, false);
        // The parameter still holds the callback, though both fields are already cleared.
        action?.Invoke();
    }
}
