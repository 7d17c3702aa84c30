namespace Gravenmoor.Game.Hub;

/// <summary>What the shop's packs hold and what those priced in crystals cost.</summary>
[ContentAt(Location)]
public sealed class ShopTable : Asset
{
    public const string Location = "Tables/Shop";

    public required IReadOnlyList<PackEarnAmount> CrystalPacks { get; init; }

    public required IReadOnlyList<PackEarnAmount> SlayerPacks { get; init; }

    /// <summary>The crystals that each level of a power pack costs.</summary>
    public required IReadOnlyList<float> PowerPackCosts { get; init; }
}

/// <summary>A crystal pack or a slayer pack.</summary>
public sealed class PackEarnAmount
{
    public required string id;
    public required Reward holds;

    /// <summary>A crystal pack's extra crystals on its first purchase.</summary>
    public float packBonusAmount;

    /// <summary>The worth that a slayer pack boasts of, in percent.</summary>
    public int packBonusValue;

    /// <summary>The gate whose stage must be cleared before a slayer pack is offered.</summary>
    public int gate;
}
