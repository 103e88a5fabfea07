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
}
