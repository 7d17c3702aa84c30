namespace Gravenmoor.Game.Enemies;

/// <summary>The kinds of pickup. They are numbered unlike the wallet's slots.</summary>
public enum CurrencyType
{
    essences,
    rune,
    redopal,
    purpleopal,
}

/// <summary>An extra drop of an enemy.</summary>
public sealed class CurrencyEnemySpawn
{
    public int number;
    public CurrencyType type;
}
