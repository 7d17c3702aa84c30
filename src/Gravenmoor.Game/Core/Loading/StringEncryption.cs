using System.Security.Cryptography;
using System.Text;

namespace Gravenmoor.Game.Core;

/// <summary>
/// The cipher of the asset list: AES in CBC mode, as Base64. It only keeps casual eyes off the list, since the key
/// ships with the game and is its own initialisation vector.
/// </summary>
public static class StringEncryption
{
    private const int KeyLength = 16;

    public static bool IsKey(string text) => text.Length == KeyLength && text.All(char.IsAsciiDigit);

    public static string Encrypt(string plain, string key)
    {
        using var aes = CipherOf(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plain), aes.Key));
    }

    /// <exception cref="FormatException">The text is no Base64.</exception>
    /// <exception cref="CryptographicException">The text was not enciphered with this key.</exception>
    public static string Decrypt(string enciphered, string key)
    {
        using var aes = CipherOf(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(enciphered), aes.Key));
    }

    private static Aes CipherOf(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
