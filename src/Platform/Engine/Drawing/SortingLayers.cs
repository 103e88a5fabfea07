namespace Engine;

/// <summary>The order of the named layers, back to front. A name that is not among them is drawn with <see cref="Default"/>.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly Dictionary<string, int> ranks = [];

    /// <summary>To be called at load time, before anything is put on a layer.</summary>
    public static void Define(IEnumerable<string> backToFront)
    {
        ranks.Clear();
        foreach (var name in backToFront) ranks.Add(name, ranks.Count + 1);
    }

    public static bool IsDefined(string name) => ranks.ContainsKey(name);

    public static int RankOf(string name) => ranks.TryGetValue(name, out var rank) ? rank : ranks.GetValueOrDefault(Default);
}
