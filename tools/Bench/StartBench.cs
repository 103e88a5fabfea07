/*
 * Times a launch from just before the process starts until it prints its first-frame line, then
 * kills it. The fastest of several launches is the figure, and each uses the data folder of a
 * Handset made for it.
 */
using System.Diagnostics;
using Harness;
using TurnipHollow.Desktop;

namespace Bench;

/// <summary>Starts the built executable, and waits for its first frame.</summary>
internal static class StartBench
{
    private const int Starts = 5;

    public static void Measure(Table table) =>
        table.Add("the executable shows its title", Enumerable.Range(0, Starts).Min(_ => Start()), "ms", 1200);

    private static double Start()
    {
        using var handset = new Handset();
        var launch = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "TurnipHollow"), ["--data-dir", handset.DataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(launch)!;
        string line;
        // A null line means the output ended before the first frame, so the error stream becomes
        // the message.
        do line = game.StandardOutput.ReadLine() ?? throw new InvalidOperationException(game.StandardError.ReadToEnd());
        while (!line.EndsWith(FrameLoop.FirstFrameLine, StringComparison.Ordinal));
        watch.Stop();
        game.Kill();
        // Kill does not wait, and the handset is disposed on return, so the process must have
        // ended by then.
        game.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }
}
