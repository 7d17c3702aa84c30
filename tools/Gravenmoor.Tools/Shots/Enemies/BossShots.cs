/*
 * Runs through a table of bosses, opening one fight for each that the studio wants. Each fight
 * waits for the listed clips in turn, takes pictures at set seconds into them, then kills the boss
 * and shows its death. File names join template, title and a number from 1, so titles must differ
 * within one boss's list.
 */
using Gravenmoor.Game.Enemies;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>Each boss's attacks, from the warning to the blow, and its death.</summary>
public sealed class BossShots : IShotScript
{
    /// <summary>
    /// KingSlime and FrostSlime share this list, so a changed time moves the pictures of both. The
    /// Archer and Golem lists serve two bosses each in the same way.
    /// </summary>
    private static readonly Moment[] Slime =
        [new("Attack", "spit", 0.3f, 1.4f), new("Jump", "leap", 0.9f, 1.82f)];

    private static readonly Moment[] Archer =
        [new("Attack1_Charge", "fan", 0.25f, 1, 2.05f), new("Attack2_Charge", "rain", 0.25f, 1.3f, 3.05f)];

    private static readonly Moment[] Bat =
        [new("Attack1", "swoop", 0.7f, 1.22f), new("Dive", "dash", 3.8f, 4.32f)];

    /// <summary>
    /// Kept apart from Bat because the slash is shown three times, at other seconds, and the dash
    /// only once.
    /// </summary>
    private static readonly Moment[] WingedBat =
        [new("Attack1", "slash", 0.7f, 2.1f, 2.45f), new("Dive", "dash", 4.32f)];

    private static readonly Moment[] Golem =
    [
        new("Active", "wake", 1.4f), new("Slamming", "slam", 0.85f, 1.15f, 1.58f), new("Attack2", "charge", 1.2f),
        new("Shooting", "sweep", 3.9f),
    ];

    private static readonly Moment[] Chieftain =
        [new("Attack", "club", 1, 1.36f), new("Summon", "summon", 1, 2)];

    private static readonly Moment[] King =
        [new("Attack1", "strike", 0.9f, 1.2f), new("Attack2", "charge", 1, 1.45f)];

    private static readonly Moment[] Vampire = [new("Slash", "slash", 0.4f), new("BloodyRainCast", "rain", 2)];

    /// <summary>The first vampire has a script of his own.</summary>
    private static readonly (string Template, Moment[] Moments)[] Bosses =
    [
        ("KingSlime", Slime), ("ArcherZombie", Archer), ("BatBoss", Bat), ("ZombieChieftain", Chieftain),
        ("Golem", Golem), ("FrostSlime", Slime), ("CrystalGolem", Golem), ("WingedBat", WingedBat),
        ("AshArcher", Archer), ("ZombieKing", King), ("VampireLord", Vampire),
    ];

    public string Name => "boss";

    public void Run(Studio studio)
    {
        foreach (var (name, moments) in Bosses.Where(boss => studio.Wants(boss.Template)))
        {
            using var fight = new BossFight(name);
            foreach (var (clip, title, times) in moments)
            {
                fight.WaitForClip(clip);
                foreach (var (index, time) in times.Index())
                {
                    // Times count from the clip's start, so only the step from the one before is
                    // waited: 0.85, 1.15 and 1.58 become waits of 0.85, 0.3 and 0.43. They must
                    // therefore rise within a moment.
                    fight.Play.Wait(time - (index > 0 ? times[index - 1] : 0));
                    studio.Snap(fight.Play, $"{name}-{title}-{index + 1}");
                }
            }

            // The death is held back until the boss is less than 14 from the hunter, so that it
            // falls in view, and a VampireBoss must also have lost its protection. The wait is
            // given 90 seconds for this.
            fight.Play.JumpTo(Duel.Center);
            fight.Play.WaitUntil(
                () => fight.Boss is { DistanceToPlayer: < 14 } and not VampireBoss { isProtected: true }, within: 90);
            fight.Kill();
            fight.Play.Wait(1.6f);
            studio.Snap(fight.Play, $"{name}-death");
        }
    }

    /// <summary>Pictures taken so many seconds after a clip begins.</summary>
    private sealed record Moment(string Clip, string Title, params float[] Times);
}
