using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A baked clip. Its samples are read only when the mixer first needs them.</summary>
public sealed class Sound
{
    private const int HeaderBytes = 44;

    private static readonly Dictionary<string, Sound> known = [];

    private readonly string path;
    private byte[]? bytes;

    private Sound(string name)
    {
        Name = name;
        path = Path.Combine(Content.Folder, "sounds", name + ".wav");
        Length = (new FileInfo(path).Length - HeaderBytes) / (float)(sizeof(short) * Mixer.SampleRate);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>((bytes ??= File.ReadAllBytes(path)).AsSpan(HeaderBytes));

    public static Sound Named(string name) => known.TryGetValue(name, out var sound) ? sound : known[name] = new Sound(name);

    public override string ToString() => Name;
}
