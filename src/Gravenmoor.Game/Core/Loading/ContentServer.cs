namespace Gravenmoor.Game.Core;

/// <summary>
/// Where the list and the bundles are fetched: the server in the settings, or else the files beside the game.
/// </summary>
internal sealed class ContentServer(GameServices services)
{
    private static readonly string LocalFolder = ContentPack.AddressOf(ContentPack.LocalAddress, "");

    /// <summary>The packed list was enciphered when the game was built, whatever the settings say now.</summary>
    public string CipherKey => IsLocal ? GameSettings.ShippedCipherKey : services.Settings.CipherKey;

    private bool IsLocal => services.Settings.ContentServer == "";

    public Transfer GetList()
    {
        var address = ContentPack.AddressOf(
            IsLocal ? ContentPack.LocalAddress : services.Settings.ContentServer, AssetDataJson.FileName);
        return IsLocal ? Packed(address, null) : services.Web.Get(address, AssetDataJson.LargestText);
    }

    /// <summary>Writes a bundle into a stream, which the transfer closes.</summary>
    public Transfer Get(string address, long mostBytes, Stream into) =>
        IsLocal ? Packed(address, into) : services.Web.Get(address, mostBytes, into);

    // What was packed beside the game is ours, and small.
    private Transfer Packed(string address, Stream? into)
    {
        try
        {
            var bytes = services.Packed.Read(address.Replace(LocalFolder, ""));
            using (into)
            {
                into?.Write(bytes);
            }

            return new Transfer().Succeed(into is null ? bytes : []);
        }
        catch (IOException failure)
        {
            into?.Dispose();
            return new Transfer().Fail(failure.Message);
        }
    }
}
