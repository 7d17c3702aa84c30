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

    public Transfer GetList() => Get(
        ContentPack.AddressOf(
            IsLocal ? ContentPack.LocalAddress : services.Settings.ContentServer, AssetDataJson.FileName));

    public Transfer Get(string address)
    {
        if (!IsLocal)
        {
            return services.Web.Get(address);
        }

        try
        {
            return new Transfer().Succeed(services.Packed.Read(address.Replace(LocalFolder, "")));
        }
        catch (IOException failure)
        {
            return new Transfer().Fail(failure.Message);
        }
    }
}
