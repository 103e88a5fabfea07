namespace Engine;

/// <summary>
/// A table of texts kept in one JSON file, written in the background. Any thread may use it. A file that cannot be read is left as
/// it is: the table then lives in memory alone, so that the file is still there once it can be read again.
/// </summary>
public sealed class KeyValueFile
{
    private readonly string path;
    private readonly Dictionary<string, string> values;
    private readonly WorkQueue writes = new();
    private readonly bool held;
    private bool changed;

    public KeyValueFile(string path)
    {
        this.path = path;
        values = Load(path, out held);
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
        if (!held && !Device.InMemory && Volatile.Read(ref changed)) writes.Add(Write);
    }

    /// <summary>Blocks until the writes started so far have ended; false when <paramref name="limit"/> passed first.</summary>
    public bool Wait(TimeSpan limit) => writes.Wait(limit);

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

    private static Dictionary<string, string> Load(string path, out bool held)
    {
        var file = DurableFile.Inspect(path, Json.Read<Dictionary<string, string>>);
        if (file.State == FileState.Unreadable)
            Log.Warning($"{path} cannot be read, and is left as it is: nothing is written to it in this run ({file.Failure})");
        held = file.State == FileState.Unreadable || (file.State == FileState.Damaged && !SetAside(path, file.Failure));
        return file.Value ?? [];
    }

    /// <summary>Whether the damaged file is out of the way of the writes to come.</summary>
    private static bool SetAside(string path, string failure)
    {
        try
        {
            Log.Warning($"{path} is damaged and was set aside as {DurableFile.SetAside(path)}: {failure}");
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"{path} is damaged, nor could it be set aside, and nothing is written to it in this run: {exception.Message}");
            return false;
        }
    }
}
