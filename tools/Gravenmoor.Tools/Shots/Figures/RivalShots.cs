using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>
/// Small kinds that must be told apart, side by side at rest at the game's own distance, with the hunter for scale:
/// the two soldier goblins, and the horde's veterans beside plain ones. Bosses have <see cref="KinShots"/>.
/// </summary>
public sealed class RivalShots : IShotScript
{
    /// <summary>At the game's own distance a horde figure is about 70 pixels tall.</summary>
    private static readonly (string Name, Rival[] Rivals)[] Sets =
    [
        ("goblins", [new("Enemies/SoldierGoblin", -2), new("Enemies/AxeGoblin", 2)]),
        ("horde",
        [
            new("Crowd/Goblin", -4.5f, 0), new("Crowd/Veterans/Goblin", -1.5f, 0, 1.3f),
            new("Crowd/Zombie", 1.5f, 0), new("Crowd/Veterans/Zombie", 4.5f, 0, 1.3f),
            new("Crowd/Slime", -1.5f, 4), new("Crowd/Veterans/Slime", 1.5f, 4, 1.3f),
        ]),
    ];

    private const string Set = """
        children:
          Ground: { model: { parts: [box 400 .1 400 moss*.62 at -.05] } }
          Lamp: { at: [0, 3, -3], LampLight: { radius: 18, intensity: 0.6 } }
          Hunter: { model: Models/Hunter, at: [0, 0, -3] }
        """;

    public string Name => "rival";

    public void Run(Studio studio)
    {
        foreach (var (name, rivals) in Sets.Where(set => studio.Wants(set.Name)))
        {
            using var play = Playtest.Empty();
            var placed = rivals.Select((rival, index) =>
                $"  Rival{index}: {{ model: Models/{rival.Model}, at: [{rival.X}, 0, {rival.Z}], turn: [0, 180, 0], "
                + $"scale: {rival.Scale} }}");
            play.SpawnText(string.Join('\n', [Set, .. placed]));
            play.World.Picture.Cameras.Fixed = Viewpoint.Orbit(new Vector3(0, 1.5f, 0));
            play.Step();
            studio.Snap(play, name);
        }
    }

    /// <summary>A model placed across the picture, facing the camera as an enemy faces the hunter.</summary>
    private sealed record Rival(string Model, float X, float Z = 0, float Scale = 1);
}
