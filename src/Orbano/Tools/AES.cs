using System.Security.Cryptography;
using System.Text;

namespace Orbano.Cryptography;

/// <summary>
/// AES-256-CBC between text and Base64. The same text always gives the same cipher text, so that an encrypted key can be looked up.
/// Any thread may use it.
/// </summary>
public sealed class AES
{
    private const int ITERATIONS = 1000;
    private const int KEY_BYTES = 32;

    private readonly Lock LOCK = new();
    private readonly byte[] PasswordBytes;
    private readonly byte[] SaltBytes;
    private readonly byte[] InitVectorBytes;
    private byte[]? key;

    /// <summary>A secret that is left out comes from the settings.</summary>
    public AES(string? password = null, string? salt = null, string? initVector = null)
    {
        PasswordBytes = Bytes(password, Settings.CipherPassword);
        SaltBytes = Bytes(salt, Settings.CipherSalt);
        InitVectorBytes = Bytes(initVector, Settings.CipherInitVector);
    }

    public string Encrypt(string _plainText)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(_plainText), InitVectorBytes));
    }

    /// <summary>Throws on anything but a cipher text of this key. Blanks count as plus signs that form decoding has eaten.</summary>
    public string Decrypt(string _cipherText)
    {
        var bytes = Convert.FromBase64String(_cipherText.Replace(' ', '+'));
        if (bytes.Length == 0) throw new CryptographicException("The cipher text is empty.");
        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptCbc(bytes, InitVectorBytes)).TrimEnd('\0');
    }

    private static byte[] Bytes(string? given, string setting) => Encoding.UTF8.GetBytes(string.IsNullOrEmpty(given) ? setting : given);

    private Aes CreateCipher()
    {
        var cipher = Aes.Create();
        lock (LOCK) cipher.Key = key ??= Rfc2898DeriveBytes.Pbkdf2(PasswordBytes, SaltBytes, ITERATIONS, HashAlgorithmName.SHA1, KEY_BYTES);
        return cipher;
    }
}
