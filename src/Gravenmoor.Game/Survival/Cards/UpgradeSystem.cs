namespace Gravenmoor.Game.Survival;

/// <summary>Draws the offers of a run, keeping at most five skills and six stats in progress.</summary>
public sealed partial class UpgradeSystem : Component
{
    public const int ActiveSlots = 5;
    public const int PassiveSlots = 6;

    private const int OfferSize = 3;
    private const int EliteOfferSize = 5;
    private const float PassiveWeight = 0.4f;
    private const float ActiveWeight = 0.6f;

    public static UpgradeSystem Instance => World.Current.Slots.Get<UpgradeSystem>();

    /// <summary>The last offer of three. A draw that found no card leaves its place empty.</summary>
    public List<UpgradeCard?> droppedUpgrades { get; } = [];

    /// <summary>The last offer of five, in which a card may stand more than once.</summary>
    public List<UpgradeCard?> droppUpgradeElite { get; } = [];

    public List<UpgradeCard> activeCards { get; } = [];

    public List<UpgradeCard> passiveCards { get; } = [];

    /// <summary>The cards taken so far, each once, in the order of their first taking.</summary>
    public List<UpgradeCard> cardsSelected { get; } = [];

    /// <summary>The chance that a draw is a stat card; not a number when every slot is in use.</summary>
    public static float CalculatePassiveDropChance(int currentActive, int currentPassive)
    {
        var passive = PassiveWeight * (1 - (float)currentPassive / PassiveSlots);
        var active = ActiveWeight * (1 - (float)currentActive / ActiveSlots);
        return passive / (passive + active);
    }

    public void DropUpgrade() => Refill(droppedUpgrades, OfferSize, repeats: false);

    public void DropUpgradeElite() => Refill(droppUpgradeElite, EliteOfferSize, repeats: true);

    /// <summary>Applies a card and lists it as taken. An empty place grants nothing.</summary>
    public void Take(UpgradeCard? card)
    {
        card?.Upgrade();
        if (card is not null && !cardsSelected.Contains(card))
        {
            cardsSelected.Add(card);
        }
    }

    protected override void OnCreate() => World.Slots.Set(this);

    protected override void OnFirstFrame()
    {
        foreach (var (id, data) in EditorDataSM.instance.listUpgrades.Index())
        {
            (data.active ? activeCards : passiveCards).Add(new UpgradeCard(data, id));
        }
    }

    /// <summary>A card already taken stays on offer; one that needs another card waits until that one is held.</summary>
    private bool IsUseful(UpgradeCard card) =>
        card.level > 1 || CardEffects.Needs(card.name) is not { } needed
        || activeCards.Concat(passiveCards).Any(held => held.name == needed && held.level > 1);

    private static int SlotsInUse(List<UpgradeCard> cards, int slots) =>
        Math.Min(slots, cards.Count(card => card.IsInProgress));

    private void Refill(List<UpgradeCard?> offer, int size, bool repeats)
    {
        var actives = SlotsInUse(activeCards, ActiveSlots);
        var passives = SlotsInUse(passiveCards, PassiveSlots);
        var chance = CalculatePassiveDropChance(actives, passives);
        offer.Clear();
        while (offer.Count < size)
        {
            var (cards, full) = World.Random.Fraction() <= chance
                ? (passiveCards, passives == PassiveSlots)
                : (activeCards, actives == ActiveSlots);
            var candidates = cards.FindAll(card => !card.IsMaxLevel() && (!full || card.IsInProgress)
                && (repeats || !offer.Contains(card)) && IsUseful(card));
            offer.Add(candidates.Count == 0 ? null : World.Random.Pick(candidates));
        }
    }
}
