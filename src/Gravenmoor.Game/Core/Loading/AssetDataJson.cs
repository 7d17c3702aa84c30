using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Gravenmoor.Game.Core;

/// <summary>The list of the bundles that the game needs.</summary>
public sealed class AssetDataJson
{
    public const string FileName = "assetbundle_data";

    /// <summary>The game needs one bundle; a list may name a few more.</summary>
    public const int MostBundles = 16;

    /// <summary>Its text, enciphered: a full list with long addresses takes some 10 kB.</summary>
    public const int LargestText = 64 * 1024;

    public List<AssetURL?> assetURLs = [];

    /// <summary>Why the list as a whole can't be followed; null when it can.</summary>
    public string? Refusal =>
        assetURLs.Count > MostBundles ? $"the list names {assetURLs.Count} bundles, of at most {MostBundles}"
        : assetURLs.OfType<AssetURL>().CountBy(bundle => bundle.assetName ?? "").FirstOrDefault(name => name.Value > 1)
            is { Value: > 1 } twice ? $"the list names the bundle {AssetURL.Shown(twice.Key)} more than once"
        : null;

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
public sealed partial record AssetURL(string assetHash, string assetName, string assetLink)
{
    public static string HashOf(byte[] bytes) => TextOf(XxHash128.Hash(bytes));

    /// <summary>A content hash as the list writes it, however it was taken.</summary>
    internal static string TextOf(ReadOnlySpan<byte> hash) => Convert.ToHexStringLower(hash);

    /// <summary>
    /// A name that can only be a plain file of the bundles' folder, the same on every system, and harmless in a log.
    /// </summary>
    public static bool IsGoodName(string? name) => name is not null && GoodName().IsMatch(name);

    /// <summary>
    /// A name as a server sent it, quoted and in plain ASCII, so that blanks, marks that turn text round and other
    /// letters that hide can be seen in the log.
    /// </summary>
    public static string Shown(string? name) => JsonSerializer.Serialize(name);

    public bool Matches(byte[] bytes) => HashOf(bytes) == assetHash;

    [GeneratedRegex(@"^[a-z0-9_-]{1,64}\z")]
    private static partial Regex GoodName();
}
