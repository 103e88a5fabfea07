using System.Diagnostics;
using TurnipHollow.Desktop;
using static SDL.SDL3;

namespace Bench;

/// <summary>
/// What a still picture costs: frames at the executable's own pace, each put in the window, and the processor time of every
/// thread of the process, the graphics driver's among them, over the time that passed.
/// </summary>
internal static class Idling
{
    private static readonly TimeSpan span = TimeSpan.FromSeconds(10);

    /// <summary>The cores kept busy, and the frames a second that were kept up.</summary>
    public static Pace Measure(Action frame)
    {
        var (pacer, watch, busy) = (new FramePacer(), Stopwatch.StartNew(), Busy());
        var frames = 0;
        for (; watch.Elapsed < span; frames++)
        {
            SDL_DelayNS((ulong)pacer.Rest(watch.Elapsed, Clock.TargetFrameRate).TotalNanoseconds);
            frame();
        }
        var seconds = watch.Elapsed.TotalSeconds;
        return new((Busy() - busy).TotalSeconds / seconds, frames / seconds);
    }

    /// <summary>
    /// Rates that differ by more than this make the cores of the two incomparable: a loop that keeps up fewer frames a second
    /// draws less often, and so keeps fewer cores busy however dear each frame is.
    /// </summary>
    public static bool Differ(IEnumerable<Pace> paces) =>
        paces.Max(pace => pace.FramesPerSecond) > 1.1 * paces.Min(pace => pace.FramesPerSecond);

    public readonly record struct Pace(double Cores, double FramesPerSecond)
    {
        /// <summary>The processor time of one frame, which compares at any frame rate.</summary>
        public double MillisecondsAFrame => Cores / FramesPerSecond * 1000;
    }

    private static TimeSpan Busy()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }
}
