using Gravenmoor.Game.Enemies;
using Gravenmoor.Game.Survival;

namespace Gravenmoor.Tools.Driving;

/// <summary>
/// Hits that come thick and fast, as a shotgun's pellets or a horde's skills land them, to show how their numbers are
/// laid out. The damage runs from one figure to four, and every fifth hit is a crit.
/// </summary>
public static class HitBurst
{
    private const float Apart = 1.3f;
    private const int PerRow = 4;
    private const float HordeRadius = 14;
    private const float Unkillable = 1e6f;

    private static readonly float[] Damages = [7, 81, 1320, 264, 39, 4410];

    /// <summary>Dummies in rows just ahead of the hunter in an open arena (<see cref="Duel.Open"/>).</summary>
    public static List<Foe> Dummies(Playtest play, int count) => [.. Enumerable.Range(0, count)
        .Select(i => new Vector3((i % PerRow * Apart) - 2, 0, (i / PerRow * Apart) + 3))
        .Select(offset => play.PlaceDummy(Duel.Center + offset))];

    /// <summary>A horde of goblins that cannot be killed round the hunter of a field, the nearest first.</summary>
    public static List<BaseEnemy> Horde(Playtest play, int count)
    {
        var horde = Enumerable.Range(0, count)
            .Select(_ => play.AddToHorde("Goblin", play.World.Random.InDisc().OnGround() * HordeRadius, Unkillable))
            .OrderBy(foe => foe.Owner.Position.Length())
            .ToList();
        play.Wait(3);
        return horde;
    }

    /// <summary>Strikes a stage's foes, a share of each hit's damage, as <see cref="Strike{T}"/> does.</summary>
    public static HashSet<string> Strike(Playtest play, IReadOnlyList<Foe> foes, float share = 1) =>
        Strike(play, foes, (foe, damage, crit) => foe.Hit(damage * share, crit));

    /// <summary>Strikes a horde's enemies, which know no crits, as <see cref="Strike{T}"/> does.</summary>
    public static HashSet<string> Strike(Playtest play, IReadOnlyList<BaseEnemy> horde) =>
        Strike(play, horde, (foe, damage, _) => foe.TakeDamage(damage));

    /// <summary>Strikes the foes in turn, so many hits a frame, and lists what was wrong with the numbers.</summary>
    /// <returns>The faults of <see cref="LayoutAudit.NumberFaults"/> in any frame of the burst, each once.</returns>
    public static HashSet<string> Strike<T>(
        Playtest play, IReadOnlyList<T> foes, Action<T, float, bool> hit, int frames = 24, int perFrame = 2)
    {
        HashSet<string> faults = [];
        for (var frame = 0; frame < frames; frame++)
        {
            for (var i = 0; i < perFrame; i++)
            {
                var count = (frame * perFrame) + i;
                hit(foes[count % foes.Count], Damages[count % Damages.Length], count % 5 == 4);
            }

            play.Step();
            faults.UnionWith(LayoutAudit.NumberFaults(play.World));
        }

        return faults;
    }
}
