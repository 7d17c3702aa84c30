namespace Gravenmoor.Game.Enemies;

/// <summary>An extra drop of an enemy.</summary>
public sealed class CurrencyEnemySpawn
{
    public int number;
    public CurrencyType type;
}
