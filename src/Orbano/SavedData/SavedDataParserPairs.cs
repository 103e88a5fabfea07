using System.Text.Json;

namespace Orbano;

/// <summary>The saved-data file as it is read.</summary>
public sealed class SavedDataParserPairs
{
    private static readonly JsonDocumentOptions relaxed = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public List<SavedDataParserPair> pairs = [];

    /// <summary>Of a key that stands twice, the later value holds. A pair without a text key and a text value counts as missing.</summary>
    public Dictionary<string, string> ToDictionary()
    {
        var table = new Dictionary<string, string>(pairs.Count);
        foreach (var pair in pairs)
        {
            if (pair is { k: not null, v: not null }) table[pair.k] = pair.v;
        }
        return table;
    }

    /// <exception cref="JsonException">The text is not JSON, or not a list of pairs.</exception>
    public static SavedDataParserPairs Read(string text)
    {
        using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'), relaxed);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException($"Expected the pairs, found {root.ValueKind}.");
        var record = new SavedDataParserPairs();
        if (!root.TryGetProperty(nameof(pairs), out var list) || list.ValueKind == JsonValueKind.Null) return record;
        if (list.ValueKind != JsonValueKind.Array) throw new JsonException($"Expected a list of pairs, found {list.ValueKind}.");
        foreach (var pair in list.EnumerateArray())
        {
            if (pair.ValueKind == JsonValueKind.Null) continue;
            if (pair.ValueKind != JsonValueKind.Object) throw new JsonException($"Expected a pair, found {pair.ValueKind}.");
            record.pairs.Add(new SavedDataParserPair { k = TextOf(pair, "k"), v = TextOf(pair, "v") });
        }
        return record;
    }

    private static string? TextOf(JsonElement pair, string name) =>
        pair.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}

/// <summary>One key and its value.</summary>
public sealed class SavedDataParserPair
{
    public string? k;
    public string? v;
}
