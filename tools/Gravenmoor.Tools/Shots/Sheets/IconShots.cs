using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>Sheets of all sprites, each over its name.</summary>
public sealed class IconShots : IShotScript
{
    private const int PerSheet = 50;

    public string Name => "icons";

    public void Run(Studio studio)
    {
        using var play = Playtest.Empty();
        foreach (var (index, paths) in play.World.Content.PathsUnder("Sprites/", Sprite.Ending).Chunk(PerSheet).Index())
        {
            var rows = paths.Select(path => $"{{ path: \"{path}\", name: \"{Caption(path)}\" }}");
            var sheet = play.SpawnText($$"""
                Canvas: {}
                Image: { color: dusk }
                Grid: { columns: 5, gap: 0, align: top, padding: 10 }
                children:
                  Cell:
                    repeat: [{{string.Join(", ", rows)}}]
                    Widget: { size: [216, 190] }
                    children:
                      Icon: { Image: { sprite: $path, size: [190, 124], anchor: top } }
                      Name: { Label: { text: $name, font: 28, size: [-6, 66], anchor: bottom, align: top } }
                """);
            play.Step();
            studio.Snap(play, $"{index + 1}");
            sheet.Destroy();
        }
    }

    private static string Caption(string path) =>
        string.Concat(
            Path.GetFileName(path).Select(letter => char.IsUpper(letter) ? $" {letter}" : $"{letter}")).Trim();
}
