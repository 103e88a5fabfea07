namespace TurnipHollow.Launch;

/// <summary>
/// Prints the log, and the program's own lines, to a stream that may refuse them: a full disk, a closed pipe or /dev/full. A line
/// that cannot be written is dropped, and play goes on; the first such line is told once on the other stream, if it will take it.
/// </summary>
internal sealed class LogPrinter(TextWriter output, TextWriter fallback)
{
    private const string DroppingLines = "Turnip Hollow: the log cannot be written, and its lines are dropped.";

    private int refused;

    public static LogPrinter Standard { get; } = new(Console.Out, Console.Error);

    public static LogPrinter Errors { get; } = new(Console.Error, TextWriter.Null);

    /// <summary>How many lines were dropped.</summary>
    public int Refused => Volatile.Read(ref refused);

    public void Print(LogMessage message) =>
        Line($"{Clock.Now:HH:mm:ss.fff} [{message.Type}] {message.Text}\n{message.StackTrace}".TrimEnd());

    public void Line(string text)
    {
        if (TryWrite(output, text)) return;
        if (Interlocked.Increment(ref refused) == 1) TryWrite(fallback, DroppingLines);
    }

    private static bool TryWrite(TextWriter writer, string text)
    {
        try
        {
            writer.WriteLine(text);
            return true;
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException or NotSupportedException)
        {
            return false;
        }
    }
}
