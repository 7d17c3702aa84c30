namespace Gravenmoor.Game.Core;

/// <summary>What an enemy can drop. These numbers are not the wallet's slots.</summary>
public enum CurrencyType
{
    essences,
    rune,
    redopal,
    purpleopal,
}
