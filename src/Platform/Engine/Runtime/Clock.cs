namespace Engine;

/// <summary>
/// All time in the application, in seconds. Frame time stands still while the application is paused;
/// real time, which is the device's own, does not.
/// </summary>
public static class Clock
{
    /// <summary>The longest that one frame can count for in <see cref="Delta"/>.</summary>
    public const float MaximumDelta = 0.1f;

    private static readonly Alarms frameAlarms = new();
    private static readonly Alarms realAlarms = new();

    /// <summary>This frame's length, capped and scaled by <see cref="Scale"/>.</summary>
    public static float Delta { get; private set; }

    /// <summary>This frame's length, neither capped nor scaled.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>This step's length, also while paused.</summary>
    public static float RealDelta { get; private set; }

    public static double Time { get; private set; }

    public static double UnscaledTime { get; private set; }

    public static double RealTime { get; private set; }

    public static long FrameCount { get; private set; }

    public static float Scale { get; set; } = 1;

    /// <summary>The frames a second that the host is to run.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Where the date comes from; the host may hand in another.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    public static DateTime Now => Calendar.GetLocalNow().DateTime;

    /// <summary>Completes on the main thread after that much unscaled frame time. Any thread may ask.</summary>
    public static Task Delay(double seconds)
    {
        var done = new TaskCompletionSource();
        AfterFrameTime(seconds, done.SetResult);
        return done.Task;
    }

    /// <summary>
    /// Runs <paramref name="action"/> on the main thread after that much unscaled frame time. Any thread may ask. Setting the same
    /// action again allocates nothing, so a wait that looks again and again costs no garbage.
    /// </summary>
    public static void AfterFrameTime(double seconds, Action action) => frameAlarms.Set(UnscaledTime + seconds, action);

    /// <summary>Runs <paramref name="action"/> on the main thread after that much real time, paused or not. Any thread may ask.</summary>
    public static void AfterRealTime(double seconds, Action action) => realAlarms.Set(RealTime + seconds, action);

    internal static void Advance(double seconds, bool paused)
    {
        RealDelta = (float)seconds;
        RealTime += seconds;
        UnscaledDelta = paused ? 0 : RealDelta;
        Delta = Math.Min(UnscaledDelta, MaximumDelta) * Scale;
        UnscaledTime += paused ? 0 : seconds;
        Time += Delta;
        if (!paused) FrameCount++;
    }

    internal static void RingAlarms()
    {
        realAlarms.Ring(RealTime);
        frameAlarms.Ring(UnscaledTime);
    }

    private sealed class Alarms
    {
        private readonly PriorityQueue<Action, (double Due, long Turn)> waiting = new();
        private long turn;

        public void Set(double due, Action action)
        {
            lock (waiting) waiting.Enqueue(action, (due, turn++));
        }

        public void Ring(double now)
        {
            var firstNew = Interlocked.Read(ref turn);
            while (TakeDue(now, firstNew) is { } action) Guard.Run(action);
        }

        private Action? TakeDue(double now, long firstNew)
        {
            lock (waiting) return waiting.TryPeek(out _, out var at) && at.Due <= now && at.Turn < firstNew ? waiting.Dequeue() : null;
        }
    }
}
