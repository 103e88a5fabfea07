/*
 * Displays self-test results and the countdown to the next run. UpdateTestResult finds or adds the
 * row for a test, rewrites it and marks the tab's button on a warning or failure; UpdateTimer
 * writes the status line and clears those marks once all tests have passed. Pausing makes both
 * methods drop what they are given, so the page stays still for reading.
 */
using Engine.UI;
using static Orbano.IntegrationTestResult;

namespace Orbano.Utils.Debug.Console;

/// <summary>The self-tests' tab: a row for each test, and the time left before the next run.</summary>
public sealed class ContentIntegrationTest : ConsolePage
{
    public const string TAB_NAME = "Integration tests";
    /// <summary>
    /// A timer at or below this value signals success, while one just above it, such as -0.5, is
    /// still shown as time.
    /// </summary>
    public const float TIMER_ALL_PASSED = -1;

    private static readonly Color COLOR_FAILED = new(1, 0, 0), COLOR_SUCCESS = new(0, 1, 0), COLOR_WARNING = new(1, 0.92f, 0.016f);

    private readonly List<IntegrationTestEntry> integration_test_entries = [];
    private ScrollView list = null!;
    private BottomFollower follower = null!;
    private Label status = null!, pause = null!;

    public bool UpdateTestResult_State { get; private set; } = true;

    /// <summary>
    /// Looked up by tab name on first use and then kept.
    /// </summary>
    private ConsoleButton consoleButton => field ??= DebugConsole.instance!.console.GetButtonForTab(TAB_NAME)!;

    public void UpdateTimer(float timer)
    {
        if (!UpdateTestResult_State) return;
        if (timer > TIMER_ALL_PASSED) status.SetText(LiveText.Begin().Append("Time till next attempt: ").Append(Math.Round(timer, 2)));
        else (status.Text, consoleButton.HasError, consoleButton.WarningEnabled) = ("All integration tests passed", false, false);
    }

    public void UpdateTestResult(IReadOnlyList<IntegrationTestResult> test_result)
    {
        if (!UpdateTestResult_State) return;
        // The first item is the test's headline: its text identifies the row and its result sets
        // the mark, so the list must not be empty.
        var (summary, result) = test_result[0];
        // A warning never replaces the mark of an earlier failure, which holds until all tests
        // pass.
        if (result == Result.Failed) consoleButton.Warn(COLOR_FAILED, isError: true);
        else if (result == Result.Warning && !consoleButton.HasError) consoleButton.Warn(COLOR_WARNING, isError: false);

        // A test that reports again reuses its row, so repeated runs do not lengthen the list.
        var entry = integration_test_entries.Find(row => row.Reports(summary));
        if (entry is null) integration_test_entries.Add(entry = list.Content.Add(new IntegrationTestEntry()));
        entry.Init(string.Join('\n', test_result.Select(Coloured)));
        follower.Follow();
    }

    public void TogglePause()
    {
        UpdateTestResult_State = !UpdateTestResult_State;
        pause.Text = UpdateTestResult_State ? "Pause" : "Continue";
    }

    public void ClearWarningIndicator() => consoleButton.WarningEnabled = false;

    protected override void Build()
    {
        var tools = this.Toolbar(TAB_NAME);
        pause = tools.Tool("Pause", TogglePause).Wide(168).Label;
        tools.Tool("Clear Warning", ClearWarningIndicator);
        status = this.Heading("No tests to run");
        list = this.List();
        follower = list.Node.Add(new BottomFollower(list));
    }

    private static string Coloured(IntegrationTestResult row)
    {
        // Any result other than success or warning is coloured as a failure.
        var color = row.result switch { Result.Succeeded => COLOR_SUCCESS, Result.Warning => COLOR_WARNING, _ => COLOR_FAILED };
        var (r, g, b, a) = color.ToRgba();
        // Each channel becomes two hexadecimal digits, so the failure colour begins with #FF0000.
        return $"<color=#{r:X2}{g:X2}{b:X2}{a:X2}>{row.text}</color>";
    }
}
