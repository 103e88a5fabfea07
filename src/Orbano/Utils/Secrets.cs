namespace Orbano.Utils;

/// <summary>Keys and paths as they may be logged, shown or sent.</summary>
public static class Secrets
{
    private const int SHOWN_LETTERS = 4;

    /// <summary>Stars for all but the last four characters; a single star for a key no longer than that.</summary>
    public static string Mask(string key) => key.Length <= SHOWN_LETTERS ? "*" : key[^SHOWN_LETTERS..].PadLeft(key.Length, '*');

    /// <summary>A file's failure quotes its path, and the home folder is usually named after its owner.</summary>
    public static string WithoutHomeFolder(string text) =>
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) is { Length: > 1 } home ? text.Replace(home, "~") : text;
}
