namespace Engine;

/// <summary>How serious a log message is. The numbers are the console's colour slots.</summary>
public enum Severity { Error = 0, Assert = 1, Warning = 2, Log = 3, Exception = 4 }

/// <summary>One line of the log, with the stack trace of an exception or else an empty one.</summary>
public readonly record struct LogMessage(Severity Type, string Text, string StackTrace);

/// <summary>The application's log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>In characters. A longer text or stack trace is logged as its beginning and its length.</summary>
    public const int LongestText = 4096;

    /// <summary>Set only on the main thread, the one that notifies. No thread-local field: threads outlive the application.</summary>
    private static bool notifying;

    /// <summary>Raised at once on the writing thread: for the host, which prints the log.</summary>
    public static event Action<LogMessage>? Written;

    /// <summary>Raised on the main thread. What a listener logs itself is not handed to listeners again.</summary>
    public static event Action<LogMessage>? Received;

    public static void Info(string text) => Write(new(Severity.Log, text, ""));

    public static void Warning(string text) => Write(new(Severity.Warning, text, ""));

    public static void Error(string text) => Write(new(Severity.Error, text, ""));

    public static void Exception(Exception exception) =>
        Write(new(Severity.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    /// <summary>The text itself, or, when it is longer than <see cref="LongestText"/>, its beginning and its length.</summary>
    public static string Shorten(string text)
    {
        if (text.Length <= LongestText) return text;
        var kept = char.IsHighSurrogate(text[LongestText - 1]) ? LongestText - 1 : LongestText;
        return $"{text.AsSpan(0, kept)}… ({text.Length} characters)";
    }

    private static void Write(LogMessage message)
    {
        message = message with { Text = Shorten(message.Text), StackTrace = Shorten(message.StackTrace) };
        Written?.Invoke(message);
        if (Received is null) return;
        if (!MainThread.IsCurrent) MainThread.Post(() => Notify(message));
        else if (!notifying) Notify(message);
    }

    private static void Notify(LogMessage message)
    {
        notifying = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Received)) Guard.Run(listener, message);
        notifying = false;
    }
}
