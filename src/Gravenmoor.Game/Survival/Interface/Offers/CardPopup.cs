/*
 * Runs an offer from the table to the taken card. Open and DealAfresh lay the cards out hidden and
 * then deal them one by one, skipping empty places. Take and Close end the offer through
 * FinishOffer, which moves the queue on. The views share their indexes with droppedUpgrades, so
 * that list needs an entry for each view.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>Deals the offer of three, with one reroll, above the icons of the cards taken so far.</summary>
public sealed class CardPopup : Component
{
    public required List<ItemUpgrade> itemUpgrades;
    public required SceneObject btnReroll;
    public required List<ItemUpgradeSetting> listIconUpgradeActive;
    public required List<ItemUpgradeSetting> listIconUpgradePassive;

    private static UpgradeSystem Cards => UpgradeSystem.Instance;

    /// <summary>Shows the offer that was last drawn.</summary>
    public void Open()
    {
        btnReroll.Active = true;
        Owner.Active = true;
        ItemUpgradeSetting.ShowTaken(listIconUpgradeActive, listIconUpgradePassive);
        ClearTable();
        Run(Deal());
    }

    public void Reroll()
    {
        if (btnReroll.IsLive)
        {
            btnReroll.Active = false;
            // A deal still under way would otherwise go on popping in cards during the wait and
            // after the new draw.
            StopRoutines();
            ClearTable();
            AfterReal(CardFace.DealSeconds, DealAfresh);
        }
    }

    /// <summary>Takes the card at a place of the offer, and closes.</summary>
    public void Take(int index)
    {
        if (Owner.Active)
        {
            Cards.Take(Cards.droppedUpgrades[index]);
            World.Audio.Play("Sounds/Interface/CardPick");
            Close();
        }
    }

    public void Close()
    {
        // FinishOffer removes the head of the queue, so going through here twice would discard the
        // offer that comes next.
        if (Owner.Active)
        {
            Owner.Active = false;
            SurvivalModeUi.Instance.FinishOffer();
        }
    }

    private void ClearTable()
    {
        foreach (var (index, view) in itemUpgrades.Index())
        {
            view.Owner.Shrink();
            view.Owner.Active = Cards.droppedUpgrades[index] is not null;
        }
    }

    private void DealAfresh()
    {
        Cards.DropUpgrade();
        // An empty draw has no card to take, so the offer ends here and play can go on.
        if (Cards.droppedUpgrades.TrueForAll(card => card is null))
        {
            Close();
            return;
        }

        ClearTable();
        Run(Deal());
    }

    private IEnumerable<Wait> Deal()
    {
        foreach (var (index, view) in itemUpgrades.Index())
        {
            if (Cards.droppedUpgrades[index] is { } card)
            {
                view.index = index;
                view.Init(card, card.level);
                yield return Wait.RealSeconds(CardFace.DealSeconds);
            }
        }
    }
}
