using System.Text.Json;

namespace Engine;

/// <summary>A table of texts kept in one JSON file, written in the background. Any thread may use it.</summary>
public sealed class KeyValueFile
{
    private readonly string path;
    private readonly Dictionary<string, string> values;
    private readonly WorkQueue writes = new();
    private bool changed;

    public KeyValueFile(string path)
    {
        this.path = path;
        values = Load(path);
    }

    /// <summary>The text under a key, or null; setting null removes the key.</summary>
    public string? this[string key]
    {
        get
        {
            lock (values) return values.GetValueOrDefault(key);
        }
        set
        {
            lock (values)
            {
                changed |= values.GetValueOrDefault(key) != value;
                if (value is null) values.Remove(key);
                else values[key] = value;
            }
        }
    }

    public void Clear()
    {
        lock (values)
        {
            values.Clear();
            changed = true;
        }
    }

    /// <summary>Starts writing what has changed and returns at once.</summary>
    public void Flush()
    {
        if (Volatile.Read(ref changed)) writes.Add(Write);
    }

    private void Write()
    {
        Dictionary<string, string> snapshot;
        lock (values)
        {
            if (!changed) return;
            changed = false;
            snapshot = new(values);
        }
        try
        {
            DurableFile.Write(path, Json.Write(snapshot, indented: true));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            lock (values) changed = true;
            Log.Error($"Could not write {path}: {exception.Message}");
        }
    }

    private static Dictionary<string, string> Load(string path)
    {
        try
        {
            return File.Exists(path) ? Json.Read<Dictionary<string, string>>(DurableFile.ReadText(path)) : [];
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            Log.Warning($"{path} is damaged and was set aside as {DurableFile.SetAside(path)}: {exception.Message}");
            return [];
        }
    }
}
