using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace TurnipHollow.Desktop;

/// <summary>Runs frames until the window is closed or the process is asked to end.</summary>
internal sealed class FrameLoop : IDisposable
{
    public const string FirstFrameLine = "The first frame is on the screen.";

    private readonly PosixSignalRegistration[] signals;
    private volatile bool signalled;

    public FrameLoop() => signals = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public void Run(Window window)
    {
        var events = new EventPump(window);
        var pacer = new FramePacer();
        var watch = Stopwatch.StartNew();
        var previous = TimeSpan.Zero;
        while (!events.Closed && !signalled)
        {
            SDL_DelayNS((ulong)pacer.Rest(watch.Elapsed, Clock.TargetFrameRate).TotalNanoseconds);
            events.Drain();
            var now = watch.Elapsed;
            // Steps go on while minimised, as paused ones, so that the time away never lands in a frame.
            App.Step((now - previous).TotalSeconds);
            previous = now;
            if (!events.Minimised) window.Present();
            if (Clock.FrameCount == 1 && !App.IsPaused) Log.Info(FirstFrameLine);
        }
    }

    public void Dispose()
    {
        foreach (var signal in signals) signal.Dispose();
    }

    /// <summary>The first signal ends the loop in good order; a second one is not held back.</summary>
    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !signalled;
        signalled = true;
    });
}
