using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Small texts that outlive the run. They reach the disk at <see cref="Flush"/>, on a pause and at the end.</summary>
public static class Preferences
{
    private static KeyValueFile? file;

    private static KeyValueFile Store => file ?? throw new InvalidOperationException("The device has not been opened.");

    public static bool Has(string key) => Store[key] is not null;

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? Get(string key, string? fallback = null) => Store[key] ?? fallback;

    public static void Set(string key, string value) => Store[key] = value;

    public static void Delete(string key) => Store[key] = null;

    public static void Clear() => Store.Clear();

    /// <inheritdoc cref="KeyValueFile.Name"/>
    public static string Name => Store.Name;

    /// <inheritdoc cref="KeyValueFile.Unreadable"/>
    public static string? Unreadable => Store.Unreadable;

    /// <inheritdoc cref="KeyValueFile.SetAsideUnread"/>
    public static string? SetAsideUnread() => Store.SetAsideUnread();

    /// <inheritdoc cref="KeyValueFile.Flush"/>
    public static void Flush() => file?.Flush();

    /// <inheritdoc cref="KeyValueFile.Wait"/>
    public static bool WaitForWrites(TimeSpan limit) => file?.Wait(limit) ?? true;

    internal static void Open(string path) => file = new KeyValueFile(path);
}
