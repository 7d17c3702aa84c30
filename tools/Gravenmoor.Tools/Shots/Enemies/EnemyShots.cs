/*
 * Takes four pictures of each wanted enemy in a duel of its own, then two group pictures, in ranks
 * and on the road. Portray lets the enemy's own attack time the first two pictures through its
 * warning, and deals the hit and the death itself.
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
                // Four to a row, centred on x 0, with each row 5.4 nearer: index 5 stands at x
                // -1.9, z 8.6.
                var place = new Vector3((index % 4 * 3.8f) - 5.7f, 0, 14 - (index / 4 * 5.4f));
                play.PlaceDummy(Duel.Center + place, id: id).SetSpecial(index == 1);
            }

            play.Wait(0.3f);
            studio.Snap(play, "all");
        }

        if (studio.Wants("road"))
        {
            using var play = Duel.Open();
            play.JumpTo(Duel.Run.currentMap.safeZone.centerPoint + (Vector3.UnitZ * 30));
            foreach (var (index, id) in Duel.EnemyIds.Index())
            {
                // Three abreast, each 0.8 farther than the last: index 4 is placed at x 0, z 8.2.
                play.SetOn(id, new Vector3((index % 3 * 3) - 3, 0, 5 + (index * 0.8f)));
            }

            play.Wait(0.6f);
            studio.Snap(play, "road");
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
        // An inactive warning means the blow only because it was seen active just before; without
        // that first wait this would pass at once.
        play.WaitUntil(() => !warning.Owner.Active);
        play.Wait(enemy is RangedEnemy ? 0.3f : 0.1f);
        studio.Snap(play, $"{id:00}-2-attack");
        // The attack may have killed the enemy itself, and then the wait is short, to catch it
        // before it is gone.
        play.Wait(enemy.isDead ? 0.1f : 0.8f);
        enemy.Hit(1, false);
        play.Step(4);
        studio.Snap(play, $"{id:00}-3-hit");
        enemy.Die();
        play.Wait(0.8f);
        studio.Snap(play, $"{id:00}-4-death");
    }
}
