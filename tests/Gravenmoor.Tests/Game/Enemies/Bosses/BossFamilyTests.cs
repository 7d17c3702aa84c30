/*
 * Plays whole boss fights and checks their order of attacks, counts of shots and places of
 * landing. A test that opens a BossFight waits for a named clip or state, then compares what the
 * fight has done so far, often by how many times a sound has played. Starts serves the tests that
 * need the order of clips: it steps the fight itself and notes each change of animator state.
 * Every fight is opened with using, so it is closed before the next test opens its own.
 */
using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Tests.Game.Enemies;

public sealed class BossFamilyTests
{
    /// <summary>
    /// An even count gains one shot, so 4 gives 5, while 1 and 5 are odd already and stay.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 5)]
    [InlineData(5, 5)]
    public void A_fan_has_an_odd_number_of_shots(float number, int shots) => Assert.Equal(shots, Fan.ShotsFor(number));

    [Fact]
    public void The_slime_leaps_once_for_each_round_of_fans()
    {
        using var fight = new BossFight("KingSlime");

        var clips = Starts(fight, seconds: 40, "Attack", "Jump");

        // Four rounds of four clips make 16 entries. Clips begun after these are cut off by Take,
        // but a fight that manages fewer than 16 in 40 seconds fails.
        Assert.Equal(Enumerable.Repeat<string[]>(["Attack", "Attack", "Attack", "Jump"], 4).SelectMany(x => x),
            clips.Take(16));
    }

    [Fact]
    public void A_slime_killed_in_the_air_does_not_land_and_fight_on()
    {
        using var fight = new BossFight("KingSlime");
        var slime = (KingSlime)fight.Boss;
        fight.WaitForClip("Jump");
        Assert.False(slime.HitBox.Enabled);

        fight.Kill();
        // The call is made by hand to stand for a leap that ends after the death. It must neither
        // switch the hit box back on nor start another state, so the yaw noted next has to hold
        // through the waits.
        slime.EndJump();
        var yaw = slime.Owner.Yaw;
        fight.Play.Wait(0.1f);
        Assert.False(slime.HitBox.Enabled);
        fight.Play.Wait(4);

        Assert.Equal(("Death", yaw), (slime.anim.State, slime.Owner.Yaw));
        // A crown without a parent has come off the slime and no longer moves with his body.
        Assert.Null(slime.Crown.Parent);
    }

    [Fact]
    public void The_archer_looses_every_volley_and_sheds_a_plate_at_each_threshold()
    {
        using var fight = new BossFight("ArcherZombie");
        var archer = (ArcherZombieBoss)fight.Boss;
        fight.WaitForClip("Attack2_TransitionIdle");
        fight.WaitForClip("WalkMove");
        // The arrows are counted by sound once he walks again, so both volleys must be complete by
        // then.
        Assert.Equal(archer.numberFire + archer.numberFire2, fight.Play.World.Audio.TimesPlayed(BossSounds.Arrow));

        archer.Hit(archer.maxHp * 0.55f, crit: false);
        // Damage of 55 percent must shed exactly three plates. Where keeps the array's order, so
        // they must also be the first three of ArmorDrop; the kill below brings the count to six.
        Assert.Equal(archer.ArmorDrop[..3], archer.ArmorDrop.Where(plate => plate.Owner.Parent is null));
        fight.Kill();
        Assert.Equal(6, archer.PlatesLost);
    }

    [Fact]
    public void A_falling_arrow_that_expires_takes_its_mark_along()
    {
        using var play = Duel.Open();
        Bullet_Enemy_AarcherZombieBoss_Attack2.Drop(
            "Prefabs/Bullets/ArcherBoss_Arrow2", "Prefabs/Bullets/ArcherBoss_Arrow2_Indicator", Vector3.Zero, 20, 0, 1);
        var mark = play.First<Bullet_Enemy_AarcherZombieBoss_Indicator>().Owner;

        // The two waits bracket the end of the arrow's life: the mark must still be there at 9.9
        // seconds and be gone by 10.1.
        play.Wait(9.9f);
        Assert.True(mark.Active);
        play.Wait(0.2f);
        Assert.False(mark.Active);
    }

