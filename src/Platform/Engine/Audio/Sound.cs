using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A baked clip. Its samples are read only when the mixer first needs them; one that cannot be read stays silent.</summary>
public sealed class Sound
{
    private const int HeaderBytes = 44;
    private const string LeftOut = "it stays silent";

    private static readonly byte[] silence = new byte[HeaderBytes];

    private static readonly Dictionary<string, Sound> known = [];

    private readonly string path;
    private byte[]? bytes;

    private Sound(string name)
    {
        Name = name;
        path = Path.Combine(Content.Folder, "sounds", name + ".wav");
        try
        {
            Length = (new FileInfo(path).Length - HeaderBytes) / (float)(sizeof(short) * Mixer.SampleRate);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            bytes = silence;
            ContentFile.LeftOut(path, LeftOut, exception.Message);
        }
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Read on the audio thread, where a failure must not end the game.</summary>
    internal ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>((bytes ??= Read()).AsSpan(HeaderBytes));

    public static Sound Named(string name) => known.TryGetValue(name, out var sound) ? sound : known[name] = new Sound(name);

    public override string ToString() => Name;

    private byte[] Read() => ContentFile.Read(path, LeftOut) is { Length: >= HeaderBytes } read ? read : silence;
}
