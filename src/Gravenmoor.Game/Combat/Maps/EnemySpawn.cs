using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Game.Combat;

/// <summary>A group of one kind of enemy. Rates and percents are out of 100.</summary>
public sealed class EnemySpawn
{
    /// <summary>A map arrives by download; ours place ten at most in a group.</summary>
    public const int MostInGroup = 100;

    public required int ID;

    [Within(0, MostInGroup)]
    public required int Number;

    /// <summary>The share of the group that is special, and drops double.</summary>
    public float EnemyBonusRate;

    public float Bonus_HP;
    public float Bonus_Attack;
    public int BonusDropMaterial;
    public float PercentSize = 100;
    public float PercentSpeed = 100;
    public float PercentAnimation_Speed = 100;

    /// <summary>The share of the group that also drops <see cref="ListBonusCurrency"/>.</summary>
    public float CurrencyBonusRate;

    [Within(0, 10)]
    public List<CurrencyEnemySpawn> ListBonusCurrency = [];

    public string TemplatePath => $"Prefabs/Enemies/Enemy{ID}";

    public string StatPath => $"Prefabs/EnemiesStat/Enemy{ID}";

    /// <summary>How many of the group a rate comes to, rounded down.</summary>
    public int Share(float rate) => (int)(rate * Number / 100);
}
