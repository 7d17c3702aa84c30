using System.Text.Json;

namespace Gravenmoor.Game.Core;

/// <summary>Where remote keys come from: the file or address in the settings, laid over the shipped values.</summary>
[ContentAt("Settings/RemoteConfig")]
public sealed class RemoteConfig : Asset
{
    // The keys that pace the ads take some hundred bytes.
    private const int LargestFile = 64 * 1024;

    public required Dictionary<string, string> defaults;

    /// <summary>Only a fetch from an address takes time.</summary>
    public static Transfer Fetch(GameServices services)
    {
        var source = services.Settings.RemoteConfig;
        if (HttpWeb.IsAddress(source))
        {
            return services.Web.Get(source, LargestFile);
        }

        try
        {
            var bytes = source == "" ? "{}"u8.ToArray() : SmallFile.Read(services.Files.Folder, source, LargestFile);
            return new Transfer().Succeed(bytes);
        }
        catch (IOException failure)
        {
            return new Transfer().Fail(failure.Message);
        }
    }

    /// <summary>All keys with a fetched text applied; null when that is no JSON object.</summary>
    public Dictionary<string, string>? Apply(string fetched) =>
        Json.TryRead<Dictionary<string, JsonElement>>(fetched)
            ?.Select(pair => KeyValuePair.Create(pair.Key, pair.Value.ToString()))
            .UnionBy(defaults, pair => pair.Key)
            .ToDictionary();
}
