using System.Text.RegularExpressions;

namespace Gravenmoor.Tests;

/// <summary>One seed with one input gives one run only while nothing reads the machine's clock or its luck.</summary>
public sealed partial class BannedApiTests
{
    [Theory]
    [InlineData("Gravenmoor.Engine")]
    [InlineData("Gravenmoor.Game")]
    public void The_world_uses_neither_the_wall_clock_nor_unseeded_randomness(string project)
    {
        var folder = Path.Combine(FolderSource.Locate(), "..", "src", project);
        var uses = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .SelectMany(
                file => Banned().Matches(File.ReadAllText(file)).Select(use => $"{Path.GetFileName(file)}: {use}"));

        Assert.Empty(uses);
    }

    [GeneratedRegex(
        @"DateTime(Offset)?\.(Now|UtcNow|Today)|\bStopwatch\b|TickCount|Random\.Shared|new Random\(|NewGuid")]
    private static partial Regex Banned();
}
