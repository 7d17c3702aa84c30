/*
 * Checks the skills, the turret's choice of target and the attacks of the three kings. The skill
 * tests put goblins that cannot move at known places, take a card through QuietRun, and measure
 * the health lost. The hunter's animation is switched off where only the skill's own damage may
 * count. The king tests spawn one boss and follow his animation index, where 1 is the normal
 * attack and 2 the special.
 */
using Gravenmoor.Game.Survival;

namespace Gravenmoor.Tests.Game.Survival;

public sealed class SkillTests
{
    [Theory]
    [InlineData("Dynamite")]
    [InlineData("Monotov")]
    [InlineData("Lightning")]
    [InlineData("MagicSword")]
    [InlineData("BatBlade")]
    [InlineData("BrowingM1917")]
    [InlineData("Knife")]
    [InlineData("SideFires")]
    public void Every_level_of_a_skill_hurts_a_crowd_more_than_the_last(string card)
    {
        // Takes the card at 0 to 5 levels, each in a game of its own. Level 0 is the control: any
        // damage there would come from something other than the skill.
        var dealt = Enumerable.Range(0, 6).Select(levels => DamageToCrowd(card, levels)).ToList();

        Assert.Equal(0, dealt[0]);
        // Pairs each result with the next, five pairs from six values, and each must rise
        // strictly. The whole list is the failure message.
        Assert.All(dealt.Zip(dealt.Skip(1)), step => Assert.True(step.Second > step.First, string.Join(", ", dealt)));
    }

    [Theory]
    [InlineData("Dynamite", 0.65f)]
    [InlineData("Lightning", 1.2f)]
    [InlineData("BatBlade", 1.5f)]
    public void A_skills_first_hit_deals_its_share_of_the_attack_with_the_cards_bonus(string card, float share)
    {
        using var play = Playtest.Survival(waves: false);
        PlayerSurvivalMode.instance.anim.Enabled = false;
        CombatDataManager.instance.attack = 100;
        var enemy = Standing(play, new Vector3(0, 0, 6));
        var health = enemy.currentHealth;
        var bonus = EditorDataSM.instance.listUpgrades.Single(data => data.name == card).RowAt(1).damage;

        QuietRun.Take(card);
        // Stops at the first loss of health, so only one hit is measured.
        play.WaitUntil(() => enemy.currentHealth < health);

        // With a bonus of 10, for example, Dynamite would deal 0.65 * 110 = 71.5.
        Assert.Equal(share * (100 + bonus), health - enemy.currentHealth, 0.1f);
    }

    [Fact]
    public void Two_sword_cards_taken_together_make_one_ring()
    {
        using var play = Playtest.Survival(waves: false);

        QuietRun.Take("MagicSword", 2);
        play.Wait(1);

        // Two levels taken at once must leave three swords in all, not a second ring on top of the
        // first.
        Assert.Equal(3, play.World.Scenes.All<MagicSwordPrefab>().Count());
    }

    [Fact]
    public void A_turret_takes_the_nearest_enemy_it_can_see_over_a_nearer_one_behind_a_wall()
    {
        using var play = Playtest.Survival(waves: false);
        // The wall stands at z = 1.5 and reaches from x = -6 to 6, so it hides the goblin at z = 3
        // from the middle of the field, while the one at z = -8 stays in view.
        play.SpawnText("{ tag: Env, layer: Env, at: [0, 1, 1.5], BoxShape: { size: [12, 3, 0.5] } }");
        var visible = Standing(play, new Vector3(-2, 0, -8));
        Standing(play, new Vector3(-2, 0, 3));

        QuietRun.Take("BrowingM1917", 1);
        play.Wait(0.2f);

        Assert.Same(visible.Owner, play.First<BrowingPrefab>().closestEnemy);
    }

