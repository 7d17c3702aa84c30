/*
 * Holds the products that PretendStore looks up directly, so an id missing here throws.
 */
namespace Gravenmoor.Game.Hub;

[ContentAt("Tables/Products")]
public sealed class ProductCatalogue : Asset
{
    /// <summary>By product id.</summary>
    public required Dictionary<string, Product> Products { get; init; }
}
