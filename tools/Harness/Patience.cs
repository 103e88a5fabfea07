using System.Diagnostics;
using System.Globalization;

namespace Harness;

/// <summary>
/// A limit on waiting that counts only the time in which nothing happened: nothing that is watched moved on, this process used
/// no processor, the machine held nobody up for memory or the disk, and the waiter itself woke when it asked to. On a loaded or
/// stalled machine the wait is therefore never cut short, while work that is stuck is given up on once the process has gone
/// quiet. Work that keeps the processor busy without moving on is given up on after <see cref="Backstop"/> of such time.
/// </summary>
public sealed class Patience(TimeSpan limit, Func<Patience.Reading>? gauge = null, TimeSpan? slice = null)
{
    /// <summary>Enough for any piece of work in a test, had the machine to itself.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    public static readonly TimeSpan Backstop = TimeSpan.FromMinutes(10);

    private static readonly TimeSpan lateness = TimeSpan.FromSeconds(1);
    private static readonly string[] pressures = ["/proc/pressure/memory", "/proc/pressure/io"];

    private readonly Func<Reading> gauge = gauge ?? ReadMachine;
    private readonly TimeSpan slice = slice ?? TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// Calls <paramref name="waitFor"/> with a slice of time until it answers that the wait is over. False once no change of
    /// <paramref name="progress"/> has been seen for the limit in idle time.
    /// </summary>
    public bool Wait(Func<TimeSpan, bool> waitFor, Func<long> progress)
    {
        if (waitFor(slice)) return true;
        var (before, seen) = (gauge(), progress());
        var (idle, awake) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!waitFor(slice))
        {
            var now = gauge();
            if (progress() is var moved && moved != seen) (seen, idle, awake) = (moved, TimeSpan.Zero, TimeSpan.Zero);
            else
            {
                var (spent, wasAwake) = Idle(now.Since(before));
                (idle, awake) = (idle + spent, awake + wasAwake);
                if (idle >= limit || awake >= Backstop) return false;
            }
            before = now;
        }
        return true;
    }

    /// <summary>The idle part of a slice, and the part in which the process was given the processor.</summary>
    private (TimeSpan Idle, TimeSpan Awake) Idle(Reading slept)
    {
        if (slept.Wall > slice + lateness) return (TimeSpan.Zero, TimeSpan.Zero);
        if (slept.Processor * 10 > slept.Wall) return (TimeSpan.Zero, slept.Wall);
        return (slept.Wall - slept.Stalled > TimeSpan.Zero ? slept.Wall - slept.Stalled : TimeSpan.Zero, slept.Wall);
    }

    private static Reading ReadMachine() =>
        new(Stopwatch.GetElapsedTime(0), Environment.CpuUsage.TotalTime, TimeSpan.FromMicroseconds(pressures.Sum(StalledMicroseconds)));

    /// <summary>How long some task on the machine has waited for this resource since it started; zero where that is not told.</summary>
    private static long StalledMicroseconds(string pressure)
    {
        try
        {
            var some = File.ReadLines(pressure).First();
            return long.Parse(some[(some.LastIndexOf("total=", StringComparison.Ordinal) + "total=".Length)..], CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or FormatException)
        {
            return 0;
        }
    }

    /// <summary>Running totals: real time, this process's processor time, and the machine's stalls.</summary>
    public readonly record struct Reading(TimeSpan Wall, TimeSpan Processor, TimeSpan Stalled)
    {
        public Reading Since(Reading start) => new(Wall - start.Wall, Processor - start.Processor, Stalled - start.Stalled);
    }
}
