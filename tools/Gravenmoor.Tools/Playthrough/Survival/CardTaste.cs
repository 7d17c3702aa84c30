using Gravenmoor.Game.Survival;

namespace Gravenmoor.Tools.Playthrough;

/// <summary>Which card a practised player takes: what clears a crowd, and health once he is hurt.</summary>
internal static class CardTaste
{
    private const float HurtShare = 0.6f;
    private const float WorthWhenHurt = 12;

    /// <summary>Added for each level that a card already has, since the last levels are the strongest.</summary>
    private const float Loyalty = 0.3f;

    /// <summary>The place of the best card in the offer on the table.</summary>
    public static int Best() => UpgradeSystem.Instance.droppedUpgrades.Index()
        .MaxBy(offer => offer.Item is { } card ? Worth(card.name) + (Loyalty * card.level) : 0).Index;

    private static float Worth(string card)
    {
        var hunter = PlayerSurvivalMode.instance;
        return card switch
        {
            "Health" or "LifeRegen" when hunter.currentHp < hunter.maxHp * HurtShare => WorthWhenHurt,
            "BulletDamage" or "MultiShots" => 9,
            "MagicSword" or "Dynamite" or "Lightning" or "BrowingM1917" => 8,
            "Knife" or "FireRate" or "LifeRegen" => 7,
            "Monotov" or "BatBlade" or "SideFires" or "MagnetsXP" => 6,
            _ => 4,
        };
    }
}
