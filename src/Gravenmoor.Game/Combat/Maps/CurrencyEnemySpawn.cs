namespace Gravenmoor.Game.Combat;

public enum CurrencyType
{
    essences,
    rune,
    redopal,
    purpleopal,
}

/// <summary>Something extra that an enemy drops.</summary>
public sealed class CurrencyEnemySpawn
{
    public int number = 1;
    public CurrencyType type;
}
