/*
 * Holds the toolbar actions of a text tab. Copying and saving collect their text from the shared
 * LogEntry.instances, split by whether a row belongs to an SDK service, and not from the tab's own
 * rows. Pausing, printing and the warning mark act on the enclosing Console.
 */
using System.Globalization;
using Engine.UI;
using Orbano.Logging;

namespace Orbano.Utils.Debug.Console;

// Pausing, copying and saving.
public sealed partial class ContentText
{
    private const string PauseLabel = "Pause Logs", ContinueLabel = "Continue Logs";

    private Label? stop_button_text;

    /// <summary>
    /// Looked up at each use, so these tools work only while the tab sits inside a Console.
    /// </summary>
    private Console Host => Enclosing<Console>()!;

    /// <summary>The rows of every text tab that are, or are not, an SDK service's.</summary>
    public static string GetContentText(bool debug) =>
        string.Concat(LogEntry.instances.Where(row => row.is_debug_log == debug).Select(row => row.full_text + "\n"));

    public void PrintLog(string _text) => Host.HandleLog(new DebugLog(_text, "", Severity.Log));

    public void ChangePauseState()
    {
        Host.logsActive = !Host.logsActive;
        // Only the log tab has this button; elsewhere the label is null and the assignment is
        // skipped.
        stop_button_text?.Text = Host.logsActive ? PauseLabel : ContinueLabel;
    }

    public void ClearWarningIndicator() => Host.logsConsoleButton?.WarningEnabled = false;

    /// <summary>The log, ending with the advert switches as they stand.</summary>
    public string GetLogsText()
    {
        // Without loaded settings the three switches are left out, and the log ends with the
        // advert state alone.
        if (AppConfig.settings is { } settings)
        {
            PrintLog($"AppConfig.settings.ads_enabled: {settings.ads_enabled}");
            PrintLog($"AppConfig.settings.rewarded_ads_enabled: {settings.rewarded_ads_enabled}");
            PrintLog($"AppConfig.settings.interstitial_ads_enabled: {settings.interstitial_ads_enabled}");
        }
        PrintLog($"AdServices.state: {AdServices.state}");
        // Collected after the PrintLog calls, so that the rows they add are part of the text.
        return GetContentText(false);
    }

    public void CopyLogs(bool debug_logs)
    {
        Clipboard.Text = debug_logs ? GetContentText(true) : GetLogsText();
        PimoLogger.Log("Logs were coppied");
    }

    public void SaveLogs(bool debug_logs)
    {
        // Where a file name cannot hold a colon, five past two in the afternoon becomes 14-05.
        var time = Clock.Now.ToString(Path.GetInvalidFileNameChars().Contains(':') ? "HH-mm" : "HH:mm", CultureInfo.InvariantCulture);
        var path = Path.Combine(Device.PersistentFolder, $"_{Device.BundleId}_{time}{(debug_logs ? "_sdk_logs" : "_logs")}.txt");
        // The text is gathered before the write starts; the outcome is known only in the callback,
        // which logs it.
        FileWrapper.WriteFileAsync(path, debug_logs ? GetContentText(true) : GetLogsText(), code =>
        {
            if (code == FileTaskCode.Success) PimoLogger.Log("Logs were saved in: " + path);
            else PimoLogger.LogError("Logs could not be saved in: " + path);
        });
    }

    private void AddTools(Widget toolbar)
    {
        if (isLogs)
        {
            toolbar.Tool("Clear Warning", ClearWarningIndicator);
            stop_button_text = toolbar.Tool(PauseLabel, ChangePauseState).Wide(219).Label;
        }
        toolbar.Tool("Copy Logs", () => CopyLogs(isSDKLogs));
        toolbar.Tool("Save Logs", () => SaveLogs(isSDKLogs));
    }
}
