namespace Orbano.Utils;

/// <summary>Keys as they may be logged or shown.</summary>
public static class Secrets
{
    private const int SHOWN_LETTERS = 4;

    /// <summary>Stars for all but the last four characters; a single star for a key no longer than that.</summary>
    public static string Mask(string key) => key.Length <= SHOWN_LETTERS ? "*" : key[^SHOWN_LETTERS..].PadLeft(key.Length, '*');
}
