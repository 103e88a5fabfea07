using System.Collections.Concurrent;

namespace Android;

/// <summary>The thread from which a library calls back, in order. It ends with the application.</summary>
internal sealed class LibraryThread
{
    private const int MostWaiting = 4096;

    private readonly BlockingCollection<Task> waiting = new();
    private readonly Lock gate = new();

    public LibraryThread(string name)
    {
        new Thread(Work) { Name = name, IsBackground = true }.Start();
        Device.Closing += () =>
        {
            lock (gate) waiting.CompleteAdding();
        };
    }

    public void Post(Action action)
    {
        lock (gate)
        {
            if (!waiting.IsAddingCompleted && waiting.Count < MostWaiting) waiting.Add(Background.Track(new Task(() => Guard.Run(action))));
        }
    }

    private void Work()
    {
        foreach (var task in waiting.GetConsumingEnumerable()) task.RunSynchronously(TaskScheduler.Default);
    }
}
