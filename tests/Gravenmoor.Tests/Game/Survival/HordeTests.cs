/*
 * Drives the horde in a live survival run: its attacks, ailments, spawning, sweeping, movement and
 * formations. Most tests open an empty field with Peaceful and place foes by hand, so that damage
 * and counts come out exact. The wave tests start a full run, jump to a wave and inspect the
 * spawner's list. The spawner and the hunter are static instances, so a run must be started before
 * either is touched.
 */
using Gravenmoor.Game.Survival;

namespace Gravenmoor.Tests.Game.Survival;

public sealed class HordeTests
{
    private static PlayerSurvivalMode Hunter => PlayerSurvivalMode.instance;

    private static EnemySpawner Spawner => EnemySpawner.Instance;

    [Theory]
    [InlineData("Goblin", "GoblinArcher", "GoblinBrute")]
    [InlineData("Slime", "SlimeSpitter", "SlimeBrute")]
    [InlineData("Zombie", "ZombieArcher", "ZombieBrute")]
    public void Each_kind_walks_up_and_lands_its_attack_again_and_again(params string[] kinds)
    {
        using var play = Peaceful();
        foreach (var kind in kinds)
        {
            // The checks below measure from full health, so the wounds left by the kind before
            // must be healed first.
            Hunter.Heal(100);
            var enemy = play.AddToHorde(kind, new Vector3(0, 0, 11));
            // The comparison is strict, so the first blow does not end the wait. With 100 health
            // and 10 damage, 90 goes on waiting and 80 stops.
            play.WaitUntil(() => Hunter.currentHp < Hunter.maxHp - enemy.damage, within: 12, kind);
            Assert.Equal(Hunter.maxHp - (2 * enemy.damage), Hunter.currentHp);
            // The hunter stands at the origin, so the length is the distance between them: the foe
            // must strike from its range and not walk into him.
            Assert.True(enemy.Owner.Position.Length() > enemy.attackRange - 0.2f);
            enemy.Owner.Active = false;
            play.Wait(1.1f);
        }
    }

    [Fact]
    public void A_touch_hurts_at_once_and_then_every_second()
    {
        using var play = Peaceful();
        var enemy = play.AddToHorde("Goblin", new Vector3(0, 0, 2));
        // Without reach it cannot attack, which leaves its touch as the only source of damage.
        enemy.attackRange = 0;
        play.WaitUntil(() => Hunter.currentHp < Hunter.maxHp);
        // Touches fall at 0, 1 and 2 seconds, three in all; the foe dies before the fourth is due,
        // and the wait after that shows that a dead one no longer hurts.
        play.Wait(2.5f);
        enemy.TakeDamage(1000);
        play.Wait(2);

        Assert.Equal(Hunter.maxHp - (3 * enemy.damage), Hunter.currentHp);
    }

    [Fact]
    public void Ailments_run_side_by_side_and_start_over_when_applied_again()
    {
        using var play = Peaceful();
        CombatDataManager.instance.attack = 100;
        // Hardness multiplies health, so the foe outlives the damage and its loss can be read in
        // full.
        var enemy = play.AddToHorde("Zombie", new Vector3(0, 0, 20), hardness: 100);
        var (receiver, health) = (enemy.Owner.Get<IDebuffReceiver>(), enemy.currentHealth);

        receiver.ApplyDebuff(new DebuffData(DebuffType.Burn, 1));
        receiver.ApplyDebuff(new DebuffData(DebuffType.Ice, 1));
        play.Wait(0.9f);
        receiver.ApplyDebuff(new DebuffData(DebuffType.Burn, 1));
        receiver.ApplyDebuff(new DebuffData(DebuffType.Poison, 1));
        // Ice has held it in place for the 0.9 seconds so far.
        Assert.Equal(20, enemy.Owner.Position.Z, 0.1f);
        play.Wait(3.5f);

        // The burn, applied twice, gives 4 hits before it starts over and 8 after, at 18 each, or
        // 216. Poison adds 4 hits of 10, which makes 256.
        Assert.Equal(((4 + 8) * 18) + (4 * 10), health - enemy.currentHealth, 0.1f);
        Assert.False(enemy.isFrozen);
    }

    [Fact]
    public void The_sweep_drops_stragglers_without_a_kill_but_spares_the_boss()
    {
        using var play = Peaceful();
        var straggler = play.AddToHorde("Goblin", new Vector3(200, 0, 0));
        var boss = play.AddToHorde("Goblin", new Vector3(-200, 0, 0));
        // Both stand 200 away, so the rank alone can make the sweep treat them differently.
        boss.enemySMLevel = EnemySMLevel.Boss;
        play.Wait(6);

        Assert.Equal([boss], Spawner.enemyList);
        Assert.False(straggler.Owner.Active);
        Assert.Equal(0, SurvivalMode_GamePlayManager.Instance.enemyKilled);
    }

