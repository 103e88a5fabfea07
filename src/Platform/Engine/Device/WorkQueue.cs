namespace Engine;

/// <summary>
/// Background work that runs one piece at a time, in the order it was added. A failure is logged and the next piece runs.
/// </summary>
public sealed class WorkQueue
{
    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    public void Add(Action work)
    {
        lock (gate) last = Background.Track(last.ContinueWith(_ => Guard.Run(work), TaskScheduler.Default));
    }

    /// <summary>Blocks until what was added so far has run; false when <paramref name="limit"/> passed first.</summary>
    public bool Wait(TimeSpan limit) => last.Wait(limit);
}
