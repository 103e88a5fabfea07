using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Short work off the main thread, such as a file write. Quitting waits for it, and so does a stepped frame.</summary>
public static class Background
{
    private static readonly object gate = new();
    private static readonly Dictionary<long, string> running = [];
    private static long started, finished;

    /// <summary>Where the work that is still running was started, as type and member, oldest first.</summary>
    public static IReadOnlyList<string> Pending
    {
        get
        {
            lock (gate) return [.. running.OrderBy(work => work.Key).Select(work => work.Value)];
        }
    }

    /// <summary>How many pieces of work have finished so far: what a waiter watches to see that work moves.</summary>
    public static long Finished => Interlocked.Read(ref finished);

    public static Task Run(Action work, [CallerMemberName] string caller = "", [CallerFilePath] string file = "") =>
        Start(new Task(work), caller, file);

    public static Task<T> Run<T>(Func<T> work, [CallerMemberName] string caller = "", [CallerFilePath] string file = "") =>
        Start(new Task<T>(work), caller, file);

    /// <summary>Counts a task that was started elsewhere as background work.</summary>
    public static T Track<T>(T task, [CallerMemberName] string caller = "", [CallerFilePath] string file = "") where T : Task
    {
        long number;
        lock (gate) running.Add(number = ++started, $"{Path.GetFileNameWithoutExtension(file)}.{caller}");
        task.ContinueWith(_ => Finish(number), TaskScheduler.Default);
        return task;
    }

    /// <summary>Blocks until no work is left; false when <paramref name="limit"/> passed without any finishing.</summary>
    public static bool WaitUntilIdle(TimeSpan limit)
    {
        lock (gate)
        {
            while (running.Count > 0)
            {
                if (!Monitor.Wait(gate, limit)) return false;
            }
            return true;
        }
    }

    /// <summary>The work counts as running until whoever awaits it has been queued for the main thread.</summary>
    private static T Start<T>(T task, string caller, string file) where T : Task
    {
        Track(Task.Run(() => task.RunSynchronously(TaskScheduler.Default)), caller, file);
        return task;
    }

    private static void Finish(long number)
    {
        lock (gate)
        {
            running.Remove(number);
            finished++;
            Monitor.PulseAll(gate);
        }
    }
}
