namespace Gravenmoor.Game.Core;

/// <summary>How one of the hunter's stats grows, and what its levels cost in silver.</summary>
public sealed class Stat
{
    public const int Light = 0;
    public const int Speed = 1;
    public const int Health = 2;
    public const int Income = 3;
    public const int WeaponPower = 4;

    public required int id;
    public required string name;
    public required Sprite icon;
    public float baseStat;
    public float increasePerUpgrade;
    public int baseCost;

    /// <summary>The factor from one price to the next.</summary>
    public float increaseCostPerUpgrade = 1;

    public int maxCost;
    public int maxLevel;

    public static string ValueLabel(float value) => value.ToString("0.#");

    public static string PriceLabel(float price) => $"{price:0} <sprite=0>";

    public float ValueAt(int level) => baseStat + (increasePerUpgrade * level);

    /// <summary>
    /// The price of the next level, whole (<see cref="Whole"/>). The cap takes over one step before the curve would
    /// reach it.
    /// </summary>
    public float PriceAt(int costLevel) => Whole.Price(Curve(costLevel + 1) >= maxCost ? maxCost : Curve(costLevel));

    private float Curve(int costLevel) => baseCost * MathF.Pow(increaseCostPerUpgrade, costLevel);
}
