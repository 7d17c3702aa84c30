/*
 * Carries one product's store data and formats its price to two decimals, so 4.9 gives $4.90.
 */
namespace Gravenmoor.Game.Hub;

public sealed class Product
{
    public required string Title { get; init; }

    public required Sprite Picture { get; init; }

    public required decimal Price { get; init; }

    public string PriceText => $"${Price:F2}";
}
