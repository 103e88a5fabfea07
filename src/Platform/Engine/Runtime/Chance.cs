namespace Engine;

/// <summary>The one generator behind everything random, so that a seed replays a run. Main thread only.</summary>
public static class Chance
{
    private static Random generator = new(Environment.TickCount ^ Guid.NewGuid().GetHashCode());

    /// <summary>Uniform from 0 up to, but without, 1.</summary>
    public static float Value => generator.NextSingle();

    public static void Seed(int seed) => generator = new Random(seed);

    public static float Between(float low, float high) => low + (high - low) * Value;

    /// <summary>A whole number from <paramref name="low"/> up to, but without, <paramref name="limit"/>.</summary>
    public static int Whole(int low, int limit) => generator.Next(low, limit);

    public static T Pick<T>(IReadOnlyList<T> items) => items[generator.Next(items.Count)];
}