    [Fact]
    public void The_bat_swoops_three_times_dashes_and_lands_in_the_middle()
    {
        using var fight = new BossFight("BatBoss");
        var bat = (BatBoss)fight.Boss;

        // The lists must match exactly, so a fifth such clip within the 14 seconds fails too. Dive
        // is entered once, which is why the dashes are counted by their sound below.
        Assert.Equal(["Attack1", "Attack1", "Attack1", "Dive"], Starts(fight, seconds: 14, "Attack1", "Dive"));
        fight.Play.WaitUntil(() => bat.currentState == bat.move_State);

        Assert.Equal(bat.numberOfAttack2, fight.Play.World.Audio.TimesPlayed(BossSounds.Dash));
        Assert.InRange(Vector3.Distance(bat.Owner.Position, bat.ArenaCenter), 0, 0.2f);
    }

    [Theory]
    [InlineData("Golem")]
    [InlineData("CrystalGolem")]
    public void A_golem_slams_eight_times_and_then_fires_two_sweeps(string name)
    {
        using var fight = new BossFight(name);
        fight.WaitForClip("Idle");

        Assert.Equal(8, fight.Play.World.Audio.TimesPlayed(BossSounds.Slam));
        Assert.Equal(40, fight.Play.World.Audio.TimesPlayed(BossSounds.Fireball));
    }

    [Fact]
    public void The_chieftain_raises_five_large_zombies_after_three_swings_and_they_come_for_the_hunter()
    {
        using var fight = new BossFight("ZombieChieftain");
        fight.WaitForClip("Summon");
        Assert.Equal(3, fight.Play.World.Audio.TimesPlayed(BossSounds.Slam));
        fight.Play.Wait(1.5f);

        var zombies = fight.Play.World.Scenes.All<LasserZombie>().ToList();
        Assert.Equal(5, zombies.Count);
        // Compared as one tuple: twice the health that OfEnemy(3) gives, double size, and no
        // material dropped.
        Assert.All(zombies, zombie => Assert.Equal(
            (EnemyStat.OfEnemy(3).Hp * 2f, 2f, 0), (zombie.maxHp, zombie.Owner.Scale.X, zombie.materialDrop)));
        fight.Play.WaitUntil(() => zombies.Exists(zombie => zombie.isAttack), within: 8);
    }

    [Fact]
    public void A_charge_at_a_hunter_out_of_reach_ends_as_near_as_the_king_can_get()
    {
        using var fight = new BossFight("ZombieKing");
        var king = (ZombieKing)fight.Boss;
        // Read before the charge, which doubles it, so that the last assert can tell whether it
        // was restored.
        var speed = king.speed;
        fight.WaitForClip("Attack2");
        fight.Play.JumpTo(king.ArenaCenter - (Vector3.UnitZ * 20));

        fight.WaitForClip("Charge");
        Assert.Equal(speed * 2, king.speed);
        fight.Play.WaitUntil(() => king.currentState == king.movetoPlayer_State, within: 6);

        // He must stop 5 to 10 units short, which shows that the charge ended without reaching the
        // hunter.
        Assert.InRange(king.DistanceToPlayer, 5, 10);
        Assert.Equal((speed, king.attackRange, 0), (king.speed, king.agent.StoppingDistance, king.AttackTime));
    }

    [Theory]
    [InlineData("WingedBat", "Attack1", 1.2f)]
    [InlineData("ZombieKing", "EndAttack2", 0.1f)]
    public void A_boss_that_comes_to_rest_on_the_hunter_does_not_pin_him(string name, string clip, float seconds)
    {
        using var fight = new BossFight(name);
        fight.WaitForClip(clip);
        fight.Play.Wait(seconds);
        Assert.InRange(fight.Boss.DistanceToPlayer, 0, 2);

        fight.Play.Push(Vector2.UnitX);
        fight.Play.Wait(0.8f);

        // At 7 units a second, the speed Dodger reckons with, 0.8 seconds of running covers 5.6
        // units, so a hunter held in place would not get beyond 4.
        Assert.True(fight.Boss.DistanceToPlayer > 4);
    }

    /// <summary>Which of some clips begin, in order.</summary>
    private static List<string> Starts(BossFight fight, int seconds, params string[] clips)
    {
        List<string> started = [];
        var anim = fight.Boss.anim;
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            // Read before the step, so that only a change in this very frame counts. A clip
            // already playing at the call is not listed, nor is one that restarts without leaving
            // its state.
            var before = anim.State;
            fight.Play.Step();
            if (anim.State != before && clips.Contains(anim.State))
            {
                started.Add(anim.State);
            }
        }

        return started;
    }
}
