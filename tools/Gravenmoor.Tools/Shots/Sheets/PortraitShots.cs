/*
 * Builds one screen as text, with a Face entry for each portrait prefab that isn't abstract, and
 * has the studio picture it once. Paths are put in ordinal order so that a portrait keeps its
 * place from run to run.
 */
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>Every boss's one portrait, in the red ring that the boss bars give it.</summary>
public sealed class PortraitShots : IShotScript
{
    private const int Columns = 3;
    private const int Ring = 300;

    public string Name => "portraits";

    public void Run(Studio studio)
    {
        using var play = Playtest.Empty();
        var portraits = play.World.Content.PathsUnder("Prefabs/Portraits/").Order(StringComparer.Ordinal)
            .Where(path => !play.World.Content.Template(path).IsAbstract);
        // Faces fill rows of three around x 0: index 4 gives column 1, row 1, so x 0 and y 440.
        // Integer division makes the portrait 229 in size inside a ring of 300.
        var faces = portraits.Select((path, index) =>
            $"  Face{index}: {{ at: [{(index % Columns - 1) * 340}, {800 - (index / Columns * 360)}], "
            + $"Image: {{ sprite: Sprites/Kit/RoundRed, size: {Ring} }}, children: {{ "
            + $"Face: {{ base: {path}, at: [0, {Ring / 64}], Portrait: {{ size: {Ring * 98 / 128} }} }}, "
            + $"Name: {{ at: [0, -160], Label: {{ text: {Path.GetFileName(path)}, font: 30, size: [330, 40] }} }} }} }}");
        string[] screen = ["Canvas: {}", "children:", "  Back: { Image: { color: navy, size: [1080, 1920] } }"];
        play.SpawnText(string.Join('\n', [.. screen, .. faces]));
        play.Step();
        studio.Snap(play);
    }
}
