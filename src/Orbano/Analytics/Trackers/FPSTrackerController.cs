using Orbano.Utils;

namespace Orbano;

/// <summary>Averages the frame rate over the run and over each minute, and offers both to one listener.</summary>
public static class FPSTrackerController
{
    public const double SECONDS_IN_MINUTE = 60;

    private static double total_time;
    private static double last_minute_time;
    private static long total_frames;
    private static long last_minute_frames;
    private static long minutes_passed;
    private static IFPSTrackerListener? fps_tracker;

    public static void Init() => (total_time, last_minute_time, total_frames, last_minute_frames) = (0, 0, 0, 0);

    /// <summary>The first listener stays.</summary>
    public static void SetFpsTracker(IFPSTrackerListener tracker) => fps_tracker ??= tracker;

    /// <summary>Completes at most one minute, so those within a very long frame follow on the next frames.</summary>
    public static void Update()
    {
        total_time += TimeUtils.unscaled_delta_time;
        last_minute_time += TimeUtils.unscaled_delta_time;
        total_frames++;
        last_minute_frames++;
        if (total_time < (minutes_passed + 1) * SECONDS_IN_MINUTE) return;

        minutes_passed++;
        var minuteFps = Average(last_minute_frames, last_minute_time);
        (last_minute_time, last_minute_frames) = (0, 0);
        if (fps_tracker?.CanSendEvent() == true)
            fps_tracker.Track((int)(minutes_passed * SECONDS_IN_MINUTE), Average(total_frames, total_time), minuteFps);
    }

    internal static int Average(long frames, double seconds) => seconds > 0 ? (int)Math.Round(frames / seconds) : 0;
}
