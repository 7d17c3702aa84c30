using System.Collections.Immutable;
using Gravenmoor.Game;
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Tools.Driving;

/// <summary>Sets chosen foes on a hunter who holds his fire, in the arena of a stage.</summary>
public static class Duel
{
    /// <summary>More than any fight here can take from the hunter.</summary>
    public const float Health = 100_000;

    private const float BannerSeconds = 4;
    private const string EnemyPrefix = "Prefabs/Enemies/Enemy";

    /// <summary>The templates under Prefabs/Bosses, in the order of their stages.</summary>
    public static ImmutableArray<string> Bosses { get; } =
    [
        "KingSlime", "ArcherZombie", "BatBoss", "ZombieChieftain", "Golem", "Vampire",
        "FrostSlime", "CrystalGolem", "WingedBat", "AshArcher", "ZombieKing", "VampireLord",
    ];

    public static IEnumerable<int> EnemyIds => GameContent.Library.PathsUnder("Prefabs/Enemies")
        .Where(path => path.StartsWith(EnemyPrefix, StringComparison.Ordinal))
        .Select(path => int.Parse(path[EnemyPrefix.Length..]))
        .Order();

    public static PlayerCombat Hunter => PlayerCombat.Instance;

    public static CombatScene_GameManager Run => CombatScene_GameManager.Instance;

    public static Vector3 Center => Run.currentMap.boss.ArenaCenter;

    /// <summary>The hunter in the middle of the arena, which is open ground with no boss in it.</summary>
    public static Playtest Open(int seed = 1)
    {
        var play = Begin(map: 1, seed);
        var arena = Run.currentMap.bossZone;
        arena.Bosszone.Enabled = arena.NavVolume_EnemyNotWalkable.Enabled = false;
        Run.currentMap.boss.Owner.Active = false;
        play.JumpTo(Center);
        play.Wait(1);
        return play;
    }

    /// <summary>The hunter has just entered the arena of one of the <see cref="Bosses"/>, on its own stage.</summary>
    public static Playtest WithBoss(string name, int seed = 1)
    {
        var play = Begin(Bosses.IndexOf(name) + 1, seed);
        play.JumpTo(Center - (Vector3.UnitZ * 6));
        return play;
    }

    /// <summary>The first run, from the moment at which the stick answers.</summary>
    public static Playtest Tutorial(int seed = 1)
    {
        var play = Playtest.Game(seed, scene: SceneIndex.Combat);
        play.TakeWeapon();
        play.ClearEnemies();
        return play;
    }

    /// <summary>Switches the hunter's weapon off until he takes another.</summary>
    public static void HoldFire() => Hunter.attackSpeed = float.PositiveInfinity;

    extension(Playtest play)
    {
        /// <summary>Places an enemy the way a map does, so far from the hunter.</summary>
        public Enemy SetOn(int id, Vector3 offset)
        {
            var zone = play.SpawnText($$"""
                base: Prefabs/Pieces/Foes
                with: { size: [0.01, 1, 0.01], groups: { ID: {{id}}, Number: 1 } }
                """);
            zone.Position = Hunter.Owner.Position + offset;
            play.Step(2);
            return Run.enemies[^1];
        }

        /// <summary>Walks the hunter round the arena for one frame.</summary>
        public void Circle(float radius = 7)
        {
            var outward = (Hunter.Owner.Position - Center).Flat();
            var goal = Center + ((outward == Vector3.Zero ? Vector3.UnitX : outward.Direction()).Turned(25) * radius);
            play.Push((goal - Hunter.Owner.Position).Direction().OnMap());
            play.Step();
        }
    }

    private static Playtest Begin(int map, int seed)
    {
        var play = StageRun.Start(map, seed: seed);
        play.ClearEnemies();
        Hunter.maxHp = Hunter.currentHp = Health;
        HoldFire();
        Run.SetLightDuration(600);
        play.JumpTo(Run.currentMap.safeZone.centerPoint + (Vector3.UnitZ * 16));
        play.WaitUntil(() => Run.State == CombatSceneState.Battle);
        play.Wait(BannerSeconds);
        return play;
    }
}
