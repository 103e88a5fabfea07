/*
 * Turns JSON settings files into one flat dictionary of checked texts. Load reads the shipped file
 * and then the overrides into the same dictionary, so the later value wins. For each file, Read
 * parses the text, Take flattens nested objects into dotted keys and Checked tests each value
 * against the rules. What they refuse reaches the caller as a LaunchException that names the file.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace TurnipHollow.Launch;

/// <summary>Reads and checks settings files. A complaint names the key but never its value, which may be a secret.</summary>
public static class SettingsFile
{
    private const string Address = "empty or an https address (http only for this machine)";

    private static readonly JsonDocumentOptions lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// A rule applies to each key that starts with its KeyStart, and a value must pass all that
    /// apply: cipher_init_vector meets its own rule and the one for cipher_. A key that no rule
    /// matches may hold any text. In the patterns, \z refuses a trailing line break, which $ would
    /// let through.
    /// </summary>
    private static readonly (string KeyStart, Func<string, bool> Holds, string Demand)[] rules =
    [
        ("bundle_id", value => Regex.IsMatch(value, @"^\w+(\.\w+)+\z"), "words joined by dots"),
        ("config_url_", value => IsAddress(value) && value is [] or [.., '/'], Address + " that ends in a slash"),
        ("api_host", IsAddress, Address),
        ("analytics_host", IsAddress, Address),
        ("privacy_pages.", IsAddress, Address),
        ("reachability", value => value is "auto" or "online" or "offline", "auto, online or offline"),
        ("console_unlock_digest", value => Regex.IsMatch(value, @"^[0-9a-f]{128}\z"), "128 lowercase hexadecimal digits"),
        ("cipher_init_vector", value => value.Length == 16 && Ascii.IsValid(value), "16 ASCII characters"),
        ("cipher_", value => value.Length > 0, "filled in"),
    ];

    /// <summary>The file beside the executable, overridden key by key by <paramref name="overrides"/>.</summary>
    public static Dictionary<string, string> Load(string? overrides)
    {
        var settings = new Dictionary<string, string>();
        var shipped = Path.Combine(AppContext.BaseDirectory, "settings.json");
        // The shipped file may be missing, but an overrides file that was asked for must exist:
        // reading it fails otherwise, and Read reports that.
        if (File.Exists(shipped)) Read(shipped, settings);
        if (overrides is not null) Read(overrides, settings);
        return settings;
    }

    private static void Read(string path, Dictionary<string, string> settings)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("it must hold one JSON object.");
            Take(document.RootElement, "", settings);
        }
        catch (JsonException problem)
        {
            // The parser counts lines from zero, hence the 1 added. Its own message is left out,
            // as it can quote characters from the file.
            throw new LaunchException($"Invalid settings file '{path}': line {problem.LineNumber + 1} is not valid JSON.");
        }
        catch (Exception problem) when (problem is FormatException or InvalidOperationException)
        {
            throw new LaunchException($"Invalid settings file '{path}': {problem.Message}");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot read the settings file '{path}': {problem.Message}");
        }
    }

    /// <summary>
    /// The prefix carries the path so far: an object "privacy_pages" with a member "x" yields the
    /// key "privacy_pages.x". A known key is tested first, so an object given for it is refused by
    /// Checked rather than entered.
    /// </summary>
    private static void Take(JsonElement group, string prefix, Dictionary<string, string> settings)
    {
        foreach (var property in group.EnumerateObject())
        {
            var key = prefix + property.Name;
            if (Settings.Defaults.ContainsKey(key)) settings[key] = Checked(key, property.Value);
            else if (property.Value.ValueKind == JsonValueKind.Object) Take(property.Value, key + ".", settings);
            else throw new FormatException($"there is no setting '{key}'.");
        }
    }

    private static string Checked(string key, JsonElement element)
    {
        // Numbers, true, false and null are refused too; they are not converted to text.
        var value = element.ValueKind == JsonValueKind.String
            ? element.GetString()!
            : throw new FormatException($"'{key}' must be a text.");
        foreach (var (keyStart, holds, demand) in rules)
        {
            if (key.StartsWith(keyStart, StringComparison.Ordinal) && !holds(value))
            {
                throw new FormatException($"'{key}' must be {demand}.");
            }
        }
        return value;
    }

    /// <summary>
    /// An empty text passes, so an address may be left blank. Otherwise it must be absolute, and
    /// plain http passes only where ThisMachine.Spells accepts the address. Uri gives the scheme in
    /// lower case, so its spelling in the file does not matter.
    /// </summary>
    private static bool IsAddress(string value) => value.Length == 0
        || (Uri.TryCreate(value, UriKind.Absolute, out var address)
        && (address.Scheme == "https" || address.Scheme == "http" && ThisMachine.Spells(address)));
}
