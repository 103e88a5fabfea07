using System.IO.Compression;

namespace Engine;

/// <summary>Assets packed into one ZIP file, held in memory by their paths.</summary>
public sealed class AssetArchive
{
    private readonly Dictionary<string, byte[]> assets = [];

    private AssetArchive()
    {
    }

    public IReadOnlyDictionary<string, byte[]> Assets => assets;

    /// <summary>Null, with a line in the log, when the file is missing or unreadable.</summary>
    public static AssetArchive? Load(string path)
    {
        try
        {
            using var zip = ZipFile.OpenRead(path);
            var archive = new AssetArchive();
            foreach (var entry in zip.Entries.Where(entry => entry.Name != ""))
            {
                using var content = entry.Open();
                content.ReadExactly(archive.assets[entry.FullName] = new byte[entry.Length]);
            }
            return archive;
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsFileFailure())
        {
            Log.Warning($"Could not load the archive {path}: {exception.Message}");
            return null;
        }
    }
}
