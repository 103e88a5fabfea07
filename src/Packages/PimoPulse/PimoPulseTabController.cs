/*
 * Shows the client's state on a console page and lets the sampling draw be changed there. Build
 * lays out the widgets and must have run before Refresh, which fills them from PimoPulseWrapper.
 * Refresh runs whenever the page is enabled, and when the client initializes while the page is
 * open.
 */
using Engine.UI;
using Orbano.Utils.Debug.Console;

namespace Orbano.PimoPulsePackage;

/// <summary>The event-analytics client's console tab: the user id, the sampling draw and the rules of every event.</summary>
public sealed class PimoPulseTabController : ConsolePage
{
    public const string TAB_NAME = "PimoPulse";

    private const int LongestDraw = 10;

    private InputField percentageInputField = null!;
    private Widget eventContentsParent = null!;
    private Label userIDText = null!;
    private bool eventsAdded;

    private static string UserLine => $"User ID: {PimoPulseWrapper.UserID}";

    public void OnClickUserId()
    {
        Clipboard.Text = $"{PimoPulseWrapper.UserID}";
        userIDText.Flash("User ID copied", seconds: 1, UserLine);
    }

    public void SetCurrentValue() => PimoPulseWrapper.SetUserEventsPercentage(MathUtils.ParseDouble(percentageInputField.Text));

    protected override void Build()
    {
        userIDText = this.Toolbar(TAB_NAME).Tool("", OnClickUserId).Wide(480).Label;
        var draw = this.Strip();
        draw.Text("This user's sampling draw, from 0 to 1").Growing();
        percentageInputField = draw.Field().Wide(240);
        percentageInputField.Submitted += _ => SetCurrentValue();
        draw.Tool("Set", SetCurrentValue, ConsoleTheme.Accent);
        this.Heading("Events");
        eventContentsParent = this.List().Content;
        eventContentsParent.Note("No configuration has arrived from the analytics host.");
    }

    protected override void OnEnable()
    {
        Refresh();
        PimoPulseWrapper.onInitialized += Refresh;
    }

    /// <summary>
    /// Undone at each disable, so that reopening the page does not stack up handlers.
    /// </summary>
    protected override void OnDisable() => PimoPulseWrapper.onInitialized -= Refresh;

    /// <summary>
    /// An mts of -1 prints as infinite, while 0 prints as 0.
    /// </summary>
    private static string Describe(EventConfig rules) =>
        $"{rules.ev}\nEnabled: {rules.en}\nMaximum times event can be tracked: {(rules.mts < 0 ? "infinite" : rules.mts)}\n"
        + $"Maximum amount of additional parameters: {rules.mp}\nPercentage of events tracked: {rules.p}\n"
        + (rules.pr is { Count: > 0 }
            ? "Custom Parameters: \n" + string.Concat(rules.pr.Select(pair => $"  '{pair.k}': '{pair.v}'\n"))
            : "");

    private void Refresh()
    {
        userIDText.Text = UserLine;
        // Cuts the text and does not round it: 0.123456789 shows as 0.12345678.
        percentageInputField.Text = string.Concat(PimoPulseWrapper.UserPercentageString.Take(LongestDraw));
        // The flag is set only once a configuration is there. Until then the note from Build
        // stays, and a later refresh can still fill the list, which happens once.
        if (eventsAdded || PimoPulseWrapper.Config is not { } config) return;
        eventsAdded = true;
        eventContentsParent.Clear();
        foreach (var rules in config.AllEvents) eventContentsParent.Add(new LogEntry()).Init(Describe(rules));
        if (!config.AllEvents.Any()) eventContentsParent.Note("No event is configured, so nothing is sent.");
    }
}
