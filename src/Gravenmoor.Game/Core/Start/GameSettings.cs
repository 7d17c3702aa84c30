using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gravenmoor.Game.Core;

/// <summary>
/// What settings.json may set. With the defaults the game sends nothing anywhere; an empty address is unset.
/// </summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";
    public const string ShippedCipherKey = "4071935528614702";

    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The base address of the maps; unset, those packed beside the game are used.</summary>
    public string ContentServer { get; init; } = "";

    /// <summary>The sixteen digits with which the content server's list is enciphered.</summary>
    public string CipherKey { get; init; } = ShippedCipherKey;

    /// <summary>The base address of a time service; unset, the machine's clock is used.</summary>
    public string WorldTimeServer { get; init; } = "";

    /// <summary>An address, or a file's path from the data folder, of a JSON object of remote keys.</summary>
    public string RemoteConfig { get; init; } = "";

    /// <summary>The page that a good rating opens.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>Where written feedback is posted.</summary>
    public string FeedbackForm { get; init; } = "";

    /// <summary>The key of the form's field for the answer.</summary>
    public string FeedbackField { get; init; } = "feedback";

    public string AdKey { get; init; } = "";

    public string AttributionToken { get; init; } = "pq4r7k";

    /// <exception cref="StartException">
    /// The file is there, but is no regular file, is too large to be settings, or is not valid.
    /// </exception>
    public static GameSettings Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // An empty file, as an editor may leave, sets nothing.
            var text = Text(path);
            var settings = text.Trim() == "" ? new() : JsonSerializer.Deserialize<GameSettings>(text, Strict);
            return (settings ?? throw new JsonException("it must hold an object")).Checked();
        }
        catch (JsonException fault)
        {
            throw new StartException($"{path} is malformed: {fault.Message}", fault);
        }
        catch (IOException failure)
        {
            throw new StartException($"The settings can't be read: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// The file's text, or none if it isn't there. Its keys are addresses and short texts, some hundreds of bytes in
    /// all; far larger, it can't be settings, and a pipe or a device would hold the start or fill the memory before
    /// there is a window to say so.
    /// </summary>
    private static string Text(string path)
    {
        const int LargestFile = 32 * 1024;
        try
        {
            using var reader = new StreamReader(new MemoryStream(SmallFile.Read(path, LargestFile)));
            return reader.ReadToEnd();
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }

    private GameSettings Checked()
    {
        if (!StringEncryption.IsKey(CipherKey))
        {
            throw new JsonException("cipherKey must be 16 decimal digits");
        }

        CheckAddress("contentServer", ContentServer);
        CheckAddress("worldTimeServer", WorldTimeServer);
        CheckAddress("storePage", StorePage);
        CheckAddress("feedbackForm", FeedbackForm);
        return this;
    }

    private static void CheckAddress(string key, string address)
    {
        if (address != "" && !HttpWeb.IsAddress(address))
        {
            throw new JsonException($"{key} must begin with http:// or https://");
        }
    }
}
