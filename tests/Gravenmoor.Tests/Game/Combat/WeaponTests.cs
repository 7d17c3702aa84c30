/*
 * Checks the hunter's weapons and aim in the clearing: the rhythm of special shots, damage over
 * time, choice of target and what the special shots do. Foes are dummies set at measured
 * distances, and the damage done is read from their health through Lost. Except for the bare
 * ShotCycle test, everything runs in a live stage, where the hunter fires by himself as long as
 * the battle is on.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Enemies;
using static Gravenmoor.Tests.Game.Combat.Stage;

namespace Gravenmoor.Tests.Game.Combat;

public sealed class WeaponTests
{
    /// <summary>
    /// Special shots return every period + burst shots. With 5 and 3 the cycle is 8 long: shots 5,
    /// 6 and 7 are special, 8 to 12 are not, and 13 is again. Without a burst, a single special
    /// shot closes each period.
    /// </summary>
    [Theory]
    [InlineData(4, 0, new[] { 4, 8, 12 })]
    [InlineData(5, 3, new[] { 5, 6, 7, 13 })]
    public void Special_shots_come_round(int period, int burst, int[] special)
    {
        var cycle = new ShotCycle(period, burst);
        Assert.Equal(special, Enumerable.Range(1, 13).Where(_ => cycle.Next()).ToArray());
    }

    [Theory]
    [MemberData(nameof(RunTests.Weapons), MemberType = typeof(RunTests))]
    public void No_weapon_is_a_dud(int weapon)
    {
        const int Seconds = 60;
        using var play = InClearing(weapon);
        // Three quarters of the weapon's own range, so a sword and a rifle alike can reach the
        // dummy.
        var dummy = play.PlaceDummy(Clearing + new Vector3(0, 0, Hunter.attackRange * 0.75f));
        play.Wait(Seconds);

        // Damage per second in multiples of the weapon's power. A full minute evens out the
        // special shots, and the range keeps weapons from being either too weak or too strong.
        Assert.InRange(Lost(dummy) / Seconds / WeaponManager.instance.Power, 2, 3.2);
    }

    [Fact]
    public void The_hunter_takes_the_nearest_foe_that_he_can_see_and_keeps_it()
    {
        using var play = InClearing();
        var wall = play.SpawnText("{ layer: Env, tag: Env, BoxShape: { size: [3, 6, 0.5] } }");
        wall.Position = Clearing + new Vector3(0, 0, 2);
        // The nearest foe, at 4, is behind the wall at 2; the visible ones stand at 7 and 9, so
        // the one at 7 must be taken.
        var hidden = play.PlaceDummy(Clearing + new Vector3(0, 0, 4));
        var seen = play.PlaceDummy(Clearing + new Vector3(7, 0, 0));
        play.PlaceDummy(Clearing + new Vector3(-9, 0, 0));
        play.Wait(0.2f);
        Assert.Same(seen.Owner, Hunter.closestEnemy);

        wall.Destroy();
        play.Wait(0.2f);
        // The foe at 4 can be seen now, but a living target is not given up for a nearer one. Only
        // its death below frees the choice.
        Assert.Same(seen.Owner, Hunter.closestEnemy);

        seen.Hit(1e6f, false);
        play.Wait(0.2f);
        Assert.Same(hidden.Owner, Hunter.closestEnemy);
    }

    /// <summary>
    /// The first two shots lose half their force with each foe and stop after three, while the
    /// third deals 150 to two foes and ends there.
    /// </summary>
    [Theory]
    [InlineData("1", 0, new[] { 100f, 50, 25, 0 })]
    [InlineData("5", 1.5f, new[] { 100f, 50, 25, 0 })]
    [InlineData("3_Special", 0, new[] { 150f, 150, 0, 0 })]
    public void A_special_shot_goes_through_a_row_of_foes(string shot, float zigzag, float[] wounds)
    {
        using var play = InClearing();
        var start = Clearing + new Vector3(0, 0, 20);
        // Foes stand 2.2 apart from 3 units ahead of the start; every second one is moved aside by
        // zigzag, so the shot has to turn for it.
        var row = wounds
            .Select((_, i) => play.PlaceDummy(start + new Vector3(i % 2 * zigzag, 0, 3 + (i * 2.2f))))
            .ToList();
        var bullet = play.Spawn($"Prefabs/Bullets/Player_Projectile_{shot}");
        // A prefab carries one of the two bullet types; the null-conditional calls set up
        // whichever is found.
        bullet.Find<PiercingBullet>()?.Init(start + Vector3.UnitY, Vector3.UnitZ, 30, 100, false, 3);
        bullet.Find<Bullet_HuntingRifle>()?.Init(start + Vector3.UnitY, Vector3.UnitZ, 30, 100, false, true);
        play.Wait(1);

        Assert.Equal(wounds, row.Select(Lost));
        Assert.False(bullet.Active);
    }

    [Fact]
    public void Every_fifth_shotgun_blast_is_a_wide_fan()
    {
        // Out of the battle he keeps his target but fires only when told to.
        using var play = InClearing(Weapon.Shotgun);
        Run.State = CombatSceneState.Safezone;
        play.PlaceDummy(Clearing + new Vector3(0, 0, 5));
        play.WaitUntil(() => Hunter.closestEnemy is not null);

        // A lazy query: the blasts are fired while the assertion reads it, and reading it again
        // would fire more.
        var pellets = Enumerable.Range(0, 6).Select(_ =>
        {
            // The second between blasts lets earlier pellets stop running, or they would be
            // counted with the next blast.
            play.Wait(1);
            Hunter.AttackRightHand();
            return play.World.Scenes.All<Bullet_Shotgun>().Count(pellet => pellet.IsRunning);
        });

        // The shotgun has 3 pellets: a blast of 3, and a fan of 2 × 3 + 1 reaching 30 degrees to either side.
        Assert.Equal([3, 3, 3, 3, 7, 3], pellets);
    }

    [Fact]
    public void Every_third_swing_heals_for_each_foe_that_it_cuts()
    {
        using var play = InClearing(Weapon.Sword);
        Hunter.SetCurrentHP(50);
        play.PlaceDummy(Clearing + new Vector3(-1, 0, 2.5f));
        play.PlaceDummy(Clearing + new Vector3(1, 0, 2.5f));
        // The finisher's sound marks the third swing; the short wait lets its cut land before a
        // fourth can matter.
        play.WaitUntil(() => play.World.Audio.TimesPlayed("Sounds/Weapons/SwordFinisher") == 1);
        play.Wait(0.4f);

        // One point of health for each of the two foes, from 50 to 52.
        Assert.Equal(52, Hunter.currentHp, 3);
    }

    private static float Lost(Enemy enemy) => enemy.maxHp - enemy.currentHp;
}
