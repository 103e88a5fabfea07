using System.Collections.Concurrent;

namespace Engine;

/// <summary>The texts under assets/texts, which are built into the program.</summary>
public static class Embedded
{
    private const string Prefix = "texts/";
    private static readonly ConcurrentDictionary<string, string?> replaced = new();

    /// <summary>The text at a path such as "Orbano/integration_tests", with or without its extension; null when there is none.</summary>
    public static string? Text(string path)
    {
        if (replaced.TryGetValue(path, out var text)) return text;
        var assembly = typeof(Embedded).Assembly;
        if (Array.Find(assembly.GetManifestResourceNames(), name => Matches(name, Prefix + path)) is not { } resource) return null;
        using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }

    /// <summary>Lets a host put another text, or none, in the place of a built-in one.</summary>
    public static void Replace(string path, string? text) => replaced[path] = text;

    private static bool Matches(string resource, string path)
    {
        var name = resource.Replace('\\', '/');
        return name == path || Path.ChangeExtension(name, null) == path;
    }
}
