using System.Buffers;

namespace Orbano.SavedDataManager;

/// <summary>Where a snapshot is kept: on the device, or on the API host.</summary>
public enum SnapshotStorageType { Local, Online }

/// <summary>One named copy of the saved state. <paramref name="path"/> is its folder, or the address to download it from.</summary>
public sealed record GameSnapshot(SnapshotStorageType storage_type, DateTime creation_date, string name, string path)
{
    private static readonly SearchValues<char> invalid_chars = SearchValues.Create([.. Path.GetInvalidFileNameChars(), '\\']);

    /// <summary>The server may list a name between slashes.</summary>
    public string BareName => name.Trim('/');

    public bool HasValidName => IsValidName(storage_type == SnapshotStorageType.Online ? BareName : name);

    /// <summary>Whether this can only be the name of one folder inside another. Dots alone are the way out of a folder.</summary>
    public static bool IsValidName(string? name) =>
        !string.IsNullOrWhiteSpace(name?.Replace(".", "")) && !name.AsSpan().ContainsAny(invalid_chars);
}
