using Harness;

namespace Tests.Tools;

/// <summary>The harness's limit on waiting, on a clock that the test turns: it waits for the machine, and gives up on stuck work.</summary>
public sealed class PatienceTests
{
    private static readonly TimeSpan slice = TimeSpan.FromSeconds(0.1);

    /// <summary>In each slice of waiting the process may be at work, and the machine stalled, for some of the slice's seconds.</summary>
    [Theory]
    [InlineData("slow work keeps the processor busy", 0.1, 0.1, 0, 0, true)]
    [InlineData("the process is given no processor", 72, 0, 0, 0, true)]
    [InlineData("the machine stalls for memory or the disk", 0.1, 0, 0.1, 0, true)]
    [InlineData("a piece of work finishes every 20 s", 0.1, 0, 0, 200, true)]
    [InlineData("nothing moves", 0.1, 0, 0, 0, false)]
    [InlineData("the machine stalls for a tenth of the time", 0.1, 0, 0.01, 0, false)]
    public void A_wait_fails_only_once_nothing_has_moved_for_the_limit(
        string what, double wall, double processor, double stalled, int slicesToProgress, bool waited)
    {
        const int fiveMinutes = 3000;
        var gauge = new Gauge(wall, processor, stalled);
        var (slices, progress) = (0, 0L);
        var ended = new Patience(Patience.Limit, gauge.Read, slice).Wait(
            _ =>
            {
                gauge.Turn();
                if (++slices % (slicesToProgress > 0 ? slicesToProgress : int.MaxValue) == 0) progress++;
                return slices >= fiveMinutes;
            },
            () => progress);

        Assert.True(ended == waited, what);
        // Stuck work is given up on within a slice of the limit, on the turned clock.
        if (!waited) Assert.InRange(gauge.Now.Wall - gauge.Now.Stalled, Patience.Limit, Patience.Limit + 2 * slice);
    }

    [Fact]
    public void Work_that_keeps_the_processor_busy_without_finishing_is_given_up_on_after_the_backstop()
    {
        var gauge = new Gauge(wall: 0.1, processor: 0.1, stalled: 0);
        Assert.False(new Patience(Patience.Limit, gauge.Read, slice).Wait(_ => gauge.Turn(), () => 0));
        Assert.InRange(gauge.Now.Wall, Patience.Backstop, Patience.Backstop + 2 * slice);
    }

    [Fact]
    public void A_frame_waits_for_slow_background_work_and_names_work_that_is_stuck()
    {
        using var release = new ManualResetEventSlim();
        var gauge = new Gauge(wall: 0.5, processor: 0.5, stalled: 0) { TurnsWhenRead = true, Stopped = true };
        using var handset = new Handset { Patience = new Patience(Patience.Limit, gauge.Read, TimeSpan.Zero) };
        var message = "";
        handset.Run(player =>
        {
            // Busy for two minutes on the turned clock, four times the limit, before it finishes.
            gauge.Then(240, () => release.Set());
            Background.Run(release.Wait);
            player.Frame();

            release.Reset();
            gauge.Busy = false;
            gauge.Then(int.MaxValue, () => { });
            Background.Run(release.Wait);
            message = Assert.Throws<TimeoutException>(() => player.Frame()).Message;
            gauge.Stopped = true;
            release.Set();
        });
        Assert.StartsWith("Background work does not end: ", message);
        Assert.Contains($"{nameof(PatienceTests)}.{nameof(A_frame_waits_for_slow_background_work_and_names_work_that_is_stuck)}", message);
    }

    /// <summary>Running totals that move on by the given seconds each time the clock is turned.</summary>
    private sealed class Gauge(double wall, double processor, double stalled)
    {
        private int turnsLeft = -1;
        private Action? then;

        public Patience.Reading Now { get; private set; }

        public bool Busy { get; set; } = true;

        /// <summary>For a waiter that cannot turn the clock itself.</summary>
        public bool TurnsWhenRead { get; init; }

        /// <summary>No time passes: the harness then waits as on the real clock.</summary>
        public bool Stopped { get; set; }

        /// <summary>Starts the clock, and stops it again to run <paramref name="action"/> after so many turns.</summary>
        public void Then(int turns, Action action) => (turnsLeft, then, Stopped) = (turns, action, false);

        public bool Turn()
        {
            if (Stopped) return false;
            Now = new(Now.Wall + TimeSpan.FromSeconds(wall), Now.Processor + TimeSpan.FromSeconds(Busy ? processor : 0),
                Now.Stalled + TimeSpan.FromSeconds(stalled));
            if (--turnsLeft != 0) return false;
            Stopped = true;
            then?.Invoke();
            return false;
        }

        public Patience.Reading Read()
        {
            if (TurnsWhenRead) Turn();
            return Now;
        }
    }
}
