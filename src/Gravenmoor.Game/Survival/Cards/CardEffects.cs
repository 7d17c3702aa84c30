namespace Gravenmoor.Game.Survival;

/// <summary>What each card does, by its name. A name that is not known here changes nothing.</summary>
internal static class CardEffects
{
    public static void Apply(UpgradeSystem.UpgradeCard card, StatLevel row)
    {
        RaiseStat(card.name, row.value);
    }

    /// <summary>Damage compounds; the other rows hold the whole gain over the starting stat.</summary>
    private static void RaiseStat(string name, float value)
    {
        var stats = CombatDataManager.instance;
        var start = EditorDataSM.instance.playerData;
        switch (name)
        {
            case "BulletDamage":
                stats.attack = stats.attack * (100 + value) / 100;
                break;
            case "FireRate":
                stats.attackSpeed = start.attackSpeed * (100 + value) / 100;
                break;
            case "SpeedBoost":
                stats.speed = start.speed * (100 + value) / 100;
                PlayerSurvivalMode.instance.speed = stats.speed;
                break;
            case "MagnetsXP":
                stats.PickupRange = start.pickupRange * (100 + value) / 100;
                break;
            case "Health":
                PlayerSurvivalMode.instance.RaiseMaxHealth(start.hp + value - stats.hp);
                stats.hp = start.hp + value;
                break;
            case "CriticalChance":
                stats.critChance = start.critChance + value;
                break;
            case "CriticalDamage":
                stats.critDamage = start.critDamage + value;
                break;
            case "LifeRegen":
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
