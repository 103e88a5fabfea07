/*
 * Exercises the developer console as a whole: the taps and phrase that open it, its commands, its
 * stored open state, its log tab and its hold on touches. Log lines written while it is closed
 * wait in queues and become rows once it opens, so the log tests write first and open afterwards.
 * Most tests run one script through Handset.Play, but the restart test runs the same handset three
 * times to see what is remembered.
 */
using Harness;
using Orbano;
using Orbano.Logging;
using Orbano.Utils.Debug;
using Orbano.Utils.Debug.Console;

namespace Tests.DeveloperConsole;

public sealed class ShellTests
{
    /// <summary>
    /// Looked up at each use instead of being kept, since every run of the game has its own
    /// console.
    /// </summary>
    private static DebugConsole Shell => DebugConsole.instance!;

    private static List<LogEntry> LogRows => [.. Shell.console.content_logs.Rows];

    [Fact]
    public void OnlySevenTapsInARowAndTheWholePhraseOpenIt() => Handset.Play(player =>
    {
        player.Frame();
        player.TapHotSpot(6);
        // A tap elsewhere breaks the row: twelve taps on the hot spot do not open the input, but
        // the one that makes seven in succession does.
        player.TapScreen(new(100, 600));
        player.TapHotSpot(6);
        Assert.False(Shell.input.IsRunning);
        player.TapHotSpot(1);
        player.Command("performance");
        // The input is still there 14 seconds after a command and gone by 15.
        player.Wait(14);
        Assert.True(Shell.input.IsRunning);
        player.Wait(1);
        Assert.False(Shell.input.IsRunning);

        // Text that merely begins with the phrase is refused, and so is "help" while the console
        // is closed. Each wrong entry also closes the input, so the taps are repeated.
        foreach (var wrong in new[] { Player.DevelopmentPhrase + " door", "help", "" })
        {
            player.TapHotSpot();
            player.Command(wrong);
            Assert.False(DebugConsole.console_open || Shell.input.IsRunning);
        }
        player.OpenConsole();
        player.Command("help");
        Assert.True(player.Sees(
            "commands:\n'performance' - Enables performance graph\n'close' - Closes console\n'help' - List of all commands"));
    });

    [Fact]
    public void ItStaysOpenAcrossRestartsUntilClosed()
    {
        using var handset = new Handset();
        handset.Run(player => player.OpenConsole());
        handset.Run(player =>
        {
            player.Frame();
            Assert.True(DebugConsole.console_open);
            player.Command("close");
        });
        // The third run shows that closing is remembered just as opening was.
        handset.Run(player =>
        {
            player.Frame();
            Assert.False(DebugConsole.console_open || player.Sees("FPS"));
        });
    }

    [Fact]
    public void TheLogIsBoundedCollapsesRepeatsAndMarksItsTab() => Handset.Play(player =>
    {
        player.Wait(3);
        // Writes twice what the queue holds while the console is closed, so the oldest lines must
        // be dropped.
        for (var i = 0; i < 2 * DebugConsole.MAX_QUEUED_LOGS; i++) Log.Info($"line {i}");
        player.OpenConsole();
        // Until their tab is shown, rows may exceed the visible limit up to a larger hidden one.
        // Opening the tab trims them to rows_limit.
        Assert.InRange(LogRows.Count, ContentText.rows_limit + 1, ContentText.HIDDEN_ROWS_LIMIT);
        player.OpenTab("Logs");
        Assert.Equal(ContentText.rows_limit, LogRows.Count);

        for (var i = 0; i < 3; i++) Log.Error("dry well");
        Log.Warning("low well");
        // Three equal messages share one row with a counter of 3.
        Assert.Equal([("dry well", 3), ("low well", 1)], LogRows.TakeLast(2).Select(row => (row.short_text, row.counter)));
        // The later warning must not turn an error's red into yellow. Only after the indicator is
        // cleared does a warning show its own colour.
        Assert.Equal(ConsoleTheme.Red, Shell.console.warningImage.Color);
        player.Click("Clear Indicator");
        Log.Warning("low again");
        Assert.Equal(ConsoleTheme.Yellow, Shell.console.warningImage.Color);

        player.Click("Copy Logs");
        Assert.Contains($"AdServices.state: {AdServices.STATE_ENABLED}\n", Clipboard.Text);
    });

    [Fact]
    public void LongMessagesWaitAsTheirBeginningAndTheWaitingLogsStaySmall() => Handset.Play(player =>
    {
        player.Wait(3);
        PimoLogger.Log(new string('x', 10_000_000));
        Assert.Contains(player.Log, line => line.Text == new string('x', 4096) + "… (10000000 characters)");
        for (var i = 0; i < 2000; i++)
        {
            SDKDebug.Log(SDKDebug.ServiceName.StatsTracker, $"{i} {new string('s', 8000)}");
            if (i < 500) Log.Info($"{i} {new string('l', 8000)}");
        }
        // About 16 million characters went in, and at most 1,048,576 may stay waiting. The newest
        // line stands first, so the oldest are the ones given up.
        Assert.InRange(ContentSDKDebugging.logQueue.Sum(line => line.message.Length), 1, 1 << 20);
        Assert.StartsWith("1999 ", ContentSDKDebugging.logQueue[0].message);

        player.OpenConsole();
        // The bound is 1,126,400 characters for some 4 million logged, and the newest line, 499,
        // must be among those kept.
        Assert.InRange(LogRows.Sum(row => row.full_text.Length), 1, 1100 << 10);
        Assert.Contains(LogRows, row => row.short_text.StartsWith("499 "));
    });

    [Theory]
    [InlineData(false, "Logs were saved in: ")]
    [InlineData(true, "Logs could not be saved in: ")]
    public void SavingTellsHowItWent(bool blocked, string message) => Handset.Play(player =>
    {
        // Windows does not allow a colon in file names, so the time is written there with a
        // hyphen.
        var path = Path.Combine(Device.PersistentFolder, $"_{Device.BundleId}_10{(OperatingSystem.IsWindows() ? '-' : ':')}30_logs.txt");
        // A directory of the same name makes the write fail, and File.Exists stays false for it.
        if (blocked) Directory.CreateDirectory(path);
        player.OpenTab("Logs");
        player.Click("Save Logs");
        player.WaitUntil(() => player.Logged(message + path));
        Assert.Equal(!blocked, File.Exists(path));
    });

    [Fact]
    public void InTheFarmItKeepsItsTouches() => Handset.Play(player =>
    {
        player.OpenFarm();
        player.OpenTab("Stats");
        foreach (var point in new Vector2[] { new(1200, 200), new(200, 40), new(1000, 1020), new(1919, 500) })
        {
            var finger = player.PressScreen(point);
            // An unclaimed touch could also act on the farm behind the console. Lifting the finger
            // before the next press keeps the new touch at index 0.
            Assert.True(Touches.All[0].IsClaimed);
            finger.Lift();
        }
    });
}
