/*
 * Packs a folder into a zip, unpacks archives from a path or a stream, and checks an archive's
 * declared sizes and entry paths before anything is written. Both Extract overloads run Unpack
 * inside Attempt, which turns an exception into a log line and false. The work goes from
 * ExtractToDirectory through ExtractRelativeToDirectory to ExtractToFile; called directly, these
 * throw. CheckLimits is a separate step to run before Extract, which does not call it, and it
 * rewinds a seekable stream so that the same one can be unpacked next.
 */
using System.IO.Compression;
using Orbano.Logging;

namespace Orbano.Utils;

/// <summary>How much an archive may unpack to.</summary>
public readonly record struct ZipLimits(long largest_total_bytes, int most_entries);

/// <summary>
/// Packs folders and unpacks archives. No entry is ever written outside its destination, nor longer than its archive says.
/// </summary>
public static class ZipUtils
{
    private const string EXTRACT_ERROR = "ZipUtils::Extract, Failed unzipping archive with message: ";
    private const int BUFFER_SIZE = 4096;

    public static bool Zip(string source_folder_path, string destination_zip_path,
        CompressionLevel compression_level = CompressionLevel.Optimal, bool include_base_directory = false) => Attempt(
        () => ZipFile.CreateFromDirectory(source_folder_path, destination_zip_path, compression_level, include_base_directory),
        failure => "ZipUtils::Zip, Failed zipping folder with message: " + failure.Message);

    /// <summary>
    /// After false, the destination may hold the entries finished before the failure, since they
    /// are written one by one and are not rolled back.
    /// </summary>
    public static bool Extract(string archive_path, string destination_folder) => Attempt(
        () => Unpack(ZipFile.OpenRead(archive_path), destination_folder),
        failure => $"{EXTRACT_ERROR}{failure.Message}, Stack: {failure.StackTrace}");

    /// <summary>Leaves the stream open.</summary>
    public static bool Extract(Stream stream, string destination_folder) => Attempt(
        () => Unpack(new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true), destination_folder),
        failure => EXTRACT_ERROR + failure.Message);

    /// <summary>
    /// Why the archive must not be unpacked into <paramref name="destination_folder"/>, in words for the user, or null. Only its
    /// directory is read, and nothing is written. Leaves the stream open.
    /// </summary>
    public static string? CheckLimits(Stream stream, string destination_folder, ZipLimits limits)
    {
        try
        {
            // Opening the archive and reading its entries both stay inside the try, because a
            // damaged directory may show up only when the entries are read.
            using var archive = new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true);
            var entries = archive.Entries;
            if (entries.Count > limits.most_entries) return $"it holds more than {limits.most_entries} files";
            var (folder, total) = (FolderPath(destination_folder), 0L);
            foreach (var entry in entries)
            {
                if (LiesOutside(PathOf(entry, folder), folder)) return $"'{entry.FullName}' would land outside the data folder";
                // Sums the declared lengths, which CopyAtMost later enforces during unpacking. The
                // shift turns bytes into whole megabytes for the message: 209715200 gives 200.
                if ((total += entry.Length) > limits.largest_total_bytes) return $"it would unpack to more than {limits.largest_total_bytes >> 20} MB";
            }
            return null;
        }
        catch (Exception exception) when (exception is InvalidDataException or ArgumentException or IOException)
        {
            PimoLogger.LogError(EXTRACT_ERROR + exception.Message);
            return "it is not a readable archive";
        }
        finally
        {
            // Runs on every way out, so that a following Extract reads from the start. A stream
            // that cannot seek stays where the reading stopped.
            if (stream.CanSeek) stream.Position = 0;
        }
    }

    public static void ExtractToDirectory(ZipArchive source, string destination_directory_name, bool overwrite_files)
    {
        foreach (var entry in source.Entries) ExtractRelativeToDirectory(entry, destination_directory_name, overwrite_files);
    }

    public static void ExtractRelativeToDirectory(ZipArchiveEntry source, string destination_directory_name, bool overwrite)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentException.ThrowIfNullOrEmpty(destination_directory_name);
        var folder = FolderPath(Directory.CreateDirectory(destination_directory_name).FullName);
        var path = PathOf(source, folder);
        if (LiesOutside(path, folder)) throw new IOException($"The entry '{source.FullName}' lies outside the destination folder.");

        // An entry for a folder, such as "a/b/", ends in a separator: this line makes the folder,
        // and the empty file name then skips the writing.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (Path.GetFileName(path) != "") ExtractToFile(source, path, overwrite);
    }

    public static void ExtractToFile(ZipArchiveEntry source, string destination_file_name, bool overwrite)
    {
        using (var content = source.Open())
        {
            // Created outside the try, so that a failure to create does not reach the clean-up,
            // which is meant for a file this call has begun.
            var file = DurableFile.Create(destination_file_name, replacing: overwrite, BUFFER_SIZE);
            try
            {
                // The inner using closes the file before the catch runs, so the leftover is no
                // longer held open when it is removed.
                using (file) CopyAtMost(content, file, source.Length);
            }
            catch
            {
                // What was made in part is no file of the archive's, and takes the room of the next.
                DurableFile.RemoveLeftover(destination_file_name);
                throw;
            }
        }
        try
        {
            File.SetLastWriteTime(destination_file_name, source.LastWriteTime.DateTime);
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is ArgumentOutOfRangeException)
        {
            // The content is what counts.
        }
    }

    /// <summary>An entry that unpacks longer than its directory says would slip past every limit checked beforehand.</summary>
    private static void CopyAtMost(Stream content, FileStream file, long length)
    {
        var buffer = new byte[BUFFER_SIZE];
        for (int read; (read = content.Read(buffer)) > 0; length -= read)
        {
            // The length counts down to what is still allowed. For 5000 declared bytes, a first
            // read of 4096 leaves 904, and a next read of 905 throws before it is written. An
            // entry that ends early is accepted.
            if (read > length) throw new InvalidDataException("An entry unpacks longer than the archive says.");
            file.Write(buffer, 0, read);
        }
        DurableFile.Flush(file);
    }

    /// <summary>
    /// The closing separator matters to LiesOutside: without it, "/data" would also be a prefix of
    /// "/data2/x".
    /// </summary>
    private static string FolderPath(string folder)
    {
        folder = Path.GetFullPath(folder);
        return Path.EndsInDirectorySeparator(folder) ? folder : folder + Path.DirectorySeparatorChar;
    }

    /// <param name="folder">Ends in a separator.</param>
    private static bool LiesOutside(string path, string folder) => !path.StartsWith(folder, StringComparison.Ordinal);

    /// <summary>
    /// Resolves ".." before the prefix test, so "../x" under "/data/" becomes "/x". A rooted entry
    /// name replaces the folder in Combine, and the same test catches it.
    /// </summary>
    private static string PathOf(ZipArchiveEntry entry, string folder) => Path.GetFullPath(Path.Combine(folder, entry.FullName));

    private static void Unpack(ZipArchive archive, string folder)
    {
        // Disposing the archive also closes the file behind the path overload; the stream overload
        // asked for its stream to be left open.
        using (archive) ExtractToDirectory(archive, folder, overwrite_files: false);
    }

    private static bool Attempt(Action work, Func<Exception, string> describe)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception)
        {
            PimoLogger.LogError(describe(exception));
            return false;
        }
    }
}
