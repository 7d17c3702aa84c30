using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Playthrough;

/// <summary>What a player sees coming on the survival field: enemies, their shots and the red marks.</summary>
internal sealed class HordeThreats(Playtest play, float sight)
{
    private const float Margin = 1.3f;
    private const float LongestArm = 2.5f;
    private const float ShotRadius = 1.5f;
    private const float WakeSeconds = 0.25f;
    private const float MarkHarm = 30;

    private readonly List<Threat> threats = [];
    private readonly List<Shape> seen = [];

    private static Vector3 Hunter => PlayerSurvivalMode.instance.Owner.Position;

    public void Look()
    {
        threats.Clear();
        foreach (var enemy in EnemySpawner.Instance.enemyList)
        {
            var way = (Hunter - enemy.Owner.Position).Flat();
            if (way.Length() < sight)
            {
                var girth = enemy.enemySMLevel == EnemySMLevel.Normal ? 0 : 1;
                var reach = MathF.Min(enemy.attackRange, LongestArm) + girth + Margin;
                threats.Add(new(enemy.Owner.Position, way.Direction() * enemy.currentMoveSpeed, reach, enemy.damage));
            }
        }

        play.World.Physics.FindInSphere(Hunter, sight, play.World.Physics.Only("EnemyShot"), seen);
        foreach (var shot in seen.Select(shape => shape.Owner.Get<BulletEnemySM>()))
        {
            // A quick shot would slip between the moments that he pictures, so he fears its wake as well.
            var velocity = shot.Owner.Forward * shot.speed;
            for (var behind = 0f; behind < shot.speed * WakeSeconds; behind += ShotRadius)
            {
                var at = shot.Owner.Position - (shot.Owner.Forward * behind);
                threats.Add(new(at, velocity, ShotRadius, shot.damage));
            }
        }

        // Only kings mark the ground.
        if (EnemySpawner.Instance.bossEnemy is not null)
        {
            foreach (var mark in play.All<GroundMark>().Where(mark => mark is { Shape: MarkShape.Round, Hole: 0 }))
            {
                var radius = mark.Radius * mark.Owner.WorldScale.X;
                threats.Add(new(mark.Owner.Position, default, radius + Margin, MarkHarm));
            }
        }
    }

    /// <summary>The harm that he fears at a point so many seconds from now.</summary>
    public float HarmAt(Vector3 point, float seconds)
    {
        var harm = 0f;
        foreach (var threat in threats)
        {
            var gap = (threat.At + (threat.Velocity * seconds) - point).Flat().Length();
            harm += threat.Harm * MathF.Max(0, 1 - (gap / threat.Reach));
        }

        return harm;
    }

    private readonly record struct Threat(Vector3 At, Vector3 Velocity, float Reach, float Harm);
}
