namespace Orbano;

/// <summary>How a file operation ended.</summary>
public enum FileTaskCode { NotCompleted, Success, FileNotFound, Error }

/// <summary>
/// Reads and writes whole text files on workers and reports on the main thread. Operations on one path run in the order
/// they were asked for; different paths run side by side.
/// </summary>
public sealed class FileWrapper : KeptComponent<FileWrapper>
{
    private const int MAX_OPERATIONS_PER_PATH = 1024;

    /// <summary>Far more than a saved log or a cached document takes. A longer file, a pipe or a device is an error, unread.</summary>
    public const int LARGEST_FILE_BYTES = 64 << 20;

    /// <summary>The head of each queue is running. The table is its own lock.</summary>
    private static readonly Dictionary<string, Queue<FileData>> pending_operations = [];

    public delegate void OnFileSavedCallback(FileTaskCode code);

    public delegate void OnFileReadCallback(FileTaskCode code, string text);

    /// <summary>A write that fails leaves the old file as it was.</summary>
    public static void WriteFileAsync(string? path, string contents, OnFileSavedCallback? callback = null) =>
        Write(path, file => DurableFile.Write(file, contents), callback);

    public static void AppendFileAsync(string? path, string contents, OnFileSavedCallback? callback = null) =>
        Write(path, file => DurableFile.Append(file, contents, LARGEST_FILE_BYTES), callback);

    public static void ReadFileAsync(string? path, OnFileReadCallback? callback) => Queue(new FileData(path ?? "", Read, callback));

    public static async void Serialize(string? path, object? obj, Action<FileTaskCode>? callback = null)
    {
        var json = await Background.Run(() => ToJson(obj));
        if (json is null) callback?.Invoke(FileTaskCode.Error);
        else WriteFileAsync(path, json, code => callback?.Invoke(code));
    }

    /// <summary>The callback receives null when the file is missing or does not parse.</summary>
    public static void Deserialize<T>(string? path, Action<T?> callback) where T : class => ReadFileAsync(path, async (code, text) =>
        callback(code == FileTaskCode.Success ? await Background.Run(() => Json.TryRead<T>(text, out var record) ? record : null) : null));

    private static string? ToJson(object? record)
    {
        try
        {
            return record is null ? null : Json.Write(record);
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static (FileTaskCode, string) Read(string path)
    {
        try
        {
            return (FileTaskCode.Success, DurableFile.ReadText(path, LARGEST_FILE_BYTES));
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return (FileTaskCode.FileNotFound, "");
        }
    }

    private static void Write(string? path, Action<string> write, OnFileSavedCallback? callback)
    {
        Queue(new FileData(path ?? "", Work, (code, _) => callback?.Invoke(code)));

        (FileTaskCode, string) Work(string file)
        {
            write(file);
            return (FileTaskCode.Success, "");
        }
    }

    private static void Queue(FileData operation)
    {
        if (operation.path == "") operation.callback?.Invoke(FileTaskCode.FileNotFound, "");
        else if (!TryEnqueue(operation)) operation.callback?.Invoke(FileTaskCode.Error, "");
    }

    private static bool TryEnqueue(FileData operation)
    {
        lock (pending_operations)
        {
            if (pending_operations.TryGetValue(operation.path, out var queue))
            {
                if (queue.Count >= MAX_OPERATIONS_PER_PATH) return false;
                queue.Enqueue(operation);
                return true;
            }
            pending_operations[operation.path] = new([operation]);
        }
        Background.Run(() => RunInTurn(operation));
        return true;
    }

    private static void RunInTurn(FileData first)
    {
        for (var operation = first; operation is not null; operation = Next(first.path)) operation.Run();
    }

    private static FileData? Next(string path)
    {
        lock (pending_operations)
        {
            var queue = pending_operations[path];
            queue.Dequeue();
            if (queue.TryPeek(out var next)) return next;
            pending_operations.Remove(path);
            return null;
        }
    }

    /// <summary>One operation: what to do to a file on a worker, and whom to tell on the main thread.</summary>
    private sealed record FileData(string path, Func<string, (FileTaskCode Code, string Text)> work, OnFileReadCallback? callback)
    {
        public void Run()
        {
            (FileTaskCode Code, string Text) outcome;
            try
            {
                outcome = work(path);
            }
            catch (Exception exception)
            {
                Log.Warning($"FileWrapper: {path}: {exception.Message}");
                outcome = (FileTaskCode.Error, "");
            }
            MainThread.Post(() => callback?.Invoke(outcome.Code, outcome.Text));
        }
    }
}
