namespace Engine;

/// <summary>The order of the named layers, back to front. A name that is not among them is drawn with <see cref="Default"/>.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly Dictionary<string, int> ranks = [];

    /// <summary>The last of the layers at the back whose sprites that stand still are drawn once and kept while they do.</summary>
    internal static int LastSceneryRank { get; private set; }

    /// <summary>To be called at load time, before anything is put on a layer.</summary>
    /// <param name="sceneryUpTo">
    /// The front one of the layers at the back that hold mostly scenery, whose sprites are kept once they stand still. What
    /// moves on them, and what is drawn over it, is drawn in each frame. None if null.
    /// </param>
    public static void Define(IEnumerable<string> backToFront, string? sceneryUpTo = null)
    {
        ranks.Clear();
        foreach (var name in backToFront) ranks.Add(name, ranks.Count + 1);
        LastSceneryRank = sceneryUpTo is null ? 0 : ranks[sceneryUpTo];
    }

    public static bool IsDefined(string name) => ranks.ContainsKey(name);

    public static int RankOf(string name) => ranks.TryGetValue(name, out var rank) ? rank : ranks.GetValueOrDefault(Default);
}
