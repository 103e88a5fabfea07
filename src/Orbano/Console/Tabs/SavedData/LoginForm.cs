/*
 * Sends a username and password to the snapshot server and turns the answer's status into a
 * coloured message. A success raises LoggedInEvent, on which the owning panel reloads its list,
 * and then hides the form if a session token is held. However the form gets hidden, OnDisable
 * empties the fields and the message.
 */
using Engine.UI;
using Orbano.SavedDataManager.Data;
using static Orbano.SavedDataManager.GameSnapshotController;

namespace Orbano.Utils.Debug.Console;

/// <summary>Covers the online panel for as long as the snapshot server has granted no session.</summary>
public sealed class LoginForm : Box
{
    private InputField username_input = null!, password_input = null!;
    private Label info_message = null!;

    public event Action? LoggedInEvent;

    /// <summary>
    /// Without a message the form opens and leaves its message line as it is.
    /// </summary>
    public void Show(Message? message = null)
    {
        Node.Active = true;
        if (message is not null) SetInfoText(message.text, message.type);
    }

    /// <summary>
    /// The Message is built only to get the colour that belongs to the type.
    /// </summary>
    public void SetInfoText(string text, Message.Type type) =>
        (info_message.Text, info_message.Color) = (text, new Message(text, type).GetTextColor());

    protected override void Build()
    {
        Color = ConsoleTheme.Page;
        var card = this.Fill().Section("Log in to the snapshot server").Wide(720).At(Anchor.Centre);
        (username_input, password_input) = (card.Field("Username"), card.Field("Password", password: true));
        card.Tool("Log In", Submit, ConsoleTheme.Accent);
        info_message = card.Text().Plain().Centred().Tall(ConsoleTheme.ControlHeight);
        username_input.Submitted += _ => password_input.Focus();
        password_input.Submitted += _ => Submit();
    }

    protected override void OnDisable() => username_input.Text = password_input.Text = info_message.Text = "";

    private async void Submit()
    {
        // Blank input is answered here and never sent to the server.
        if (string.IsNullOrWhiteSpace(username_input.Text) || string.IsNullOrWhiteSpace(password_input.Text))
        {
            SetInfoText("Username/password cannot be empty.", Message.Type.Error);
            return;
        }
        SetInfoText("Authenticating...", Message.Type.Info);
        // A null answer yields a null status, so it is treated as failed communication and not as
        // an unknown status.
        switch ((await Authenticate(username_input.Text, password_input.Text))?.status)
        {
            case null:
                SetInfoText("Failed communicating with server.", Message.Type.Error);
                break;
            case ResponseCodes.STATUS_SUCCESS:
                SetInfoText("Authenticated successfully.", Message.Type.Success);
                // Raised before the pause, so the list can load behind the form while the success
                // message is still readable.
                LoggedInEvent?.Invoke();
                await Clock.Delay(0.5);
                // The token decides, not the status: without one the form stays open.
                Node.Active = !HasSessionToken();
                break;
            case ResponseCodes.STATUS_FAILED:
                SetInfoText("Authentication failed.", Message.Type.Error);
                username_input.Text = password_input.Text = "";
                break;
            // Catches any status not named above; the user sees a general message and the log gets
            // the value.
            case var status:
                SetInfoText("Unhandled response from server.", Message.Type.Error);
                Log.Warning("Unhandled login response with status: " + status);
                break;
        }
    }
}