    [Theory]
    [InlineData("GoblinArcherKing")]
    [InlineData("SlimeKing")]
    [InlineData("ZombieBladeKing")]
    public void A_king_keeps_up_both_attacks_and_his_death_wins_the_run(string name)
    {
        using var play = Playtest.Survival(waves: false);
        play.ShieldSurvivor();
        var template = play.World.Content.Template($"Prefabs/Survival/Bosses/{name}");
        var king = EnemySpawner.Instance.Spawn(template, Vector3.UnitZ * 15, hardness: 1000);
        play.Wait(60);

        // Read after a minute of fighting, so both attacks and a fresh wound must still come after
        // it.
        var health = PlayerSurvivalMode.instance.currentHp;
        play.WaitUntil(() => king.vertexAnimator.Current == 1);
        play.WaitUntil(() => king.vertexAnimator.Current == 2);
        play.WaitUntil(() => PlayerSurvivalMode.instance.currentHp < health);

        // Damage equal to his present health kills him whatever hardness gave him.
        king.TakeDamage(king.currentHealth);
        play.WaitUntil(() => play.World.Scenes.Index == SceneIndex.Hub);
        Assert.Contains(play.Events, logged => logged.StartsWith("Map_clear_", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("GoblinArcherKing", 4, false)]
    [InlineData("GoblinArcherKing", 4, true)]
    [InlineData("SlimeKing", 3, false)]
    [InlineData("SlimeKing", 3, true)]
    [InlineData("ZombieBladeKing", 3.5f, false)]
    [InlineData("ZombieBladeKing", 3.5f, true)]
    public void A_kings_special_attack_hurts_one_who_stands_and_misses_one_who_runs(
        string name, float seconds, bool runs)
    {
        using var play = Playtest.Survival(waves: false);
        play.ShieldSurvivor();
        var hunter = PlayerSurvivalMode.instance;
        var template = play.World.Content.Template($"Prefabs/Survival/Bosses/{name}");
        var king = EnemySpawner.Instance.Spawn(template, Vector3.UnitZ * 12, hardness: 1000);

        // A king who comes as the run begins opens with his normal attack, and saves the special for later.
        play.WaitUntil(() => king.isAttack);
        Assert.Equal(1, king.vertexAnimator.Current);
        play.WaitUntil(() => king.isAttack && king.vertexAnimator.Current == 2, within: 20);
        // Health is read as the special begins, so harm from the normal attack before it does not
        // count.
        var (health, end) = (hunter.currentHp, play.World.Clock.Time + seconds);

        play.WaitUntil(() =>
        {
            // Moves the hunter within the condition itself, straight away from the king's side of
            // the field and no faster than his own speed allows.
            hunter.Owner.Position -= Vector3.UnitZ * (runs ? hunter.speed * play.World.Clock.Delta : 0);
            return play.World.Clock.Time >= end;
        });

        // One who runs must keep exactly the health he had; one who stands must not.
        Assert.Equal(runs, hunter.currentHp == health);
    }

    private static float DamageToCrowd(string card, int levels)
    {
        using var play = Playtest.Survival(waves: false);
        play.ShieldSurvivor();
        // A grid of 15 by 15 with the middle 3 by 3 left out for the hunter: 225 - 9 = 216
        // goblins, 1.5 apart.
        var crowd = (from x in Enumerable.Range(-7, 15)
                     from z in Enumerable.Range(-7, 15)
                     where Math.Abs(x) > 1 || Math.Abs(z) > 1
                     select Standing(play, new Vector3(x, 0, z) * 1.5f)).ToList();
        // Summed as double, since a float total this large could swallow small hits.
        var health = crowd.Sum(enemy => (double)enemy.currentHealth);

        // The hunter fires from his clips, so without them only the skill does harm.
        PlayerSurvivalMode.instance.anim.Enabled = false;
        QuietRun.Take(card, levels);
        // The same nine seconds for each level, or the totals could not be compared.
        play.Wait(9);
        return (float)(health - crowd.Sum(enemy => (double)enemy.currentHealth));
    }

    private static BaseEnemy Standing(Playtest play, Vector3 place)
    {
        var enemy = play.AddToHorde("Goblin", place, hardness: 1000);
        // Keeps the goblin where the test put it, since distances and lines of sight depend on its
        // place.
        enemy.moveSpeed = 0;
        return enemy;
    }
}