    [Fact]
    public void A_full_field_never_grows_and_the_parallel_job_moves_it_as_one_thread_would()
    {
        using var play = Peaceful();
        // Added first, so a full field that made room by dropping its oldest foe would lose it.
        var elite = play.AddToHorde("GoblinBrute", new Vector3(0, 0, 20));
        for (var i = 0; i < 1005; i++)
        {
            play.AddToHorde("Slime", play.World.Random.InDisc().OnGround() * 60);
        }

        Assert.Equal(1000, Spawner.enemyList.Count);
        Assert.Contains(elite, Spawner.enemyList);

        var objects = Spawner.enemyList.ConvertAll(enemy => enemy.Owner);
        var (speeds, yes) = (Enumerable.Repeat(3f, 1000).ToArray(), Enumerable.Repeat(true, 1000).ToArray());
        // At speed 3 a step of 0.1 seconds covers 0.3. The 900 is a squared distance: foes more
        // than 30 away move twice as far, 0.6.
        var job = new EnemyUpdateJob(new float[1000], speeds, yes, yes, Vector3.Zero, 0.1f, 900);
        // Execute changes a copy of the pose, and ToList forces the whole calculation now. Left
        // lazy, it would start from positions the runner had already moved.
        var expected = objects.Select((enemy, i) =>
        {
            var pose = new JobPose(enemy.Position, enemy.Rotation);
            job.Execute(i, ref pose);
            var stride = enemy.Position.Length() > 30 ? 0.6f : 0.3f;
            Assert.Equal(stride, Vector3.Distance(pose.Position, enemy.Position), 0.01f);
            return pose;
        }).ToList();
        new PoseJobRunner<EnemyUpdateJob>().Run(job, objects);
        Assert.Equal(expected, objects.Select(enemy => new JobPose(enemy.Position, enemy.Rotation)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_wave_arrives_unseen_round_the_hunter_and_keeps_to_its_cap(int stage)
    {
        using var play = Playtest.Survival(stage);
        play.ShieldSurvivor();
        // Far from the origin, so that foes placed round the middle of the map instead of round
        // him fail the distance check.
        Hunter.Owner.Position = new Vector3(500, 0, -300);
        play.Wait(2);
        var waves = Spawner.levelManager.sessionList;
        // The end times are lengths, not moments: together they fill the level.
        Assert.Equal(Spawner.levelManager.levelTime, waves.Sum(wave => wave.endTime));

        foreach (var wave in waves)
        {
            Spawner.enemyList.ForEach(enemy => enemy.Owner.Active = false);
            Spawner.enemyList.Clear();
            // Two turns would overshoot a cap set two above one turn. With 5 a turn the cap is 7,
            // and the second turn may add only 2.
            for (var turn = 0; turn < 2; turn++)
            {
                wave.maxEnemies = wave.spawnPerTurn + 2;
                play.SkipToWave(wave.sessionID);
            }

            Assert.Equal(wave.maxEnemies, Spawner.enemyList.Count);
            Assert.All(Spawner.enemyList, enemy =>
            {
                Assert.False(play.World.Picture.View.Sees(enemy.Owner.Position, 1));
                Assert.InRange(enemy.Owner.DistanceTo(Hunter.Owner), 15, 55);
                Assert.Equal(enemy.health * wave.maxHard * Spawner.levelManager.toughness, enemy.currentHealth);
            });
        }
    }

    [Fact]
    public void The_draw_passes_over_a_kind_that_has_its_share()
    {
        using var play = Playtest.Survival();
        var stage = Spawner.levelManager;
        var (goblin, slime) = (stage.sessionList[1].enemyList[0], stage.sessionList[1].enemyList[1]);
        for (var i = 0; i < 20; i++)
        {
            // Raises the count without spawning anything; 20 is enough to use up the goblin's
            // share.
            stage.IncrementEnemyCount(goblin.id);
        }

        Assert.All(Enumerable.Range(0, 10), _ => Assert.Same(slime, stage.GetRandomElement(1)));
    }

    [Fact]
    public void The_ring_of_stones_holds_the_hunter_in_and_lets_the_horde_through()
    {
        using var play = Playtest.Survival();
        play.ShieldSurvivor();
        Hunter.Enemy = default;
        play.SkipToWave(Spawner.levelManager.sessionList.Count - 1);
        play.Wait(40);
        // A missing boss counts as distance 0, which lies outside the range and fails.
        Assert.InRange(Spawner.bossEnemy?.Owner.DistanceTo(Hunter.Owner) ?? 0, 1, 10);

        Spawner.enemyList.ForEach(enemy => enemy.Owner.Active = false);
        // The index is one past the last wave, so no wave stands there to refill the field just
        // emptied.
        Spawner.PlayFrom(Spawner.levelManager.sessionList.Count);
        play.Push(Vector2.UnitX);
        play.Wait(5);

        Assert.InRange(Hunter.Owner.Position.Length(), 12, 17);
    }

    [Fact]
    public void Formations_have_the_points_of_their_pattern()
    {
        using var play = Playtest.Empty();
        // Ten points over three rings leave three whole points to a ring, so 9. The triangle's 25
        // fits rows of 1, 3, 5, 7 and 9, and the hollow one's 16 fits their outline: 1, 2, 2, 2
        // and 9. Distinct makes points that coincide count once.
        Assert.Equal(9, Points("RadialFormation: { _amount: 10, _rings: 3 }"));
        Assert.Equal(25, Points("TriangleFormation: {}"));
        Assert.Equal(16, Points("TriangleFormation: { _hollow: true }"));

        int Points(string yaml) => play.SpawnText(yaml).Get<FormationBase>().EvaluatePoints().Distinct().Count();
    }

    /// <summary>An empty field on which the hunter holds his fire.</summary>
    private static Playtest Peaceful()
    {
        var play = Playtest.Survival(waves: false);
        Hunter.Enemy = default;
        return play;
    }
}
