using System.Collections.ObjectModel;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Orbano;

public static partial class SavedData
{
    private const string QUOTE = "\"";
    private const string ESCAPED_QUOTE = "\\\"";

    /// <summary>Objects as they were handed to <see cref="SetJSON"/>, where the file holds them in that form.</summary>
    private static readonly Dictionary<string, string> plain_json = [];

    private static Dictionary<string, string>? table;

    public static IReadOnlyDictionary<string, string> pairs =>
        table ?? (IReadOnlyDictionary<string, string>)ReadOnlyDictionary<string, string>.Empty;

    public static bool HasKey(string key)
    {
        if (!initialized) Init();
        return Find(key) is not null;
    }

    [return: NotNullIfNotNull(nameof(default_val))]
    public static string? GetString(string key, string? default_val = "") => Find(key) ?? default_val;

    public static int GetInt(string key, int default_val = 0) =>
        int.TryParse(Find(key), CultureInfo.InvariantCulture, out var value) ? value : default_val;

    public static double GetDouble(string key, double default_val = 0) =>
        Find(key) is { } text ? MathUtils.ParseDouble(text, default_val) : default_val;

    [return: NotNullIfNotNull(nameof(default_val))]
    public static string? GetJSON(string key, string? default_val = "") => GetString(key, default_val)?.Replace(ESCAPED_QUOTE, QUOTE);

    public static void SetString(string key, string val)
    {
        if (table is null) return;
        table[key] = val;
        plain_json.Remove(key);
        Preferences.Set(key, val);
        MarkModified();
    }

    public static void SetInt(string key, int val) => SetNumber(key, val.ToString(CultureInfo.InvariantCulture));

    /// <summary>In the invariant form, which every culture reads back; older files hold the text of the culture that wrote them.</summary>
    public static void SetDouble(string key, double val) => SetNumber(key, val.ToString(CultureInfo.InvariantCulture));

    public static void SetJSON(string key, string val)
    {
        SetString(key, val.Replace(QUOTE, ESCAPED_QUOTE));
        // A text with backslashes of its own keeps the added ones in the file too, or GetJSON could not tell them apart.
        if (val.StartsWith('{') && !val.Contains('\\')) plain_json[key] = val;
    }

    public static void DeleteKey(string key)
    {
        if (table is null) return;
        table.Remove(key);
        plain_json.Remove(key);
        Preferences.Delete(key);
        MarkModified();
    }

    private static string? Find(string key) => table?.GetValueOrDefault(key) ?? Preferences.Get(key);

    private static void SetNumber(string key, string text)
    {
        SetString(key, text);
        MarkModified();
    }

    private static void MarkModified()
    {
        if (has_modifications) return;
        has_modifications = true;
        time_since_first_modification = 0;
    }
}
