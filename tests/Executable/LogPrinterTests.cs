using System.IO.Pipes;
using TurnipHollow.Launch;

namespace Tests.Executable;

/// <summary>
/// The log goes to whatever the program's output was sent to, and a full disk or a reader that stops reading there costs lines,
/// never the game.
/// </summary>
public sealed class LogPrinterTests
{
    private const string Dropping = "Turnip Hollow: the log cannot be written, and its lines are dropped.";

    /// <summary>Long enough for any line to be written, had the machine to itself: a bound on a hang, not a speed.</summary>
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

    [Fact]
    public void Lines_that_a_full_disk_refuses_are_dropped_and_told_once()
    {
        using var disk = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, 1);
        using var full = new StreamWriter(disk) { AutoFlush = true };
        var told = new StringWriter();
        var fallback = new LogPrinter(told);
        var printer = new LogPrinter(full, fallback);

        for (var line = 0; line < 3; line++) printer.Print(new(Severity.Error, $"line {line}", "at Somewhere()"));
        printer.Line("and one of the program's own");

        Assert.True(printer.Flush(patience) && fallback.Flush(patience));
        Assert.Equal(4, printer.Refused);
        Assert.Equal(Dropping + Environment.NewLine, told.ToString());
    }

    [Fact]
    public void A_line_is_printed_whole_with_its_stack_trace_and_in_order()
    {
        var output = new StringWriter();
        var printer = new LogPrinter(output);
        printer.Print(new(Severity.Exception, "IOException: no", "   at Farm.Save()"));
        printer.Line("and then this");
        Assert.True(printer.Flush(patience));
        Assert.EndsWith(
            " [Exception] IOException: no\n   at Farm.Save()" + Environment.NewLine + "and then this" + Environment.NewLine,
            output.ToString());
    }

    [Fact]
    public void A_pipe_that_nobody_reads_holds_up_no_line_and_costs_those_beyond_what_is_kept()
    {
        using var pipe = new AnonymousPipeServerStream(PipeDirection.Out);
        var reader = new AnonymousPipeClientStream(PipeDirection.In, pipe.ClientSafePipeHandle);
        var told = new StringWriter();
        var fallback = new LogPrinter(told);
        var printer = new LogPrinter(new StreamWriter(pipe) { AutoFlush = true }, fallback);

        // A megabyte, many times what the pipe holds: each call returns, however long the reader sleeps.
        const int Lines = 10_000;
        for (var line = 0; line < Lines; line++) printer.Line(new string('x', 99));

        Assert.False(printer.Flush(TimeSpan.Zero));
        Assert.InRange(printer.Refused, Lines - 4096 - 1000, Lines - 4096);
        Assert.True(fallback.Flush(patience));
        Assert.Equal(Dropping + Environment.NewLine, told.ToString());

        // Once the reader has gone, what still waits meets a broken pipe, and is dropped at once.
        reader.Dispose();
        Assert.True(printer.Flush(patience));
    }
}
