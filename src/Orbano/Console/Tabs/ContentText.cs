using System.Globalization;
using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>A tab that is a list of text rows: the log, the SDK services' log or the versions.</summary>
public sealed partial class ContentText : ConsolePage
{
    public const int rows_limit = 50;

    /// <summary>A hidden tab keeps more, so that a burst can still be copied or saved.</summary>
    public const int HIDDEN_ROWS_LIMIT = 500;

    private static readonly Color errorInk = Color.Hex(0xff8080), warningInk = Color.Hex(0xf2cf66);

    private readonly string title, hint;
    private ScrollView scrollRect = null!;
    private BottomFollower follower = null!;
    private DebugLog? lastDebugLog;
    private LogEntry? lastLogEntry;

    private ContentText(string title, string hint) => (this.title, this.hint) = (title, hint);

    /// <summary>The rows, oldest first.</summary>
    public IEnumerable<LogEntry> Rows => RowNodes.Select(row => row.Need<LogEntry>());

    /// <summary>By colour slot; the log's slots are the numbers of <see cref="Severity"/>.</summary>
    private Color[] log_colors { get; init; } = [ConsoleTheme.Ink];

    private bool isLogs { get; init; }

    private bool isSDKLogs { get; init; }

    private IReadOnlyList<Node> RowNodes => scrollRect.Content.Node.Children;

    public static ContentText Versions() => new("Versions", "Tap a package to see the libraries that it carries.");

    public static ContentText Logs() => new("Logs", "Tap a row to see all of it.")
    {
        isLogs = true,
        log_colors = [errorInk, errorInk, warningInk, ConsoleTheme.Ink, errorInk],
    };

    public static ContentText SDKLogs() =>
        new("SDK Debugging Logs", "Only the services that are enabled under SDK Debugging are shown.") { isSDKLogs = true };

    /// <summary>A row with a <paramref name="filter"/> is shown only while that service's switch is on.</summary>
    public LogEntry AddLog(string text, int color, SDKDebug.ServiceName? filter = null)
    {
        follower.Follow();
        var row = scrollRect.Content.Add(new LogEntry { is_debug_log = filter is not null }).Init(text, log_colors[color]);
        if (filter is { } service) row.Node.Add<SDKDebuggingLogEntry>().Init(service);
        Trim(HIDDEN_ROWS_LIMIT);
        return row;
    }

    /// <summary>A repeat of the last message only counts up its row.</summary>
    public void AddLog(DebugLog _log)
    {
        var text = $"{_log.logString}\n{_log.stackTrace}{_log.sceneName}\n{Stamp(_log.time)}\n";
        if (lastLogEntry.Exists() && lastDebugLog?.logString == _log.logString && lastDebugLog.stackTrace == _log.stackTrace)
        {
            lastLogEntry.IncreaseCounter();
            lastLogEntry.UpdateText(text);
        }
        else (lastDebugLog, lastLogEntry) = (_log, AddLog(text, (int)_log.type));
    }

    public void FillLogs()
    {
        if (!isSDKLogs) return;
        var waiting = ContentSDKDebugging.logQueue;
        for (var i = Math.Min(waiting.Count, HIDDEN_ROWS_LIMIT) - 1; i >= 0; i--)
        {
            AddLog($"{waiting[i].message}\n{Stamp(waiting[i].date)}\n", 0, waiting[i].service_name);
        }
        waiting.Clear();
    }

    protected override void Build()
    {
        var toolbar = this.Toolbar(title);
        if (isLogs || isSDKLogs) AddTools(toolbar);
        scrollRect = this.List();
        follower = scrollRect.Node.Add(new BottomFollower(scrollRect));
        this.Note(hint);
    }

    protected override void OnEnable() => FillLogs();

    protected override void OnUpdate()
    {
        FillLogs();
        Trim(rows_limit);
    }

    private static string Stamp(DateTime time) => time.ToString(DebugLog.TIME_FORMAT, CultureInfo.InvariantCulture);

    private void Trim(int limit)
    {
        while (RowNodes.Count > limit) RowNodes[0].DestroyNow();
    }
}
