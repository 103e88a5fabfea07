using System.IO.Compression;
using Orbano.Logging;

namespace Orbano.Utils;

/// <summary>Packs folders and unpacks archives. No entry is ever written outside its destination.</summary>
public static class ZipUtils
{
    private const string EXTRACT_ERROR = "ZipUtils::Extract, Failed unzipping archive with message: ";
    private const int BUFFER_SIZE = 4096;

    public static bool Zip(string source_folder_path, string destination_zip_path,
        CompressionLevel compression_level = CompressionLevel.Optimal, bool include_base_directory = false) => Attempt(
        () => ZipFile.CreateFromDirectory(source_folder_path, destination_zip_path, compression_level, include_base_directory),
        failure => "ZipUtils::Zip, Failed zipping folder with message: " + failure.Message);

    public static bool Extract(string archive_path, string destination_folder) => Attempt(
        () => Unpack(ZipFile.OpenRead(archive_path), destination_folder),
        failure => $"{EXTRACT_ERROR}{failure.Message}, Stack: {failure.StackTrace}");

    /// <summary>Leaves the stream open.</summary>
    public static bool Extract(Stream stream, string destination_folder) => Attempt(
        () => Unpack(new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true), destination_folder),
        failure => EXTRACT_ERROR + failure.Message);

    public static void ExtractToDirectory(ZipArchive source, string destination_directory_name, bool overwrite_files)
    {
        foreach (var entry in source.Entries) ExtractRelativeToDirectory(entry, destination_directory_name, overwrite_files);
    }

    public static void ExtractRelativeToDirectory(ZipArchiveEntry source, string destination_directory_name, bool overwrite)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentException.ThrowIfNullOrEmpty(destination_directory_name);
        var folder = Directory.CreateDirectory(destination_directory_name).FullName;
        if (!Path.EndsInDirectorySeparator(folder)) folder += Path.DirectorySeparatorChar;

        var path = Path.GetFullPath(Path.Combine(folder, source.FullName));
        if (!path.StartsWith(folder, StringComparison.Ordinal))
            throw new IOException($"The entry '{source.FullName}' lies outside the destination folder.");

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (Path.GetFileName(path) != "") ExtractToFile(source, path, overwrite);
    }

    public static void ExtractToFile(ZipArchiveEntry source, string destination_file_name, bool overwrite)
    {
        var mode = overwrite ? FileMode.Create : FileMode.CreateNew;
        using (var content = source.Open())
        using (var file = new FileStream(destination_file_name, mode, FileAccess.Write, FileShare.None, BUFFER_SIZE))
        {
            content.CopyTo(file);
            file.Flush(flushToDisk: true);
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

    private static void Unpack(ZipArchive archive, string folder)
    {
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
