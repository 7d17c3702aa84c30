namespace Gravenmoor.Game.Hub;

/// <summary>The generator's levels. The rate and the store each climb the same rows on their own.</summary>
[ContentAt("Tables/Idle")]
public sealed class IdleTable : Asset
{
    /// <summary>The generator is introduced after so many runs.</summary>
    public required int Require { get; init; }

    public required IReadOnlyList<EssencesIdle> Levels { get; init; }
}

public sealed class EssencesIdle
{
    /// <summary>With <see cref="runesCost"/>, the price of the next level.</summary>
    public float silversCost;

    public float runesCost;

    /// <summary>Essences a minute.</summary>
    public required float generator;

    public required float storage;

    /// <summary>The price in silver, as the panel shows and takes it (<see cref="Whole"/>).</summary>
    public float SilverPrice => Whole.Price(silversCost);

    public float RunePrice => Whole.Price(runesCost);

    public bool LacksSilver => !CurrencyManager.CanPay(Tag.Silver, SilverPrice);

    public bool HasEnoughCurrency => !LacksSilver && CurrencyManager.CanPay(Tag.Runes, RunePrice);
}
