using System.Diagnostics;

namespace Bench;

internal static class Timing
{
    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The mean of the best round, which is the one that the rest of the machine disturbed least.</summary>
    public static double PerFrame(Action frame, int frames = 120, int rounds = 8) =>
        Enumerable.Range(0, rounds).Min(_ => Enumerable.Range(0, frames).Average(_ => Milliseconds(frame)));
}
