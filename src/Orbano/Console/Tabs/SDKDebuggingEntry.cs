using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>One SDK service's row, with the saved switch for its log lines and its test mode.</summary>
public sealed class SDKDebuggingEntry : Box
{
    public static List<SDKDebuggingEntry> instances { get; } = [];

    public SDKDebug.ServiceName filter { get; private set; }

    public bool isEnabled { get; private set; }

    public LampButton btn { get; private set; } = null!;

    public void Init(SDKDebug.ServiceName _filter)
    {
        instances.Add(this);
        filter = _filter;
        this.AsStrip().Text(filter.ToString()).Growing();
        btn = this.LampTool("", Toggle).Wide(186);
        ReadSwitch();
    }

    protected override void OnDestroy() => instances.Remove(this);

    private void Toggle()
    {
        SavedData.SetInt(SDKDebug.TestModeKey(filter), isEnabled ? 0 : 1);
        // A service that registered twice has two rows for the one key.
        foreach (var row in instances) row.ReadSwitch();
        foreach (var line in SDKDebuggingLogEntry.instances) line.FollowSwitch();
    }

    private void ReadSwitch()
    {
        isEnabled = SDKDebug.IsServiceInTestMode(filter);
        btn.Show(isEnabled ? "Enabled" : "Disabled", isEnabled ? ConsoleTheme.Green : ConsoleTheme.Red);
    }
}
