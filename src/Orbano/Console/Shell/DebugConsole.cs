/*
 * Runs the console's life from hidden to open and back. OnUpdate watches the tap count; enough
 * taps raise the field and start a countdown, and the entered line then leads to Show or Close.
 * Both go through SetOpen, which keeps the open flag, the container, the field's masking and the
 * saved state in step. Messages captured while closed are handed over by Show, and a console that
 * was left open is reopened in OnStart.
 */
using System.Globalization;
using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>The hidden developer console. Seven taps on the screen's top right corner raise a field, and a phrase opens it.</summary>
public sealed partial class DebugConsole : KeptComponent<DebugConsole>
{
    public const string KEY_SAVED_STATE = "debug_console_enabled";
    public const int CLICK_THRESHOLD = 7;

    /// <summary>Seconds for which the raised field waits.</summary>
    public const int INPUT_ACTIVATION_LIMIT = 15;

    /// <summary>
    /// Set when taps raise the field and cleared only by Close, so it stays true after the phrase
    /// has opened the console.
    /// </summary>
    private bool input_active;
    private double input_timeout;

    public static event Action? OnShow, OnHide;

    /// <summary>True exactly while the console is shown.</summary>
    public static bool console_open { get; internal set; }

    public bool console_active => console_open;

    private static string application_text => field ??= $"Game ID: {Device.BundleId}, v:{Device.Version}\n";

    /// <summary>Adds a page and its button. Without a console it does nothing, and returns null.</summary>
    public static ConsolePage? AddTab(string _name, Template _tab) => instance?.console.AddTab(_name, _tab);

    public static void RemoveTab(string _name) => instance?.console.RemoveTab(_name);

    public static void AddSDKVersion(IEnumerable<PackageVersion>? _package_versions)
    {
        if (_package_versions is not null) instance?.console.LogVersion(string.Concat(_package_versions.Select(version => $"{version}\n")));
    }

    public void UpdateLastAdInfo(string _ad_network, string _ad_type, bool _reward_given) =>
        console.content_ads.ShowLastAd(
            $"Last completed ad info:\nAd network: {_ad_network}\nAd type: {_ad_type}\nReward given: {_reward_given}\n");

    public void Show()
    {
        // A second call while open must not raise OnShow again.
        if (console_open) return;
        SetOpen(true);
        OnShow?.Invoke();
        ShowQueuedLogs();
    }

    /// <summary>
    /// The unused optional parameter lets the same method serve as a command callback and as a
    /// plain call.
    /// </summary>
    public void Close(string? _command = null)
    {
        ActionButton.Reset();
        input_active = false;
        input.SetActive(false);
        if (confirmation_dialog.IsRunning) confirmation_dialog.Cancel();
        SetOpen(false);
        OnHide?.Invoke();
    }

    public void ShowUnlockField()
    {
        if (!input_active) input.SetActive(true);
    }

    protected override void Init()
    {
        // Hangs the console under the root node, by which the hit box tool recognises the
        // console's own buttons and skips them.
        Orbano.instance?.Node.AddChild(Node);
        BuildScreen();
        InitDefaultTabs();
    }

    protected override void OnStart()
    {
        InitializeCommands();
        input_field.EditEnded += onInputFieldChange;
        if (SavedData.GetInt(KEY_SAVED_STATE) <= 0) return;
        Show();
        ShowUnlockField();
    }

    protected override void OnUpdate()
    {
        if (console_open) UpdateGameInfo();
        TryShow();
        // The countdown is the last operand, so time is taken off only while the field is raised
        // and the console closed: 15 less a 0.5 second frame leaves 14.5.
        if (input_active && !console_open && (input_timeout -= Clock.UnscaledDelta) <= 0) Close();
    }

    private void TryShow()
    {
        if (input_active || ActionButton.actions_couted < CLICK_THRESHOLD) return;
        ActionButton.Reset();
        // Must come before input_active is set, because ShowUnlockField does nothing once that
        // flag is true.
        ShowUnlockField();
        (input_active, input_timeout) = (true, INPUT_ACTIVATION_LIMIT);
    }

    private void SetOpen(bool open)
    {
        console_open = open;
        consoleContainer.Node.Active = open;
        input.SetLocked(!open);
        SavedData.SetInt(KEY_SAVED_STATE, open ? 1 : 0);
    }

    private void UpdateGameInfo()
    {
        // A zero delta, which would divide by zero, reads as 0. The cast cuts the fraction: 0.016
        // seconds gives 62.5, shown as 62.
        var fps = Clock.UnscaledDelta > 0 ? (int)(1 / Clock.UnscaledDelta) : 0;
        txtGameInfo.SetText(LiveText.Begin().Append(
            CultureInfo.InvariantCulture,
            $"{application_text}Scene ID: {Stage.Scene.Name}\nCurrent time: {Clock.Now:yyyy-MM-dd HH:mm:ss.fff}   FPS: {fps}"));
    }
}
