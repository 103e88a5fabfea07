namespace Faults;

/// <summary>For tests: the way to make the steps of durable files fail. The shipped program does not reference it.</summary>
public static class FileFaults
{
    /// <summary>Runs before each step, on the thread that takes it, with the path. What it throws, the step throws.</summary>
    public static Action<FileStep, string>? Fault
    {
        get => DurableFile.Fault;
        set => DurableFile.Fault = value;
    }

    /// <summary>
    /// Hears the system's answer to each flush of a file or a folder, after the call, with the path and the error number (0 when
    /// it succeeded), and gives the error to act on in its place.
    /// </summary>
    public static Func<string, int, int>? Flushes
    {
        get => DiskFlush.Heard;
        set => DiskFlush.Heard = value;
    }
}
