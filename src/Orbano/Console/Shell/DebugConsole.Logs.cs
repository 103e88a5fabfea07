namespace Orbano.Utils.Debug.Console;

public sealed partial class DebugConsole
{
    /// <summary>Messages wait until the console is opened, which may be never. Beyond this many, the oldest go.</summary>
    public const int MAX_QUEUED_LOGS = 500;

    private static readonly Queue<DebugLog> logsQueue = new();

    /// <summary>A load-time hook, and the first, so that no message is missed.</summary>
    public static void RegisterLogs() =>
        Log.Received += static message => HandleLogs(message.Text, message.StackTrace == "" ? "" : message.StackTrace + "\n", message.Type);

    public static void HandleLogs(string logString, string stackTrace, Severity type)
    {
        var log = new DebugLog(logString, stackTrace, type);
        if (console_open && instance is { } shell) shell.console.HandleLog(log);
        else logsQueue.Enqueue(log);
        if (logsQueue.Count > MAX_QUEUED_LOGS) logsQueue.Dequeue();
    }
}
