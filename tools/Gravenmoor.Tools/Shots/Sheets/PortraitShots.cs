using Gravenmoor.Game.Core;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>Every boss's one portrait, in the red ring that the boss bars give it.</summary>
public sealed class PortraitShots : IShotScript
{
    private const int Columns = 3;
    private const int Ring = 300;

    private static readonly string[] Bosses =
    [
        "King Slime", "Archer Zombie", "Bat Baron", "Zombie Chieftain", "Golem", "Vampire", "Frost Slime",
        "Crystal Golem", "Bat Queen", "Ash Archer", "Zombie King", "Vampire Lord", "Goblin Archer King", "Slime King",
        "Zombie Blade King",
    ];

    public string Name => "portraits";

    public void Run(Studio studio)
    {
        using var play = Playtest.Empty();
        var faces = Bosses.Select((boss, index) =>
            $"  Face{index}: {{ at: [{(index % Columns - 1) * 340}, {800 - (index / Columns * 360)}], "
            + $"Image: {{ sprite: Sprites/Kit/RoundRed, size: {Ring} }}, children: {{ "
            + $"Face: {{ base: {BossPortraits.PathOf(boss)}, Portrait: {{ size: {Ring - 40} }} }}, "
            + $"Name: {{ at: [0, -160], Label: {{ text: {boss}, font: 30, size: [330, 40] }} }} }} }}");
        play.SpawnText(string.Join('\n', ["Canvas: {}", "children:", "  Back: { Image: { color: navy, size: [1080, 1920] } }", .. faces]));
        play.Step();
        studio.Snap(play);
    }
}
