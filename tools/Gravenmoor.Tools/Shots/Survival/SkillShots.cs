/*
 * Pictures skills at work among slow, hardened foes, with waves off and the survivor shielded.
 * Each card is shown at one level and at five, then the first five in Moments together, so their
 * order decides that last scene.
 */
using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

public sealed class SkillShots : IShotScript
{
    /// <summary>Each skill's card, and how long after taking it there is most to see.</summary>
    private static readonly (string Card, float Seconds)[] Moments =
    [
        ("Dynamite", 3.1f), ("Monotov", 4.6f), ("Lightning", 2.2f), ("MagicSword", 1.5f),
        ("BatBlade", 4.7f), ("BrowingM1917", 1.5f), ("Knife", 3.2f), ("SideFires", 2.5f),
    ];

    public string Name => "skill";

    public void Run(Studio studio)
    {
        foreach (var (card, seconds) in Moments)
        {
            Show(studio, $"{card}-first", [card], levels: 1, seconds);
            Show(studio, $"{card}-last", [card], levels: 5, seconds);
        }

        Show(studio, "five-at-once", [.. Moments.Take(5).Select(moment => moment.Card)], levels: 5, seconds: 4.3f);
    }

    private static void Show(Studio studio, string name, string[] cards, int levels, float seconds)
    {
        if (!studio.Wants(name))
        {
            return;
        }

        using var play = Playtest.Survival(waves: false);
        play.ShieldSurvivor();
        Array.ForEach(cards, card => QuietRun.Take(card, levels));
        // Twelve foes per card, so 60 for the five at once.
        for (var i = 0; i < 12 * cards.Length; i++)
        {
            // Distances run from 5 to 10 and repeat every six foes: foe 3 stands at 5 + 21 % 6 =
            // 8, turned by 411.
            var place = Vector3.UnitZ.Turned(i * 137) * (5 + (i * 7 % 6));
            play.AddToHorde(i % 2 == 0 ? "Goblin" : "Zombie", place, hardness: 100).moveSpeed = 0.2f;
        }

        play.Wait(seconds);
        studio.Snap(play, name);
    }
}
