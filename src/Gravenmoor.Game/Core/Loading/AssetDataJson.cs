using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Gravenmoor.Game.Core;

/// <summary>The list of the bundles that the game needs.</summary>
public sealed class AssetDataJson
{
    public const string FileName = "assetbundle_data";

    public List<AssetURL?> assetURLs = [];

    /// <summary>Null when the text can't be deciphered or is no list.</summary>
    public static AssetDataJson? Decipher(string text, string key)
    {
        try
        {
            return Json.TryRead<AssetDataJson>(StringEncryption.Decrypt(text, key));
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return null;
        }
    }

    public byte[] Encipher(string key) =>
        Encoding.UTF8.GetBytes(StringEncryption.Encrypt(JsonSerializer.Serialize(this, Json.Compact), key));
}

/// <summary>A bundle: the hash its bytes must have, its file name, and where to get it.</summary>
public sealed record AssetURL(string assetHash, string assetName, string assetLink)
{
    public static string HashOf(byte[] bytes) => Convert.ToHexStringLower(XxHash128.Hash(bytes));

    public bool Matches(byte[] bytes) => HashOf(bytes) == assetHash;
}
