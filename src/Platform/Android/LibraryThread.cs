using System.Collections.Concurrent;

namespace Android;

/// <summary>
/// The thread from which a library calls back, in order. It ends with the application, which waits for it: nothing of a closed
/// application may still run when its code is let go.
/// </summary>
internal sealed class LibraryThread
{
    private const int MostWaiting = 4096;
    private static readonly TimeSpan LongestLastCall = TimeSpan.FromSeconds(10);

    private readonly BlockingCollection<Task> waiting = new();
    private readonly Lock gate = new();
    private readonly Thread worker;

    public LibraryThread(string name)
    {
        worker = new Thread(Work) { Name = name, IsBackground = true };
        worker.Start();
        Device.Closing += End;
    }

    public void Post(Action action)
    {
        lock (gate)
        {
            if (!waiting.IsAddingCompleted && waiting.Count < MostWaiting) waiting.Add(Background.Track(new Task(() => Guard.Run(action))));
        }
    }

    private void End()
    {
        lock (gate) waiting.CompleteAdding();
        if (Thread.CurrentThread != worker && !worker.Join(LongestLastCall)) Log.Warning($"{worker.Name} is still busy at the end.");
    }

    private void Work()
    {
        foreach (var task in waiting.GetConsumingEnumerable()) task.RunSynchronously(TaskScheduler.Default);
    }
}
