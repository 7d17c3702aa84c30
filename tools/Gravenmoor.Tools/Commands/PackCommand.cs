/*
 * Checks the address and the key, then has ContentPack write the bundles to a folder inside DIR.
 * Bad input ends with exit code 1 before anything is written.
 */
using System.CommandLine;

namespace Gravenmoor.Tools.Commands;

internal static class PackCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where to write; serve this folder" };
        var address =
            new Option<string>("--base") { Description = "The address at which DIR is served", Required = true };
        var key = new Option<string>("--key")
        {
            Description = "The players' cipherKey setting",
            DefaultValueFactory = _ => GameSettings.ShippedCipherKey,
        };
        var command =
            new Command("pack", "Writes the bundles and their list for a static web server") { folder, address, key };
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetRequiredValue(address), given.GetRequiredValue(key)));
        return command;
    }

    private static int Run(string folder, string address, string key)
    {
        // Both are tested ahead of the write, so a mistyped option leaves no half-made pack
        // behind.
        if (!HttpWeb.IsAddress(address) || !StringEncryption.IsKey(key))
        {
            Console.Error.WriteLine("--base must begin with http:// or https://, and --key must be 16 decimal digits.");
            return 1;
        }

        // The pack goes into the ServerFolder below DIR, while the address belongs to DIR itself.
        // That is why the message names the outer folder as the one to serve.
        ContentPack.Write(new DataFolder(Path.Combine(folder, ContentPack.ServerFolder)), address, key);
        Console.WriteLine($"Serve {folder} at {address}, and set contentServer to that address.");
        return 0;
    }
}
