using System.Text;

namespace Engine;

/// <summary>One step of a file's way to the disk or back.</summary>
public enum FileStep { Create, Write, Flush, Rename, Replace, Delete, Read, FlushFolder, MakeFolder, Probe }

/// <summary>
/// Writes that survive a crash or a power cut, and the other steps that durable files take. Text is UTF-8 without a byte-order
/// mark. Every file is made afresh, so that a link planted in its place is replaced and never written through.
/// </summary>
public static partial class DurableFile
{
    private static volatile Action<FileStep, string>? fault;

    /// <summary>For tests: runs before each step, on the thread that takes it, with the path. What it throws, the step throws.</summary>
    internal static Action<FileStep, string>? Fault
    {
        get => fault;
        set => fault = value;
    }

    /// <summary>Writes beside <paramref name="path"/>, then renames: the file holds the old content or the new, never a mixture.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Write(string, string)"/>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var beside = path + ".new";
        WriteInPlace(beside, bytes);
        try
        {
            Rename(beside, path);
        }
        catch
        {
            RemoveLeftover(beside);
            throw;
        }
    }

    /// <summary>
    /// Returns once the bytes are on the disk; for a caller that does its own renaming. A write that fails removes what it made,
    /// so that a full disk has its space back for the next file.
    /// </summary>
    public static void WriteInPlace(string path, ReadOnlySpan<byte> bytes)
    {
        var file = Create(path);
        try
        {
            using (file) Fill(file, bytes);
        }
        catch
        {
            RemoveLeftover(path);
            throw;
        }
    }

    /// <summary>
    /// Adds <paramref name="text"/> to the end of the file, by writing the whole anew beside it. A link in its place is neither
    /// read nor written through, but replaced; a file longer than <paramref name="limit"/> is refused, and stays as it is.
    /// </summary>
    public static void Append(string path, string text, int limit)
    {
        byte[] old = IsLink(path) || !File.Exists(path) ? [] : Read(path, limit);
        Write(path, [.. old, .. Encoding.UTF8.GetBytes(text)]);
    }

    /// <summary>
    /// A new file for writing. Whatever stands at <paramref name="path"/> is removed first when <paramref name="replacing"/>, else
    /// refused; a link put there in between is refused too, and never followed.
    /// </summary>
    public static FileStream Create(string path, bool replacing = true, int bufferSize = 0)
    {
        Take(FileStep.Create, path);
        if (replacing) File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize);
    }

    /// <summary>Returns once what was written to <paramref name="file"/> is on the disk, and throws where the disk says it is not.</summary>
    public static void Flush(FileStream file)
    {
        Take(FileStep.Flush, file.Name);
        file.Flush();
        DiskFlush.File(file);
    }

    /// <summary>Removes the part-written file of a write that failed, if the disk lets it: the failure told is the write's.</summary>
    public static void RemoveLeftover(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"Could not remove {Path.GetFileName(path)}, left by a failed write: {exception.Message}");
        }
    }

    /// <summary>Removes a link that stands at <paramref name="path"/>, for whoever is about to open the file there.</summary>
    public static void RemoveLink(string path)
    {
        if (IsLink(path)) Delete(path);
    }

    /// <summary>Puts <paramref name="source"/> in place of <paramref name="target"/> in one step, which a power cut does not undo.</summary>
    public static void Rename(string source, string target) => Move(FileStep.Rename, source, target);

    /// <summary>As <see cref="Rename"/>, for the step that makes a new version current.</summary>
    public static void Replace(string source, string target) => Move(FileStep.Replace, source, target);

    /// <summary>Makes <paramref name="folder"/> and those above it, where they are missing.</summary>
    public static void MakeFolder(string folder)
    {
        Take(FileStep.MakeFolder, folder);
        Directory.CreateDirectory(folder);
    }

    /// <summary>Throws unless a file can be made in <paramref name="folder"/>; what it makes, it removes.</summary>
    public static void Probe(string folder)
    {
        var probe = Path.Combine(folder, "." + Path.GetRandomFileName());
        Take(FileStep.Probe, probe);
        File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
    }

    /// <summary>
    /// Moves a file or a folder, also into another folder; a rename does not overwrite. Both folders have changed, and both are
    /// flushed.
    /// </summary>
    public static void Relocate(string source, string target)
    {
        Take(FileStep.Rename, target);
        Directory.Move(source, target);
        FlushFolderOf(target);
        if (Path.GetDirectoryName(Path.GetFullPath(source)) != Path.GetDirectoryName(Path.GetFullPath(target))) FlushFolderOf(source);
    }

    public static void Delete(string path)
    {
        Take(FileStep.Delete, path);
        File.Delete(path);
    }

    /// <summary>Whether the disk or its permissions are to blame, and not the program.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    private static void Move(FileStep step, string source, string target)
    {
        Take(step, target);
        File.Move(source, target, overwrite: true);
        FlushFolderOf(target);
    }

    /// <summary>A rename lives in the folder, which is flushed on its own.</summary>
    private static void FlushFolderOf(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Take(FileStep.FlushFolder, folder);
        DiskFlush.Folder(folder);
    }

    private static void Fill(FileStream file, ReadOnlySpan<byte> bytes)
    {
        // A write that fails part way leaves part of the text, as a full disk does.
        var half = bytes.Length / 2;
        file.Write(bytes[..half]);
        Take(FileStep.Write, file.Name);
        file.Write(bytes[half..]);
        Flush(file);
    }

    private static void Take(FileStep step, string path)
    {
        fault?.Invoke(step, path);
        if (Device.InMemory && step != FileStep.Read) throw new IOException($"{path} is not written: this run plays in memory.");
    }
}
