/*
 * Applies a card's row to the shared combat stats. Apply passes the name through two switches:
 * RaiseSkill sets up a skill and returns it to be made active, and RaiseStat changes a plain stat.
 * No name stands in both, so a card does one or the other. Names must match to the letter. Some
 * cases overwrite and others add, so the rows must be written to suit: a total for the first, a
 * step for the second.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>What each card does, by its name. A name that is not known here changes nothing.</summary>
internal static class CardEffects
{
    /// <summary>
    /// The card whose effect another card's rides on: piercing and bouncing act only on Split Shot's extra shots, so
    /// they would do nothing before it.
    /// </summary>
    public static string? Needs(string name) => name is "Piercing" or "BulletBounce" ? "MultiShots" : null;

    public static void Apply(UpgradeSystem.UpgradeCard card, StatLevel row)
    {
        // A stat card gets null from RaiseSkill, and the assignment is then skipped.
        RaiseSkill(card, row)?.active = true;
        RaiseStat(card.name, row.value);
    }

    /// <returns>The skill that the card drives, if any.</returns>
    private static Skill? RaiseSkill(UpgradeSystem.UpgradeCard card, StatLevel row)
    {
        var stats = CombatDataManager.instance;
        // The cast drops the fraction, so 2.9 counts as 2.
        var count = (int)row.count;
        switch (card.name)
        {
            // Overwritten, so the row holds the full count and damage of its level.
            case "Knife":
                (stats.knife.count, stats.knife.knifeDamage) = (count, row.damage);
                return stats.knife;
            case "Dynamite":
                // Added up, so the row holds only this level's step: rows of 10 and 15 give 25,
                // and the same row applied twice counts twice. The number of molotovs and swords
                // below is overwritten instead.
                stats.dynamite.damageDynamitePer += row.damage;
                stats.dynamite.explodeAreaPer += row.areaDamage;
                return stats.dynamite;
            case "Monotov":
                stats.molotov.damageMolotovPer += row.damage;
                stats.molotov.areaPer += row.areaDamage;
                stats.molotov.numberOfMolotovs = count;
                return stats.molotov;
            case "MagicSword":
                stats.magicSword.damageper += row.damage;
                stats.magicSword.rotationSpeedper += row.speed;
                stats.magicSword.numberOfSwords = count;
                // Called last, when the new count and speed are already set.
                stats.magicSword.Spawn();
                return stats.magicSword;
            case "Lightning":
                (stats.thunder.count, stats.thunder.damage) = (count, row.damage);
                return stats.thunder;
            case "SideFires":
                stats.sidefires.skillLevel = row.level;
                return stats.sidefires;
            case "BatBlade":
                stats.batBlade.numberOfBlades = count;
                return stats.batBlade;
            case "BrowingM1917":
                (stats.browing.perattackSpeed, stats.browing.perDamage) = ((int)row.speed, (int)row.damage);
                stats.browing.ActiveBrowing(card.level);
                return stats.browing;
            default:
                return null;
        }
    }

    /// <summary>Damage compounds; the other rows hold the whole gain over the starting stat.</summary>
    private static void RaiseStat(string name, float value)
    {
        var stats = CombatDataManager.instance;
        var start = EditorDataSM.instance.playerData;
        switch (name)
        {
            case "BulletDamage":
                // Works on the current value: an attack of 100 with two rows of 10 goes to 110,
                // then 121.
                stats.attack = stats.attack * (100 + value) / 100;
                break;
            case "FireRate":
                // Works on the starting value, so a row replaces the one before: a start of 2 with
                // rows of 10 and then 25 gives 2.2, then 2.5.
                stats.attackSpeed = start.attackSpeed * (100 + value) / 100;
                break;
            case "SpeedBoost":
                stats.speed = start.speed * (100 + value) / 100;
                // The player holds a speed of his own, which would otherwise stay at the old
                // value.
                PlayerSurvivalMode.instance.speed = stats.speed;
                break;
            case "MagnetsXP":
                stats.PickupRange = start.pickupRange * (100 + value) / 100;
                break;
            case "Health":
                // Passes on only the change, so it must run before stats.hp is overwritten. From a
                // start of 100, rows of 20 and then 50 raise it by 20, then by 30.
                PlayerSurvivalMode.instance.RaiseMaxHealth(start.hp + value - stats.hp);
                stats.hp = start.hp + value;
                break;
            case "CriticalChance":
                // Added as points, not as a percentage of the start: 5 and a row of 10 make 15.
                stats.critChance = start.critChance + value;
                break;
            case "CriticalDamage":
                stats.critDamage = start.critDamage + value;
                break;
            case "LifeRegen":
                // The row is the whole value here; the starting stat plays no part.
                stats.lifeRegen = value;
                break;
            case "Piercing":
                stats.piercing = (int)value;
                break;
            case "BulletBounce":
                stats.bounce = (int)value;
                break;
            case "MultiShots":
                stats.countBullet = (int)value;
                break;
        }
    }
}
