namespace Orbano.Utils.Debug.Console;

public sealed partial class DebugConsole
{
    /// <summary>Messages wait until the console is opened, which may be never. Beyond this many, the oldest go.</summary>
    public const int MAX_QUEUED_LOGS = 500;

    /// <summary>Nor may the waiting messages hold more characters than this, however long each is.</summary>
    public const int MAX_QUEUED_CHARACTERS = 1 << 20;

    private static readonly Queue<DebugLog> logsQueue = new();
    private static long queued_characters;

    /// <summary>A load-time hook, and the first, so that no message is missed.</summary>
    public static void RegisterLogs() =>
        Log.Received += static message => HandleLogs(message.Text, message.StackTrace == "" ? "" : message.StackTrace + "\n", message.Type);

    public static void HandleLogs(string logString, string stackTrace, Severity type)
    {
        var log = new DebugLog(Log.Shorten(logString), Log.Shorten(stackTrace), type);
        if (console_open && instance is { } shell)
        {
            shell.console.HandleLog(log);
            return;
        }
        logsQueue.Enqueue(log);
        queued_characters += Length(log);
        while (logsQueue.Count > MAX_QUEUED_LOGS || (queued_characters > MAX_QUEUED_CHARACTERS && logsQueue.Count > 1))
        {
            queued_characters -= Length(logsQueue.Dequeue());
        }
    }

    /// <summary>Hands the waiting messages to the log view, oldest first.</summary>
    private void ShowQueuedLogs()
    {
        while (logsQueue.TryDequeue(out var log)) console.HandleLog(log);
        queued_characters = 0;
    }

    private static long Length(DebugLog log) => log.logString.Length + log.stackTrace.Length;
}
