using System.Text;
using Orbano.Logging;

namespace Orbano;

public static partial class SavedData
{
    private const int PADDED_LENGTH = 100_000;
    private const int MAX_PENDING_SAVES = 64;
    private static readonly TimeSpan longest_write = TimeSpan.FromSeconds(10);

    private static readonly Queue<(string Text, string Folder)> pending_saves = new();
    private static readonly WorkQueue writer = new();

    /// <summary>Queues a copy of the table for a subfolder of the persistent-data folder.</summary>
    public static void Export(string sub_folder) => SaveToFile(GenerateJSON(pairs), sub_folder);

    /// <summary>Blocks until the queued saves are on disk: for whoever is about to read or replace the files.</summary>
    public static bool WaitForWrites() => writer.Wait(longest_write);

    /// <summary>Deletes the files and every preference. The run's header stays until the next <see cref="Init"/>.</summary>
    public static void Clear()
    {
        WaitForWrites();
        foreach (var file in files_by_freshness)
        {
            var path = Path.Combine(Device.PersistentFolder, file);
            if (!File.Exists(path)) continue;
            PimoLogger.Log("Data cleared from " + file);
            File.Delete(path);
        }
        Preferences.Clear();
        table?.Clear();
        plain_json.Clear();
    }

    private static string GenerateJSON(IReadOnlyDictionary<string, string> source)
    {
        var text = new StringBuilder("{\n\t\"pairs\":[");
        var separator = "";
        foreach (var (key, stored) in source)
        {
            var value = ReferenceEquals(source, table) ? plain_json.GetValueOrDefault(key, stored) : stored;
            text.Append(separator).Append("\n\t\t{\n\t\t\t\"k\":\"").AppendEscaped(key);
            text.Append("\",\n\t\t\t\"v\":\"").AppendEscaped(value).Append("\"\n\t\t}");
            separator = ",";
        }
        return text.Append("\n\t]\n}").ToString();
    }

    private static string AddPadding(string text) => text.Length < PADDED_LENGTH ? (text + '\n').PadRight(PADDED_LENGTH) : text;

    private static void SaveToFile(string data, string sub_folder)
    {
        lock (pending_saves)
        {
            pending_saves.Enqueue((data, Path.Combine(Device.PersistentFolder, sub_folder)));
            if (pending_saves.Count > MAX_PENDING_SAVES)
            {
                // The disk has stalled. The oldest text is the least missed, and its turn at the writer passes to the next.
                pending_saves.Dequeue();
                return;
            }
        }
        writer.Add(WriteNext);
    }

    private static void WriteNext()
    {
        (string Text, string Folder) save;
        lock (pending_saves) save = pending_saves.Dequeue();
        Preferences.WaitForWrites(longest_write);
        try
        {
            Write(Encoding.UTF8.GetBytes(AddPadding(save.Text)), save.Folder);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            PimoLogger.LogError("SavedData::SaveToFile: " + exception.Message);
        }
    }

    private static void Write(byte[] bytes, string folder)
    {
        var main = Path.Combine(folder, SAVED_DATA_FILE);
        var temporary = Path.Combine(folder, SAVED_DATA_FILE_TEMP);
        Directory.CreateDirectory(folder);
        DurableFile.WriteInPlace(temporary, bytes);
        if (!IsJsonFileValid(temporary)) return;
        if (File.Exists(main)) ReplaceMain(temporary, main, Path.Combine(folder, SAVED_DATA_FILE_BACKUP));
        else DurableFile.Write(main, bytes);
    }

    /// <summary>
    /// The old main file becomes the backup only once the new one has taken its place: until then, whichever step fails, the main
    /// file and the backup are as they were. A main file that would not be read is no backup: the one there stays.
    /// </summary>
    private static void ReplaceMain(string temporary, string main, string backup)
    {
        // A copy left by a failed step is never read, and the next save writes over it.
        var nextBackup = backup + ".new";
        var old = DurableFile.Read(main, LARGEST_FILE_BYTES);
        var keepsBackup = TableOf(DurableFile.Parse(old, SavedDataParserPairs.Read)) is null;
        if (!keepsBackup) DurableFile.WriteInPlace(nextBackup, old);
        DurableFile.Replace(temporary, main);
        if (keepsBackup)
        {
            PimoLogger.LogWarning("SavedData::SaveToFile: the main file that was replaced could not be read; the backup stays as it was");
            return;
        }
        try
        {
            DurableFile.Rename(nextBackup, backup);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            PimoLogger.LogWarning("SavedData::SaveToFile: saved, but the backup is still that of an earlier save: " + exception.Message);
        }
    }

    private static bool IsJsonFileValid(string path)
    {
        var copy = Inspect(path);
        if (copy.State == FileState.Whole) return true;
        Report("SavedData::IsJsonFileValid: " + (copy.State == FileState.Missing ? "saved data doesn't exists" : copy.Failure));
        return false;
    }
}
