using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Playthrough;

/// <summary>What draws a player across the survival field: gems, hearts, chests, and something to shoot at.</summary>
internal sealed class HordeLures(Playtest play)
{
    private const float Sight = 22;
    private const float Nearness = 3;
    private const float GemPull = 1.2f;
    private const float PrizePull = 2.2f;

    /// <summary>He closes in on his quarry until it is within this share of his weapon's range.</summary>
    private const float FightingRange = 0.85f;

    private readonly List<Shape> seen = [];

    private static PlayerSurvivalMode Hunter => PlayerSurvivalMode.instance;

    /// <summary>Points at the best of them, and is as long as his wish for it is strong.</summary>
    public Vector3 Pull()
    {
        var (physics, at) = (play.World.Physics, Hunter.Owner.Position);
        var (best, pull) = (0f, Vector3.Zero);
        physics.FindInSphere(at, Sight, physics.Only(Pickup.Layer) | Hunter.Enemy, seen);
        foreach (var shape in seen)
        {
            if (shape.IsTrigger)
            {
                Weigh(shape.Owner, Worth(shape.Owner));
            }
        }

        foreach (var chest in SurvivalModeUi.Instance.listVisibleTarget.OfType<SceneObject>())
        {
            Weigh(chest, worth: 3);
        }

        var spawner = EnemySpawner.Instance;
        var quarry = spawner.bossEnemy ?? spawner.enemyList.MinBy(enemy => enemy.Owner.DistanceTo(Hunter.Owner));
        if (quarry is not null && (best == 0 || quarry == spawner.bossEnemy))
        {
            var way = (quarry.Owner.Position - at).Flat();
            var isFar = way.Length() > (Hunter.attackRange * FightingRange) + (quarry == spawner.bossEnemy ? 1 : 0);
            pull = isFar ? way.Direction() * GemPull : Vector3.Zero;
        }

        return pull;

        void Weigh(SceneObject thing, float worth)
        {
            var way = (thing.Position - at).Flat();
            var appeal = worth / (way.Length() + Nearness);
            if (appeal > best)
            {
                (best, pull) = (appeal, way.Direction() * (worth > 1 ? PrizePull : GemPull));
            }
        }
    }

    private static float Worth(SceneObject thing) => thing.Find<Pickup>() switch
    {
        Exp gem => gem.canPick ? 0 : 1,
        Heal => 12 * (1 - (Hunter.currentHp / Hunter.maxHp)),
        Magnet => 6,
        _ => thing.Tag == ChestSM.CrateTag ? 2 : 10,
    };
}
