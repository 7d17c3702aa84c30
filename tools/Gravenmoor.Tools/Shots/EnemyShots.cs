/*
 * Portrays each wanted enemy in a separate duel, from warning to death, and then lines up one of
 * each for a group picture. The first two portraits wait on the enemy's warning, the last two on
 * blows dealt by the script.
 */
using Gravenmoor.Game.Enemies;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>Every regular enemy in play: winding up, striking, being hit and dying; and all of them together.</summary>
public sealed class EnemyShots : IShotScript
{
    public string Name => "enemy";

    public void Run(Studio studio)
    {
        foreach (var id in Duel.EnemyIds.Where(id => studio.Wants($"{id:00}")))
        {
            Portray(studio, id);
        }

        if (studio.Wants("all"))
        {
            using var play = Duel.Open();
            foreach (var (index, id) in Duel.EnemyIds.Index())
            {
                // Columns lie 3.6 apart around x 0 and rows 5 apart from z 11 down, so index 5
                // stands at x -1.8, z 6. Only the second enemy is made special.
                var enemy = play.PlaceDummy(Duel.Center + new Vector3((index % 4 * 3.6f) - 5.4f, 0, 11 - (index / 4 * 5)), id: id);
                enemy.SetSpecial(index == 1);
            }

            play.Wait(0.3f);
            studio.Snap(play, "all");
        }
    }

    private static void Portray(Studio studio, int id)
    {
        using var play = Duel.Open();
        var enemy = play.SetOn(id, new Vector3(4, 0, 6));
        enemy.Hit(1, false);
        var warning = enemy.Tell.warning;
        play.WaitUntil(() => warning.Owner.Active && warning.Fill > 0.7f);
        studio.Snap(play, $"{id:00}-1-warning");
        // The warning was active a moment ago, so its going out marks the strike.
        play.WaitUntil(() => !warning.Owner.Active);
        play.Wait(enemy is RangedEnemy ? 0.3f : 0.1f);
        studio.Snap(play, $"{id:00}-2-attack");
        // An enemy that died in its own attack is pictured sooner, while it can still be seen.
        play.Wait(enemy.isDead ? 0.1f : 0.8f);
        enemy.Hit(1, false);
        play.Step(4);
        studio.Snap(play, $"{id:00}-3-hit");
        enemy.Die();
        play.Wait(0.8f);
        studio.Snap(play, $"{id:00}-4-death");
    }
}
