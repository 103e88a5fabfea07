using System.Security.Cryptography;
using System.Text;

namespace Bake;

/// <summary>Remembers what a set of output files was made from, so that only what has changed is baked again.</summary>
public static class Stamp
{
    /// <summary>
    /// Replaces the files in <paramref name="folder"/> that begin with <paramref name="prefix"/>, unless sources and tool are as
    /// last time.
    /// </summary>
    public static void IfChanged(string folder, string prefix, IEnumerable<string> sources, Action<string> bake)
    {
        var stamp = Path.Combine(folder, prefix + "baked.stamp");
        var digest = DigestOf(sources);
        if (File.Exists(stamp) && File.ReadAllText(stamp) == digest) return;

        Directory.CreateDirectory(folder);
        foreach (var old in Directory.GetFiles(folder, prefix + "*")) File.Delete(old);
        bake(folder);
        File.WriteAllText(stamp, digest);
    }

    private static string DigestOf(IEnumerable<string> sources)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(typeof(Stamp).Module.ModuleVersionId.ToByteArray());
        foreach (var source in sources)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(source)));
            hash.AppendData(File.ReadAllBytes(source));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
