namespace Android.Tools;

/// <summary>Knocks on the main thread from a timer and reports, once per stall, a knock that goes unanswered for too long.</summary>
public sealed class StallWatchdog : IDisposable
{
    /// <summary>Checks are counted as well as time, so that a machine coming out of sleep is not taken for a stall.</summary>
    public const int ChecksPerLimit = 6;

    private readonly TimeSpan limit;
    private readonly TimeProvider time;
    private readonly Action<string> report;
    private readonly Action answer;
    private readonly ITimer timer;
    private readonly Lock gate = new();
    private volatile bool answered = true;
    private DateTimeOffset knockedAt;
    private int checksSinceKnock;
    private bool reported;

    public StallWatchdog(TimeSpan limit, TimeProvider time, Action<string> report)
    {
        (this.limit, this.time, this.report) = (limit, time, report);
        answer = () => answered = true;
        timer = time.CreateTimer(_ => Check(), null, limit / ChecksPerLimit, limit / ChecksPerLimit);
    }

    /// <summary>Returns once no knock is under way: a check that outlived its application would run code that is gone.</summary>
    public void Dispose() => timer.DisposeAsync().AsTask().Wait();

    private void Check()
    {
        lock (gate)
        {
            if (answered) Knock();
            else if (App.IsPaused) StartCounting();
            else if (++checksSinceKnock >= ChecksPerLimit && !reported && time.GetUtcNow() - knockedAt >= limit) Report();
        }
    }

    private void Knock()
    {
        (answered, reported) = (false, false);
        StartCounting();
        MainThread.Post(answer);
    }

    private void StartCounting() => (knockedAt, checksSinceKnock) = (time.GetUtcNow(), 0);

    private void Report()
    {
        reported = true;
        report($"Application not responding for at least {limit.TotalMilliseconds:0} ms.");
    }
}
