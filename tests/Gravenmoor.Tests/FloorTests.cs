using System.Text.RegularExpressions;

namespace Gravenmoor.Tests;

/// <summary>
/// The game is one assembly, so the compiler can't keep its floors apart. A file reaches another floor only by naming
/// its namespace, and that is what is looked for.
/// </summary>
public sealed class FloorTests
{
    [Theory]
    [InlineData("Core", "Hub|Combat|Enemies|Survival")]
    [InlineData("Hub", "Combat|Enemies|Survival")]
    [InlineData("Combat", "Survival")]
    [InlineData("Enemies", "Survival")]
    public void A_floor_names_none_above_it(string floor, string above)
    {
        var root = Path.Combine(FolderSource.Locate(), "..");
        var imported = new Regex($@"\bGame\.({above})\b");
        var qualified = new Regex($@"(?<![\w.""/])({above})\.[A-Z]");
        var offenders = Directory
            .EnumerateFiles(Path.Combine(root, "src", "Gravenmoor.Game", floor), "*.cs", SearchOption.AllDirectories)
            .Append(Path.Combine(root, "Usings.props"))
            .Where(file => File.ReadLines(file).Any(line => imported.IsMatch(line) || qualified.IsMatch(line)));

        Assert.Empty(offenders);
    }
}
