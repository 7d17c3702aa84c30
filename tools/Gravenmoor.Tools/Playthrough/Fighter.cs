using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Tools.Playthrough;

/// <summary>Steers the hunter on a stage: fights what he meets at arm's length, dodges, and goes on.</summary>
/// <param name="earlierRuns">How often he was on this map before.</param>
internal sealed class Fighter(CombatScene_GameManager run, int earlierRuns)
{
    /// <summary>
    /// When the lamp will not last for a fight he runs for the arena, if he knows it to be near. Each run teaches him
    /// this share of the map.
    /// </summary>
    private const float LearntPerRun = 0.045f;

    private const float Windings = 1.3f;
    private const float SprintSpareSeconds = 3.5f;
    private const float NoticeRange = 11;
    private const float ShareOfRange = 0.8f;
    private const float Drift = 0.4f;
    private const float LookAhead = 5;
    private const float ArenaRoom = 7;

    private readonly Route route = new(run.currentMap);
    private readonly Lookout lookout = new(run.World, new Dice((long)(run.World.Clock.RealTime * 1000)));
    private readonly Footwork footwork = new();
    private readonly List<Enemy> near = [];

    private static PlayerCombat Hunter => PlayerCombat.Instance;

    /// <summary>The lean of the stick for the next moment.</summary>
    public Vector2 Decide()
    {
        var here = Hunter.Owner.Position.Flat();
        lookout.LookRound(here);
        near.Clear();
        near.AddRange(run.enemies.Where(enemy => enemy is { isDead: false, Owner.IsLive: true }
            && enemy.DistanceToPlayer < NoticeRange && run.Invisible(Hunter.Owner, enemy.Owner)));
        var unease = run.State == CombatSceneState.BossFighting ? InTheArena(run.currentMap.boss) : OnTheTrail(here);
        return footwork.Choose(route.Ground, here.OnMap(), Hunter.speed, lookout.Dangers, unease);
    }

    private static float OffRange(Vector2 point, Foe foe, float range) =>
        MathF.Abs(Vector2.Distance(point, foe.Owner.Position.OnMap()) - range);

    private Func<Vector2, float> OnTheTrail(Vector3 here)
    {
        var arena = run.currentMap.bossZone.minZ;
        var left = arena - here.Z;
        var hurried = left < arena * LearntPerRun * earlierRuns
            && run.currentLightTime < (left * Windings / Hunter.speed) + SprintSpareSeconds;

        // Aiming beyond the next corner keeps him from slowing down for it.
        var next = (here + ((route.Next(here, hurried) - here).Direction() * LookAhead)).OnMap();
        var prey = hurried || run.State != CombatSceneState.Battle ? null : near.MinBy(enemy => enemy.DistanceToPlayer);
        if (prey is null)
        {
            return point => Vector2.Distance(point, next);
        }

        // Within range he drifts on along his way, as far as the enemies leave him room. With a blade he holds on.
        var (range, drift) = (Hunter.attackRange * ShareOfRange, Hunter.GunID == Weapon.Sword ? 0 : Drift);
        return point => MathF.Max(0, Vector2.Distance(point, prey.Owner.Position.OnMap()) - range)
            + Crowding(point) + (drift * Vector2.Distance(point, next));
    }

    private Func<Vector2, float> InTheArena(Boss boss)
    {
        var (middle, range) = (boss.ArenaCenter.OnMap(), Hunter.attackRange * ShareOfRange + 1);
        return point => OffRange(point, boss, range) + Crowding(point)
            + (0.6f * MathF.Max(0, Vector2.Distance(point, middle) - ArenaRoom));
    }

    private float Crowding(Vector2 point)
    {
        var room = MathF.Min(Hunter.attackRange * ShareOfRange, 4.5f);
        var crowding = 0f;
        foreach (var enemy in near)
        {
            crowding += 1.5f * MathF.Max(0, room - Vector2.Distance(point, enemy.Owner.Position.OnMap()));
        }

        return crowding;
    }
}
