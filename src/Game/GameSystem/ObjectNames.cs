/*
 * Turns the farm's made objects into one JSON text and back. On saving, TouchController calls
 * AddName for each object to keep, then SaveToString. On opening, it passes the stored text to
 * Read and walks the three lists together, building a template path from folder and name for each
 * position. Index i must therefore mean the same object name in all three.
 */
using System.Text.Json;

/// <summary>The saved list of made objects: for each name, its template's folder and its positions, in three lists side by side.</summary>
public sealed class ObjectNames
{
    public List<string> names = [];
    public List<string> types = [];
    public List<ObjectData> pos = [];

    /// <summary>
    /// The result is stored and later becomes the folder in the template's path, so changing a
    /// string also affects existing saves.
    /// </summary>
    public static string GetTypeString(CharacterControl control) => control.type switch
    {
        Kind.HAT => "Hats",
        Kind.FACE => "Glasses",
        Kind.FOOD => "Food",
        Kind.CHARACTER => "Characters",
        _ => "Items",
    };

    /// <summary>Reads entry by entry, so that one that is damaged costs only itself.</summary>
    public static ObjectNames Read(string? text)
    {
        try
        {
            // Save stores an empty text when there is nothing to keep; here that becomes an empty
            // object and so three empty lists.
            using var document = JsonDocument.Parse(string.IsNullOrEmpty(text) ? "{}" : text);
            var root = document.RootElement;
            // A damaged position entry becomes an empty ObjectData rather than being dropped,
            // which keeps the later indexes aligned. The lists are filled before the document is
            // disposed.
            return new ObjectNames
            {
                names = [.. Entries(root, nameof(names)).Select(entry => entry.ToString())],
                types = [.. Entries(root, nameof(types)).Select(entry => entry.ToString())],
                pos = [.. Entries(root, nameof(pos))
                    .Select(entry => Json.TryRead<ObjectData>(entry.GetRawText(), out var data) ? data : new())],
            };
        }
        catch (JsonException exception)
        {
            Log.Warning($"The saved objects cannot be read: {exception.Message}");
            return new ObjectNames();
        }
    }

    public void AddName(CharacterControl control)
    {
        // Only a new name extends the lists, and it extends all three; a repeated name just gains
        // a position.
        if (!names.Contains(control.name))
        {
            names.Add(control.name);
            types.Add(GetTypeString(control));
            pos.Add(new ObjectData());
        }
        pos[names.IndexOf(control.name)].AddPos(control);
    }

    public string SaveToString() => Json.Write(this);

    private static JsonElement[] Entries(JsonElement root, string key) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty(key, out var list) && list.ValueKind == JsonValueKind.Array
            ? [.. list.EnumerateArray()]
            : [];
}
