/*
 * Checks which foe the hunter aims at and what each weapon's shots do, by the exact health that
 * each foe loses. Most tests use Unarmed, so that no shot of his own disturbs the count, then
 * place motionless foes with Post, fire through Volleys and read the loss with Lost. Every weapon
 * has a special shot that comes after a fixed number of ordinary ones, so the number and order of
 * shots decide the expected values.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Survival;

namespace Gravenmoor.Tests.Game.Survival;

public sealed class HunterFireTests
{
    /// <summary>
    /// Multiplies a foe's health so that it survives the test, since a dead foe could not show its
    /// full loss.
    /// </summary>
    private const float Sturdy = 10000;

    private static PlayerSurvivalMode Hunter => PlayerSurvivalMode.instance;

    public static TheoryData<int> Weapons => [0, 1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Each_weapon_wears_down_a_foe_near_the_edge_of_its_range_and_one_at_arms_length(int weapon)
    {
        using var play = Playtest.Survival(weapon: weapon, waves: false);
        play.ShieldSurvivor();
        foreach (var distance in new[] { Hunter.attackRange - 0.5f, 1.1f })
        {
            // The direction has length 1, so the factor is the distance itself. The low hardness
            // lets the foe die within the time allowed.
            var foe = Post(play, new Vector3(0.6f, 0, -0.8f) * distance, hardness: 2);
            play.WaitUntil(() => foe.isDead, within: 12);
        }
    }

    [Fact]
    public void A_nearer_foe_behind_a_wall_is_passed_over_for_a_visible_one()
    {
        using var play = Playtest.Survival(waves: false);
        // The wall stands at 2, between the hunter and the foe at 3.5, while the line to the foe
        // at 6 runs off to the side.
        play.SpawnText("{ layer: Env, tag: Env, at: [0, 1, 2], BoxShape: { size: [2, 3, 0.4] } }");
        Post(play, new Vector3(0, 0, 3.5f));
        var visible = Post(play, new Vector3(6, 0, 0));
        play.Wait(0.1f);

        Assert.Same(visible.Owner, Hunter.closestEnemy);
    }

    [Fact]
    public void Every_fourth_bolt_pierces_three_with_its_force_halved_each_time()
    {
        using var play = Unarmed(Weapon.Crossbow);
        var row = Enumerable.Range(0, 4).Select(i => Post(play, new Vector3(0, 0, 5 + (i * 1.5f)))).ToList();

        Volleys(play, row[0], 4);

        // The first foe takes four bolts of 100. Only the fourth bolt goes on, with 50 and then
        // 25, and it is spent before the last foe.
        Assert.Equal([400, 50, 25, 0], row.Select(Lost));
    }

    [Fact]
    public void Every_seventh_rifle_shot_bursts_over_all_that_stand_near()
    {
        using var play = Unarmed(Weapon.HuntingRifle);
        BaseEnemy[] foes = [Post(play, new(0, 0, 6)), Post(play, new(2, 0, 6)), Post(play, new(5, 0, 6))];

        Volleys(play, foes[0], 7);

        // Six shots of 100 and a burst of 150 make 750. The burst reaches the foe 2 away in full
        // and misses the one 5 away.
        Assert.Equal([750, 150, 0], foes.Select(Lost));
    }

    [Fact]
    public void Every_sixth_knife_glances_on_to_the_next()
    {
        using var play = Unarmed(Weapon.ThrowingDagger);
        BaseEnemy[] foes = [Post(play, new(0, 0, 5)), Post(play, new(3, 0, 4)), Post(play, new(6, 0, 2))];

        Volleys(play, foes[0], 6);

        // The sixth knife hits for 100 like the others, then glances on with 50 and 25.
        Assert.Equal([600, 50, 25], foes.Select(Lost));
    }

    [Fact]
    public void Every_fifth_shotgun_shot_is_a_wide_fan()
    {
        using var play = Unarmed(Weapon.Shotgun);
        var foe = Post(play, new Vector3(0, 0, 6));
        Hunter.pellet = 5;

        // Lazy: the shots are fired while the assertion reads the sequence, so reading it twice
        // would fire them again. The count takes in whatever pellets still fly, so those of the
        // last shot must be gone after two steps.
        var pellets = Enumerable.Range(0, 5).Select(_ =>
        {
            play.Step(2);
            Hunter.Fire.At(foe.Owner, Hand.right, 1);
            return play.World.Scenes.All<BulletShotGunSM>().Count(pellet => pellet.IsRunning);
        });

        Assert.Equal([5, 5, 5, 5, 11], pellets);
    }

    [Fact]
    public void The_sword_cuts_once_a_swing_and_every_third_swing_heals_for_each_cut()
    {
        using var play = Unarmed(Weapon.Sword);
        BaseEnemy[] foes = [Post(play, new(0, 0, 2)), Post(play, new(1.3f, 0, 2))];
        Hunter.currentHp = 50;

        Volleys(play, foes[0], 3);

        Assert.Equal([300, 300], foes.Select(Lost));
        // The third swing cuts two foes and heals 2 for each, from 50 to 54.
        Assert.Equal(54, Hunter.currentHp);
    }

    [Fact]
    public void A_general_bullet_bounces_on_ever_weaker_and_brings_its_ailment()
    {
        using var play = Unarmed(Weapon.Crossbow);
        var stats = CombatDataManager.instance;
        (stats.attack, stats.bounce, stats.iceBase) = (160, 2, 10);
        BaseEnemy[] foes = [Post(play, new(0, 0, 4)), Post(play, new(4, 0, 4)), Post(play, new(6, 0, 1))];

        // The last two arguments are the foes to pierce and the bounces. Each bounce keeps three
        // quarters of the force: 160, 120, 90.
        play.Spawn(WeaponFire.GeneralShot).Get<BulletSMScript>().Init(Vector3.UnitY, Vector3.UnitZ, 10, 160, 0, 2);
        play.Wait(1);

        Assert.Equal([160, 120, 90], foes.Select(Lost));
        Assert.All(foes, foe => Assert.True(foe.isFrozen));
    }

    [Fact]
    public void A_general_bullet_passes_through_as_many_as_it_pierces_and_stops_in_the_next()
    {
        using var play = Unarmed(Weapon.Crossbow);
        BaseEnemy[] foes = [.. Enumerable.Range(1, 4).Select(i => Post(play, new(0, 0, i * 2.5f)))];

        play.Spawn(WeaponFire.GeneralShot).Get<BulletSMScript>().Init(Vector3.UnitY, Vector3.UnitZ, 10, 64, 2, 0);
        play.Wait(1.5f);

        // It passes through two and stops in the third, losing a quarter each time: 64, 48, 36.
        // The fourth is never reached.
        Assert.Equal([64, 48, 36, 0], foes.Select(Lost));
    }

    /// <summary>A run in which the hunter finds no targets of his own.</summary>
    private static Playtest Unarmed(int weapon)
    {
        var play = Playtest.Survival(weapon: weapon, waves: false);
        Hunter.SetRange(0);
        play.Wait(0.5f);
        return play;
    }

    private static BaseEnemy Post(Playtest play, Vector3 at, float hardness = Sturdy)
    {
        var foe = play.AddToHorde("Zombie", at, hardness);
        // Both the base and the current speed are cleared, and the reach as well, so the foe
        // neither leaves its place nor strikes from afar.
        foe.moveSpeed = foe.currentMoveSpeed = foe.attackRange = 0;
        return foe;
    }

    private static void Volleys(Playtest play, BaseEnemy target, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Hunter.Fire.At(target.Owner, Hand.right, 100);
            // Gives each shot time to land before the next, and the last one before the losses are
            // read.
            play.Wait(0.8f);
        }
    }

    /// <summary>
    /// Holds only for foes posted with the default hardness; any other would start from a different
    /// health.
    /// </summary>
    private static float Lost(BaseEnemy foe) => (foe.health * Sturdy) - foe.currentHealth;
}
