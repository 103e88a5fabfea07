using Engine.UI;

namespace Orbano.Utils.Debug.Console;

// The way of a captured message to the Logs tab, and the marks that tell of trouble in a tab.
public sealed partial class Console
{
    private bool has_errors;

    /// <summary>While false, captured messages are dropped.</summary>
    public bool logsActive { get; set; } = true;

    /// <summary>The mark for the console as a whole, which the header shows.</summary>
    public Box warningImage { get; internal set; } = null!;

    internal ConsoleButton? logsConsoleButton => field ??= GetButtonForTab("Logs");

    public void HandleLog(DebugLog _log)
    {
        if (!logsActive) return;
        has_errors |= _log.type is Severity.Error or Severity.Exception;
        if (_log.type is Severity.Error or Severity.Exception) logsConsoleButton?.Warn(ConsoleTheme.Red, isError: true);
        else if (_log.type == Severity.Warning && !has_errors) logsConsoleButton?.Warn(ConsoleTheme.Yellow, isError: false);
        content_logs.AddLog(_log);
    }

    /// <summary>The first error's colour wins; without one, the last marked tab's.</summary>
    public void UpdateWarningImage()
    {
        warningImage.Node.Active = false;
        foreach (var button in custom_tabs_buttons)
        {
            if (!button.WarningEnabled) continue;
            (warningImage.Node.Active, warningImage.Color) = (true, button.WarningColor);
            if (button.HasError) return;
        }
    }

    public void ClearIndicator() => (has_errors, warningImage.Node.Active) = (false, false);
}
