/*
 * Loads the wallet's slot table, whose length CurrencyManager uses to grow a save's currencies,
 * and rejects a table too short to index the R_Opal slot.
 */
namespace Gravenmoor.Game.Core;

/// <summary>The slots that a save's wallet must have.</summary>
[ContentAt("Tables/Currencies")]
public sealed class CurrencyList : Asset
{
    public required Listofcurrencies[] listofcurrencies;

    protected override void Complete(Binder binder)
    {
        if (listofcurrencies.Length <= Tag.R_Opal)
        {
            throw new ContentException(Place, $"the wallet needs at least {Tag.R_Opal + 1} slots");
        }
    }
}

public sealed class Listofcurrencies
{
    public required int id;
}
