namespace Gravenmoor.Game.Hub;

/// <summary>
/// The popups that offer one product outside the shop, and the button that stands for one that was closed.
/// </summary>
public sealed class DealsManager : Component
{
    public required List<InAppPack> SlayerDeals;
    public required InAppPack powerPack;
    public required InAppPack noAdsPack;
    public required SceneObject specialOffer;

    private InAppPack? lastClosed;

    public static DealsManager instance => World.Current.Slots.Get<DealsManager>();

    /// <param name="id">From 1. A deal that does not exist, or was bought, is not shown.</param>
    public void ShowSlayerDeal(int id)
    {
        if (SlayerDeals.ElementAtOrDefault(id - 1) is { WasBought: false } deal)
        {
            deal.Owner.Active = true;
        }
    }

    public void ShowLatestPack() => ShowSlayerDeal(MainData.Instance.gates.Count(gate => gate.isComplete));

    public void ShowPowerPack(Action? finishAction)
    {
        powerPack.Owner.Active = true;
        finishAction?.Invoke();
    }

    public void ShowNoAdsPack() => noAdsPack.Owner.Active = true;

    /// <summary>Offers the power-up once in a day, to a player who is past the tutorial and lacks it.</summary>
    public void NewDayPack()
    {
        var save = MainData.Instance;
        if (save.playerActivity.finishTutorial == 1 && !save.shopData.firstTimeofTheday)
        {
            save.shopData.firstTimeofTheday = true;
            save.Save();
            powerPack.Owner.Active = !powerPack.WasBought;
        }
    }

    public void Close(InAppPack deal)
    {
        deal.Owner.Active = false;
        lastClosed = deal;
        specialOffer.Active = true;
        if (deal == powerPack)
        {
            ShowLatestPack();
        }
    }

    /// <summary>The special-offer button brings back the deal that was closed last, or else the latest.</summary>
    public void Reopen()
    {
        if (lastClosed is null)
        {
            ShowLatestPack();
        }
        else
        {
            lastClosed.Owner.Active = true;
        }
    }

    public void ShowSpecialOffer() => specialOffer.Active = MainData.Instance.gates.Exists(gate => gate.isComplete);

    public void HideSpecialOffer() => specialOffer.Active = false;

    public void HideBought()
    {
        foreach (var deal in SlayerDeals.Append(powerPack).Append(noAdsPack).Where(deal => deal.WasBought))
        {
            deal.Owner.Active = false;
            specialOffer.Active &= deal != lastClosed;
        }
    }

    protected override void OnCreate() => World.Slots.Set(this);
}
