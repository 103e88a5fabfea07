using TurnipHollow.Launch;

namespace Tests.Executable;

/// <summary>The log goes to whatever the program's output was sent to, and a full disk there costs lines, never the game.</summary>
public sealed class LogPrinterTests
{
    [Fact]
    public void Lines_that_a_full_disk_refuses_are_dropped_and_told_once()
    {
        using var disk = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, 1);
        using var full = new StreamWriter(disk) { AutoFlush = true };
        var told = new StringWriter();
        var printer = new LogPrinter(full, told);

        for (var line = 0; line < 3; line++) printer.Print(new(Severity.Error, $"line {line}", "at Somewhere()"));
        printer.Line("and one of the program's own");

        Assert.Equal(4, printer.Refused);
        Assert.Equal("Turnip Hollow: the log cannot be written, and its lines are dropped." + Environment.NewLine, told.ToString());
    }

    [Fact]
    public void A_line_is_printed_whole_with_its_stack_trace()
    {
        var output = new StringWriter();
        new LogPrinter(output, TextWriter.Null).Print(new(Severity.Exception, "IOException: no", "   at Farm.Save()"));
        Assert.EndsWith(" [Exception] IOException: no\n   at Farm.Save()" + Environment.NewLine, output.ToString());
    }
}
