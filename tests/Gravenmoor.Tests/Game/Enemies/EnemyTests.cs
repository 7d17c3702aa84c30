/*
 * Stages short duels in which enemies are set near the hunter and the game's clock is run forward.
 * Each test opens its own Duel, places enemies with SetOn, usually at the shared offset Ahead, and
 * drives time with Step, Wait or WaitUntil before it reads the outcome. Much of that outcome sits
 * in static state such as Duel.Hunter and CurrencyManager.instance, so a duel has to be opened
 * first and stay open until the last assertion. The tests follow a fight from notice and warning
 * through damage and interruption to death and drops, and end with projectiles alone.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Tests.Game.Enemies;

public sealed class EnemyTests
{
    private const int Soldier = 2;
    private const int Lasser = 3;
    private const int BatId = 4;
    private const int Archer = 5;
    private const int Farmer = 6;
    private const int Brute = 9;

    private static readonly Vector3 Ahead = new(2, 0, 7);

    public static TheoryData<int> Kinds => [.. Duel.EnemyIds];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_warns_hurts_a_standing_hunter_dies_and_drops(int id)
    {
        using var play = Duel.Open();
        var enemy = play.SetOn(id, Ahead);
        // A placid kind such as Farmer ignores the hunter until it is hurt, so a light hit gets
        // every kind into the fight.
        enemy.Hit(1, false);

        play.WaitUntil(() => enemy.Tell.warning.Owner.Active, 15);
        // Health is still full while the warning shows, which proves that the warning comes before
        // the blow.
        Assert.Equal(Duel.Health, Duel.Hunter.currentHp);
        play.WaitUntil(() => Duel.Hunter.currentHp < Duel.Health, 15);
        // The loss must equal one attack exactly, so a blow that hurt on several frames would fail
        // here.
        Assert.Equal(enemy.attack, Duel.Health - Duel.Hunter.currentHp);
        Assert.Equal(0, enemy.Owner.Position.Y);

        // As in a shotgun's volley: one pellet staggers it, the next kills, the last strikes a corpse.
        enemy.Hit(1, false);
        enemy.Die();
        enemy.Die();
        play.WaitUntil(() => !enemy.Owner.Active, 3);
        Assert.True(enemy.Owner.Get<Figure>().Material.Dissolve > 0.5f);
        // Die ran twice, yet the tally rises by one at most, and a Bat does not raise it at all.
        Assert.Equal(enemy is Bat ? 0 : 1, CurrencyManager.instance.defeated);
        // The pickups need time to reach the hunter; after that the total must be one drop, not
        // two.
        play.Wait(4);
        Assert.Equal(EnemyStat.OfEnemy(id).MaterialDrop, CurrencyManager.instance.essencesPerSection);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 50)]
    [InlineData(51, 51)]
    [InlineData(120, 51)]
    public void A_drop_of_any_worth_is_at_most_51_pickups(int worth, int pickups)
    {
        using var play = Duel.Open();
        var enemy = play.SetOn(Soldier, Ahead);
        enemy.materialDrop = worth;

        // A bonus of a kind that has no pickup drops nothing, and the rest still fall.
        enemy.currencyBonusList =
            [new() { type = (CurrencyType)9, number = 5 }, new() { type = CurrencyType.rune, number = 60 }];

        enemy.Die();

        var essences = play.All<EssencesCurrency>();
        // Nothing is lost to the limit: a worth of 120 falls as 51 pickups whose numbers still add
        // up to 120, so some carry more than 1.
        Assert.Equal((pickups, worth), (essences.Count, essences.Sum(pickup => pickup.number)));
        Assert.Equal(60, play.All<RunesCurrency>().Sum(pickup => pickup.number));
    }

    [Fact]
    public void Enemies_notice_the_hunter_by_their_temper_and_not_through_walls()
    {
        using var play = Duel.Open();
        var wall = play.SpawnText("{ layer: Env, tag: Env, BoxShape: { size: [60, 6, 1] } }");
        // The wall covers z 2.5 to 3.5 from the center, which puts the Soldier at z 7 behind it
        // and leaves the Farmer at z -2 on the near side.
        wall.Position = Duel.Center + (Vector3.UnitZ * 3);
        var (hidden, placid) = (play.SetOn(Soldier, Ahead), play.SetOn(Farmer, new Vector3(3, 0, -2)));
        // With so long a range, distance cannot be the reason that the Soldier sees nobody; only
        // the wall can.
        hidden.viewRange = 100;
        play.Wait(3);
        Assert.Null(hidden.player);
        Assert.Null(placid.player);

        wall.Destroy();
        placid.Hit(1, false);
        play.Step(3);
        Assert.NotNull(hidden.player);
        Assert.NotNull(placid.player);
    }

    [Fact]
    public void A_blow_that_lands_on_any_side_is_marked_on_every_side()
    {
        using var play = Duel.Open();
        foreach (var id in Duel.EnemyIds)
        {
            var enemy = play.SetOn(id, Ahead);
            if (enemy is not (RangedEnemy or Bat))
            {
                // The id is part of both tuples so that a failure names the kind that broke the
                // rule.
                Assert.Equal((id, MarkShape.Round, 360f), (id, enemy.Tell.warning.Shape, enemy.Tell.warning.Angle));
            }
        }
    }

    [Fact]
    public void A_hit_breaks_off_an_archers_shot_but_not_a_brutes_blow()
    {
        using var play = Duel.Open();
        var archer = (ArcherGoblin)play.SetOn(Archer, Ahead);
        play.Wait(0.3f);
        Assert.True(archer.Arrow.Active);
        // Measured before the hit, so that the later check shows the archer backing away rather
        // than just standing idle.
        var distance = archer.DistanceToPlayer;
        archer.Hit(1, false);
        play.Wait(2);
        Assert.False(archer.Arrow.Active || archer.ChargingVFX.Active || archer.Tell.warning.Owner.Active);
        Assert.True(archer.DistanceToPlayer > distance + 0.3f);
        Assert.Equal(Duel.Health, Duel.Hunter.currentHp);
        // The archer has to be out of the fight, or its next arrow could spoil the health count
        // for the brute.
        archer.Die();

        var brute = play.SetOn(Brute, Ahead);
        play.WaitUntil(() => brute.isAttack);
        brute.Hit(1, false);
        play.Wait(1);
        Assert.Equal(Duel.Health - brute.attack, Duel.Hunter.currentHp);
    }

    [Theory]
    [InlineData(Soldier)]
    [InlineData(BatId)]
    [InlineData(Archer)]
    [InlineData(10)]
    public void A_hunter_who_has_left_the_spot_is_missed(int id)
    {
        using var play = Duel.Open();
        var enemy = play.SetOn(id, Ahead);
        var warning = enemy.Tell.warning.Owner;
        play.WaitUntil(() => warning.Active);
        // For a Bat or a RangedEnemy the sidestep waits until the warning has gone out; for other
        // kinds this condition holds at once and the hunter steps aside while the warning still
        // shows.
        play.WaitUntil(() => enemy is not (Bat or RangedEnemy) || !warning.Active);

        // Moving along the enemy's right takes the hunter across the line of attack, not further
        // down it.
        Duel.Hunter.Owner.Position += enemy.Owner.Right * 5;
        play.Wait(1.3f);

        Assert.Equal(Duel.Health, Duel.Hunter.currentHp);
    }

    [Fact]
    public void A_bat_whose_hover_is_cut_short_flies_on()
    {
        using var play = Duel.Open();
        var bat = (Bat)play.SetOn(BatId, Ahead);
        play.WaitUntil(() => bat.agent.IsStopped);
        // A destination at the bat's own position leaves it no way to go, which is how the hover
        // is cut short.
        bat.agent.Destination = bat.Owner.Position;
        play.Step(2);
        var hover = bat.Owner.Position;

        play.Wait(1);

        Assert.Same(bat.bat_Moving, bat.state);
        Assert.NotEqual(hover, bat.Owner.Position);
    }

    [Fact]
    public void A_lasser_zombie_raised_again_looks_alive_and_fights()
    {
        using var play = Duel.Open();
        var zombie = play.SetOn(Lasser, Ahead);
        zombie.Hit(1, false);
        zombie.Die();
        play.WaitUntil(() => !zombie.Owner.Active);

        // Init has to undo what death left behind: the body is kinematic again, Dissolve returns
        // to 0 and the hit box is back on.
        zombie.Init();
        Assert.True(zombie.Owner.Get<Body>().IsKinematic);
        zombie.SetMaxHp(10);
        play.WaitUntil(() => Duel.Hunter.currentHp < Duel.Health, 10);

        Assert.Equal(0, zombie.Owner.Get<Figure>().Material.Dissolve);
        Assert.True(zombie.HitBox.Enabled);
    }

    /// <summary>
    /// The two wall tags work in opposite ways: Env stops the arrow but lets Vampire_Attack2
    /// through, and ProjectileDestroyed does the reverse. Only Vampire_Attack2 is still active
    /// after hurting the hunter.
    /// </summary>
    [Theory]
    [InlineData("ArcherGoblin_Arrow", "Env", false, false)]
    [InlineData("ArcherGoblin_Arrow", "ProjectileDestroyed", true, false)]
    [InlineData("Vampire_Attack2", "Env", true, true)]
    [InlineData("Vampire_Attack2", "ProjectileDestroyed", false, false)]
    [InlineData("Vampire_Attack3_End", "Env", true, false)]
    public void Each_projectile_is_stopped_by_its_own_walls(string name, string wall, bool hurts, bool fliesOn)
    {
        using var play = Duel.Open();
        play.SpawnText($"{{ layer: Env, tag: {wall}, BoxShape: {{ size: [4, 6, 1] }} }}").Position =
            Duel.Center + (Vector3.UnitZ * 7);

        // The shot starts at z 10 and heads for the hunter, so it must meet the wall at z 7 first.
        // The last argument, 7, is the damage expected below.
        var shot = Pooled.Fire($"Prefabs/Bullets/{name}", Duel.Center + new Vector3(0, 1, 10), -Vector3.UnitZ, 8, 7);
        play.Wait(1.7f);

        Assert.Equal((hurts ? 7 : 0, fliesOn), (Duel.Health - Duel.Hunter.currentHp, shot.Owner.Active));
    }
}
