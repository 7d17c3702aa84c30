/*
 * Plays and inspects campaign maps: whether a hunter can reach each arena, whether the survey
 * reports misplaced zones, and how difficulty scales enemies. Every test starts a run first,
 * because Run reads the scene's current manager and the map hangs from it.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Enemies;
using Gravenmoor.Tools.Commands;

namespace Gravenmoor.Tests.Game.Combat;

public sealed class CampaignMapTests
{
    private static CombatScene_GameManager Run => CombatScene_GameManager.Instance;

    public static TheoryData<int> Maps => [.. StageRun.MapIds().Where(id => id != CombatScene_GameManager.TutorialMap)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_strong_hunter_fights_through_every_door_to_the_arena(int map)
    {
        using var play = StageRun.Start(map, prepare: save =>
            save.WithLevel(Stat.Light, 60).WithLevel(Stat.Health, 60).WithLevel(Stat.WeaponPower, 60));

        // Only the enemies present at this moment are cut down to 1 health.
        play.WaitUntil(() => Run.enemies.Count > 0);
        Run.enemies.ForEach(enemy => enemy.SetMaxHp(1));
        play.FightToArena();

        Assert.True(PlayerCombat.Instance.Owner.Position.Z > Run.currentMap.bossZone.minZ - 1);
    }

    [Fact]
    public void The_survey_finds_what_is_walled_off_or_out_in_the_wilds()
    {
        using var play = StageRun.Start();
        var map = Run.currentMap;
        // The untouched map has to be clean, or the faults found below would prove nothing about
        // the three changes.
        Assert.Empty(MapSurvey.Run(map));

        map.chestZones[0].Owner.Position = new Vector3(40, 0, 30);
        play.First<EnemySpawnZone>().Owner.Position += new Vector3(4, 0, 0);
        map.bossZone.CloseLine();
        play.Step();

        var faults = MapSurvey.Run(map);
        Assert.Contains("ChestZone at [40, 30] stands off the walkable land", faults);
        Assert.Contains(faults, fault => fault.Contains("would place enemies off the walkable land"));
        Assert.Contains(faults, fault => fault.StartsWith("BossZone") && fault.EndsWith("from the start"));
    }

    /// <summary>
    /// The group's bonus is added before the factor is applied, so 10 extra health at a difficulty
    /// of 3 is worth 30. Scaling the base alone would leave the result 20 short.
    /// </summary>
    [Fact]
    public void A_maps_difficulty_scales_its_enemies_with_their_groups_bonus()
    {
        using var play = StageRun.Start();
        // With the field emptied, the single enemy found after Init must come from this zone.
        play.ClearEnemies();
        var difficulty = Run.currentMap.Owner.Get<Difficulty>();
        (difficulty.health, difficulty.attack, difficulty.drops) = (3, 2, 5);
        var zone = play.First<EnemySpawnZone>();
        zone.Enemies = [new EnemySpawn { ID = 1, Number = 1, Bonus_HP = 10, Bonus_Attack = 4, BonusDropMaterial = 1 }];

        zone.Init();

        var (slime, stat) = (Assert.Single(Run.enemies), EnemyStat.OfEnemy(1));
        Assert.Equal((stat.Hp + 10) * 3, slime.maxHp);
        Assert.Equal((stat.AttackDamage + 4) * 2, slime.attack);
        Assert.Equal((stat.MaterialDrop + 1) * 5, slime.materialDrop);
    }
}
