using System.Runtime.CompilerServices;

namespace Toddler;

/// <summary>What came of one seed. It is made of library types, which every run of the application shares.</summary>
public sealed class Diary(int seed)
{
    public int Seed => seed;

    /// <summary>Every broken promise, with the second of play at which it was first seen.</summary>
    public Dictionary<string, double> Faults { get; } = [];

    /// <summary>How often each sound was heard and each event happened, which shows what the play has reached.</summary>
    public Dictionary<string, int> Tally { get; } = [];

    /// <summary>The names and places of what the farm has promised to bring back; empty when it has promised nothing.</summary>
    internal List<(string Name, float X)> Kept { get; } = [];

    /// <summary>Set by whoever waits for the play, to end it at the next frame.</summary>
    internal CancellationTokenSource Stop { get; } = new();

    public double Seconds => Tally.GetValueOrDefault("frames") * Player.FrameTime;

    /// <summary>Frames played so far, for a waiter on another thread to see that the play moves on.</summary>
    private readonly StrongBox<long> played = new();

    public void Count(string what) => Tally[what] = Tally.GetValueOrDefault(what) + 1;

    internal long Frames() => Interlocked.Read(ref played.Value);

    internal void CountFrame()
    {
        Count("frames");
        Interlocked.Increment(ref played.Value);
    }

    public void Fault(string what) => Faults.TryAdd(what, Seconds);

    public override string ToString() => string.Concat(Faults.Select(fault => $"seed {Seed} at {fault.Value:0.0} s: {fault.Key}\n"));
}
