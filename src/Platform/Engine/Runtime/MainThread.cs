using System.Collections.Concurrent;

namespace Engine;

/// <summary>The thread that runs the frames, and the way back to it. Awaiting code resumes here, paused or not.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = new();
    private static int id = Environment.CurrentManagedThreadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == id;

    /// <summary>Runs <paramref name="action"/> on the main thread at the start of a coming frame.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    internal static void Claim()
    {
        id = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(new Context());
    }

    /// <summary>Runs what was posted so far. What that posts in turn waits for the next frame.</summary>
    internal static void Drain()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--) Guard.Run(action);
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
