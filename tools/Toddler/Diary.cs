using System.Runtime.CompilerServices;

namespace Toddler;

/// <summary>
/// What came of one seed. It is made of library types, which every run of the application shares. The play writes it, and so
/// does whoever waits for the play when the play stops moving, while the play may still be writing: every reading and writing
/// goes through one gate, and what is read is a copy.
/// </summary>
public sealed class Diary(int seed)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, double> faults = [];
    private readonly Dictionary<string, int> tally = [];

    /// <summary>Frames played so far, for a waiter on another thread to see that the play moves on.</summary>
    private readonly StrongBox<long> played = new();

    public int Seed => seed;

    /// <summary>Every broken promise, with the second of play at which it was first seen.</summary>
    public IReadOnlyDictionary<string, double> Faults
    {
        get
        {
            lock (gate) return new Dictionary<string, double>(faults);
        }
    }

    /// <summary>How often each sound was heard and each event happened, which shows what the play has reached.</summary>
    public IReadOnlyDictionary<string, int> Tally
    {
        get
        {
            lock (gate) return new Dictionary<string, int>(tally);
        }
    }

    /// <summary>The names and places of what the farm has promised to bring back; empty when it has promised nothing.</summary>
    internal List<(string Name, float X)> Kept { get; } = [];

    /// <summary>Set by whoever waits for the play, to end it at the next frame.</summary>
    internal CancellationTokenSource Stop { get; } = new();

    public double Seconds => Frames() * Player.FrameTime;

    public void Count(string what)
    {
        lock (gate) tally[what] = tally.GetValueOrDefault(what) + 1;
    }

    internal long Frames() => Interlocked.Read(ref played.Value);

    internal void CountFrame()
    {
        Count("frames");
        Interlocked.Increment(ref played.Value);
    }

    public void Fault(string what)
    {
        lock (gate) faults.TryAdd(what, Seconds);
    }

    /// <summary>Whether a fault has been written that begins so.</summary>
    internal bool HasFaultStartingWith(string beginning)
    {
        lock (gate)
        {
            foreach (var known in faults.Keys)
            {
                if (known.StartsWith(beginning, StringComparison.Ordinal)) return true;
            }
            return false;
        }
    }

    public override string ToString() => string.Concat(Faults.Select(fault => $"seed {Seed} at {fault.Value:0.0} s: {fault.Key}\n"));
}
