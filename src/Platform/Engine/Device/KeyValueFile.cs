namespace Engine;

/// <summary>
/// A table of texts kept in one JSON file, written in the background. Any thread may use it. A file that cannot be read is left as
/// it is: the table then lives in memory alone, so that the file is still there once it can be read again, unless its owner has
/// the texts from elsewhere and sets it aside.
/// </summary>
public sealed class KeyValueFile
{
    /// <summary>Far more than small texts take. A longer file is not read.</summary>
    private const int LargestFile = 32 << 20;

    private readonly string path;
    private readonly Dictionary<string, string> values;
    private readonly WorkQueue writes = new();
    private volatile bool held;
    private bool changed;

    public KeyValueFile(string path)
    {
        this.path = path;
        var file = DurableFile.Inspect(path, LargestFile, Json.Read<Dictionary<string, string>>);
        values = file.Value ?? [];
        Unreadable = file.State == FileState.Unreadable ? file.Failure : null;
        held = Unreadable is not null || (file.State == FileState.Damaged && !SetAside(path, file.Failure));
    }

    /// <summary>The file's own name, for the log.</summary>
    public string Name => Path.GetFileName(path);

    /// <summary>Why the file could not be read, if it was there and could not: the table then began empty and is not written.</summary>
    public string? Unreadable { get; private set; }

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

    /// <summary>
    /// Renames the file that could not be read out of the way, so that the table is written from now on; for an owner that has
    /// filled it from another copy. Returns the name set aside, or null where that failed and the file stays as it is.
    /// </summary>
    public string? SetAsideUnread()
    {
        if (Unreadable is null) return null;
        try
        {
            var aside = DurableFile.SetAside(path, FileState.Unreadable);
            (Unreadable, held) = (null, false);
            lock (values) changed = true;
            return aside;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"{path} cannot be read, nor set aside, and nothing is written to it in this run: {exception.Message}");
            return null;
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
