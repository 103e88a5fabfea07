namespace Orbano;

/// <summary>The saved-data file as it is read.</summary>
public sealed class SavedDataParserPairs
{
    public List<SavedDataParserPair> pairs = [];

    /// <summary>Of a key that stands twice, the later value holds.</summary>
    public Dictionary<string, string> ToDictionary()
    {
        var table = new Dictionary<string, string>(pairs.Count);
        foreach (var pair in pairs)
        {
            if (pair.k is not null) table[pair.k] = pair.v;
        }
        return table;
    }
}

/// <summary>One key and its value.</summary>
public sealed class SavedDataParserPair
{
    public string? k;
    public string v = "";
}
