namespace TurnipHollow.Desktop;

/// <summary>
/// Keeps frames on a steady beat whatever the monitor's rate. A frame that is a little late is made up for by the next;
/// after a stall the beat starts anew, so that the farm never races to catch up.
/// </summary>
public sealed class FramePacer
{
    private TimeSpan due;

    /// <summary>How long to sleep, at <paramref name="now"/>, before the next frame.</summary>
    public TimeSpan Rest(TimeSpan now, int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        due += period;
        if (now - due > period) due = now;
        return due > now ? due - now : TimeSpan.Zero;
    }
}
