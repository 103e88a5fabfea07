namespace Engine;

/// <summary>What the host knows about the machine and the launch.</summary>
public sealed record DeviceSetup
{
    public required string DataFolder { get; init; }

    /// <summary>Why the host found that the data folder cannot be written, if it did: the run then plays in memory.</summary>
    public string? Unwritable { get; init; }

    /// <summary>Overrides of <see cref="Engine.Settings.Defaults"/>, with nested objects flattened as "outer.inner".</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public string? LaunchLink { get; init; }

    /// <summary>The user's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    public int MemoryMegabytes { get; init; } = 4096;

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
}
