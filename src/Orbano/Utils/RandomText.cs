/*
 * Builds a string of the asked length, drawing each character separately from 36 letters and
 * digits, so characters may repeat; zero gives "".
 */
namespace Orbano.Utils;

/// <summary>Random identifiers of digits and capital letters.</summary>
public static class RandomText
{
    private const string ALPHABET = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public static string Draw(int length)
    {
        var letters = new char[length];
        for (var i = 0; i < length; i++) letters[i] = ALPHABET[Chance.Whole(0, ALPHABET.Length)];
        return new string(letters);
    }
}
