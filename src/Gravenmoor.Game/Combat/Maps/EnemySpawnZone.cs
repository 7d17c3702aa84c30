/*
 * Fills the zone's box with pooled enemies on its first frame and adds each to the game manager's
 * list. For each group, Init loads one stat, places and configures the enemies in turn, then
 * shuffles them to hand out the bonus currency. Configure combines the stat, the group's bonuses
 * and the factors of a Difficulty above the zone, or 1 where there is none.
 */
using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Game.Combat;

/// <summary>Scatters groups of enemies over its box when the map starts.</summary>
public sealed class EnemySpawnZone : BoxZone
{
    private const float DropHeight = 3;
    private const float DropPerBonusStep = 0.1f;

    [Within(0, 20)]
    public required List<EnemySpawn> Enemies;

    public void Init()
    {
        foreach (var group in Enemies)
        {
            var stat = EnemyStat.OfEnemy(group.ID);
            var specials = group.Share(group.EnemyBonusRate);
            List<Enemy> placed = [];
            for (var i = 0; i < group.Number; i++)
            {
                placed.Add(Place(group, $"{stat.Name}{i}"));
                // The first of the group are the special ones: a rate of 25 in a group of 10 comes
                // to 2.5, so enemies 0 and 1.
                Configure(placed[i], group, stat, isSpecial: i < specials);
            }

            // The special enemies head the list, so without a shuffle they would be first to get
            // the bonus currency.
            World.Random.Shuffle(placed);
            foreach (var bearer in placed.Take(group.Share(group.CurrencyBonusRate)))
            {
                bearer.currencyBonusList = group.ListBonusCurrency;
            }
        }
    }

    public override void Verify(Action<string> fault)
    {
        base.Verify(fault);
        foreach (var group in Enemies.Where(g => !World.Content.Has(g.TemplatePath) || !World.Content.Has(g.StatPath)))
        {
            fault($"There is no enemy with the ID {group.ID}.");
        }
    }

    protected override void OnFirstFrame() => Init();

    private Enemy Place(EnemySpawn group, string name)
    {
        var copy = ObjectPooling.Instance.GetObject(group.TemplatePath);
        copy.Position = new Vector3(World.Random.Range(minX, maxX), DropHeight, World.Random.Range(minZ, maxZ));
        copy.Name = name;
        copy.Active = true;
        var enemy = copy.Get<Enemy>();
        CombatScene_GameManager.Instance.enemies.Add(enemy);
        return enemy;
    }

    private void Configure(Enemy enemy, EnemySpawn group, EnemyStat stat, bool isSpecial)
    {
        var difficulty = Owner.FindAbove<Difficulty>();
        enemy.Adopt(stat);
        enemy.SetSpecial(isSpecial);
        // Rounding comes before doubling: 5 at a factor of 1.5 is 7.5, which rounds to 8, and a
        // special enemy gets 16.
        var drop = (int)MathF.Round((stat.MaterialDrop + group.BonusDropMaterial) * (difficulty?.drops ?? 1))
            * (isSpecial ? 2 : 1);
        // Each step of bonusdrop adds a tenth, cut to a whole number: 16 with 2 steps gains 3 and
        // gives 19.
        enemy.materialDrop = drop + (int)(drop * MainData.Instance.shopData.bonusdrop * DropPerBonusStep);
        enemy.SetSpeed(World.Random.Range(stat.MinSpeed, stat.MaxSpeed));
        enemy.SetAttackRange(stat.AttackRange);
        enemy.viewRange = stat.ViewRange;
        enemy.attack = (group.Bonus_Attack + stat.AttackDamage) * (difficulty?.attack ?? 1);
        enemy.SetMaxHp((group.Bonus_HP + stat.Hp) * (difficulty?.health ?? 1));
        enemy.SetPercentSize(group.PercentSize / 100);
        enemy.SetPercentSpeed(group.PercentSpeed / 100);
        enemy.SetPercentAnimationSpeed(group.PercentAnimation_Speed / 100);
    }
}
