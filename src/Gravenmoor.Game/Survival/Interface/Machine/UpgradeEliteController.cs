/*
 * Takes an elite offer from draw to claim. Open copies the drawn cards into the machine as reel
 * results, Spin starts it, and its Stopped event brings up the claim buttons. ShowGetUpgrade then
 * swaps the machine for the popup of won cards, and OnBtnClaim takes them and ends the offer.
 * Reveal and claim both work out the winnings from id and the drawn list, so neither may change
 * between the two.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>An elite's chest: spin the machine, choose its three middle cards or all five, and claim them.</summary>
public sealed class UpgradeEliteController : Component
{
    private const float RevealDelay = 0.1f;

    public required SlotMachine slotMachine;
    public required SceneObject glow;
    public required SceneObject btnSpin;
    public required SceneObject btnClaim;
    public required SceneObject btnClaimvip;
    public required SceneObject popupGetUpgrade;
    public required SceneObject getNormal;
    public required SceneObject getVip;
    public required List<ItemUpgradeElite> itemUpgradesNormal;
    public required List<ItemUpgradeElite> itemUpgradesVip;
    public required Particles confetti;

    /// <summary>0 for the free claim, 1 for the one after an ad.</summary>
    public int id { get; private set; }

    private static List<UpgradeSystem.UpgradeCard?> Drawn => UpgradeSystem.Instance.droppUpgradeElite;

    /// <summary>
    /// Empty places fall out, so this can be shorter than three or five: a draw of A, none, B, C, D
    /// gives B and C for id 0, and A, B, C, D for id 1.
    /// </summary>
    private List<UpgradeSystem.UpgradeCard> Won =>
        [.. (id == 0 ? Drawn[1..^1] : Drawn).OfType<UpgradeSystem.UpgradeCard>()];

    /// <summary>Shows the machine, set to the elite offer that was last drawn.</summary>
    public void Open()
    {
        // A place without a card becomes Blank instead of being skipped, since the machine reads
        // its results by reel position.
        slotMachine.predeterminedResults = Drawn.ConvertAll(card => card?.id ?? SlotMachine.Blank);
        Owner.Active = true;
        btnSpin.Active = true;
        btnClaim.Active = btnClaimvip.Active = glow.Active = false;
        slotMachine.Owner.Active = true;
        slotMachine.Owner.PopIn().Then(() => glow.Active = true);
    }

    public void Spin()
    {
        btnSpin.Active = false;
        slotMachine.StartSpin();
    }

    /// <param name="i">0 reveals the three middle cards, any other value all five.</param>
    public void ShowGetUpgrade(int i)
    {
        // The reveal switches the machine off, so a further request after it is ignored and id
        // keeps naming what was shown.
        if (slotMachine.Owner.IsLive)
        {
            Run(ISHowGetUpgrade(i));
        }
    }

    public void OnBtnClaim()
    {
        if (!popupGetUpgrade.IsLive)
        {
            return;
        }

        AnalyticsManager.Instance.LogEventWithOneParam(id == 0 ? "Chest_Claim_Elite" : "Chest_Claim_Elite_Ads");
        // The cards are taken before FinishOffer, which may start the next offer and with it a new
        // draw.
        Won.ForEach(UpgradeSystem.Instance.Take);
        World.Audio.Play("Sounds/Interface/CardPick");
        popupGetUpgrade.Active = false;
        Owner.Active = false;
        SurvivalModeUi.Instance.FinishOffer();
    }

    protected override void OnCreate() => slotMachine.Stopped += OfferClaims;

    private void OfferClaims()
    {
        btnClaim.Active = btnClaimvip.Active = true;
        confetti.Play();
        World.Audio.Play("Sounds/Jingles/Jackpot");
    }

    private IEnumerable<Wait> ISHowGetUpgrade(int i)
    {
        id = i == 0 ? 0 : 1;
        popupGetUpgrade.Active = true;
        slotMachine.Owner.Active = false;
        getNormal.Active = id == 0;
        getVip.Active = id == 1;
        var views = id == 0 ? itemUpgradesNormal : itemUpgradesVip;
        var won = Won;
        foreach (var (place, view) in views.Index())
        {
            view.Owner.Shrink();
            view.Owner.Active = place < won.Count;
        }

        yield return Wait.RealSeconds(RevealDelay);
        foreach (var (place, card) in won.Index())
        {
            // A card won twice shows the level that each taking gives.
            var level = card.level + won.Take(place).Count(earlier => earlier == card);
            // The cap holds a repeat below maxLevel: with maxLevel 6 and level 5, two copies both
            // show 5.
            views[place].Init(card, Math.Min(level, card.maxLevel - 1));
            World.Log.Verbose("index: {Place}", place);
            yield return Wait.RealSeconds(CardFace.DealSeconds);
        }
    }
}
