namespace Engine;

/// <summary>Short work off the main thread, such as a file write. Quitting waits for it, and so does a stepped frame.</summary>
public static class Background
{
    private static readonly object gate = new();
    private static int running;

    public static Task Run(Action work) => Start(new Task(work));

    public static Task<T> Run<T>(Func<T> work) => Start(new Task<T>(work));

    /// <summary>Counts a task that was started elsewhere as background work.</summary>
    public static T Track<T>(T task) where T : Task
    {
        lock (gate) running++;
        task.ContinueWith(static _ => Finished(), TaskScheduler.Default);
        return task;
    }

    /// <summary>Blocks until no work is left; false when <paramref name="limit"/> passed without any finishing.</summary>
    public static bool WaitUntilIdle(TimeSpan limit)
    {
        lock (gate)
        {
            while (running > 0)
            {
                if (!Monitor.Wait(gate, limit)) return false;
            }
            return true;
        }
    }

    /// <summary>The work counts as running until whoever awaits it has been queued for the main thread.</summary>
    private static T Start<T>(T task) where T : Task
    {
        Track(Task.Run(() => task.RunSynchronously(TaskScheduler.Default)));
        return task;
    }

    private static void Finished()
    {
        lock (gate)
        {
            running--;
            Monitor.PulseAll(gate);
        }
    }
}
