namespace Orbano.Utils;

/// <summary>The frame times of the framework's timers. Neither is ever zero, so a timer always advances.</summary>
public static class TimeUtils
{
    public const float DEFAULT_UNSCALED_DELTA_TIME_CAP = 5;

    public static float capped_unscaled_delta_time => CappedAt(Clock.MaximumDelta);

    public static float unscaled_delta_time => CappedAt(AppConfig.settings?.unscaled_delta_time_cap ?? DEFAULT_UNSCALED_DELTA_TIME_CAP);

    private static float CappedAt(float cap) => Math.Max(Math.Min(Clock.UnscaledDelta, cap), float.Epsilon);
}
