using System.Collections.Concurrent;

namespace TurnipHollow.Launch;

/// <summary>
/// Prints the log, and the program's own lines, to a stream that may refuse them: a full disk, a closed pipe or /dev/full, or a
/// pipe whose reader has stopped reading. The lines are written by a thread of the printer's own, so that a stream that holds a
/// write up never holds up the game; while it does, the lines that are waiting are kept up to a bound, and those beyond it are
/// dropped. A line that cannot be written is dropped too, and play goes on; the first such line is told once to the fallback.
/// </summary>
internal sealed class LogPrinter(TextWriter output, LogPrinter? fallback = null)
{
    private const string DroppingLines = "Turnip Hollow: the log cannot be written, and its lines are dropped.";

    /// <summary>The lines kept while the stream holds a write up: well over what a start or an hour of play logs.</summary>
    private const int MostWaiting = 4096;

    private readonly BlockingCollection<string> waiting = new(MostWaiting);
    private readonly object gate = new();
    private Thread? writer;
    private long unwritten;
    private int refused;

    public static LogPrinter Errors { get; } = new(Console.Error);

    public static LogPrinter Standard { get; } = new(Console.Out, Errors);

    /// <summary>How many lines were dropped.</summary>
    public int Refused => Volatile.Read(ref refused);

    public void Print(LogMessage message) =>
        Line($"{Clock.Now:HH:mm:ss.fff} [{message.Type}] {message.Text}\n{message.StackTrace}".TrimEnd());

    /// <summary>Queues the line for the printer's thread, or drops it where too many are waiting.</summary>
    public void Line(string text)
    {
        Interlocked.Increment(ref unwritten);
        StartWriting();
        if (waiting.TryAdd(text)) return;
        Written();
        Drop();
    }

    /// <summary>Waits until every line queued so far has been written or dropped; false when <paramref name="most"/> passed first.</summary>
    public bool Flush(TimeSpan most)
    {
        var until = Environment.TickCount64 + (long)most.TotalMilliseconds;
        lock (gate)
        {
            while (Interlocked.Read(ref unwritten) > 0)
            {
                var left = until - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(gate, TimeSpan.FromMilliseconds(left))) return Interlocked.Read(ref unwritten) == 0;
            }
        }
        return true;
    }

    /// <summary>Gives the lines of both printers the time that a closing program can spare.</summary>
    public static void FlushAll()
    {
        var most = TimeSpan.FromSeconds(2);
        Standard.Flush(most);
        Errors.Flush(most);
    }

    private void StartWriting()
    {
        if (Volatile.Read(ref writer) is not null) return;
        lock (gate)
        {
            if (writer is not null) return;
            // A background thread: one stuck in a write does not keep the program from ending.
            writer = new Thread(Write) { IsBackground = true, Name = "Log printer" };
            writer.Start();
        }
    }

    private void Write()
    {
        foreach (var text in waiting.GetConsumingEnumerable())
        {
            if (!DroppingWriter.Try(() => output.WriteLine(text))) Drop();
            Written();
        }
    }

    private void Drop()
    {
        if (Interlocked.Increment(ref refused) == 1) fallback?.Line(DroppingLines);
    }

    private void Written()
    {
        if (Interlocked.Decrement(ref unwritten) > 0) return;
        lock (gate) Monitor.PulseAll(gate);
    }
}
