namespace Gravenmoor.Game.Combat;

/// <summary>The damage of one attack.</summary>
public readonly record struct Strike(float Damage, bool IsCritical)
{
    public static Strike Critical(float attack, float critDamage) => new(attack * (1 + critDamage), true);

    /// <summary>Even with no chance at all, one attack in a hundred is critical.</summary>
    public static Strike Roll(Dice dice, float attack, float critChance, float critDamage) =>
        dice.Range(0, 100) <= (int)(critChance * 100) ? Critical(attack, critDamage) : new Strike(attack, false);
}
