namespace Gravenmoor.Game.Hub;

/// <summary>The shop's panel: it keeps every card in step with the save.</summary>
public sealed class InAppPackManager : Component, IDailyView
{
    public required SlayerCarousel slayerCategory;
    public required SceneObject lifetimeCategory;
    public required List<InAppPack> lifetimePacks;
    public required List<InAppPack> crystalPack;
    public required List<LocalPack> localPacks;

    /// <summary>Opals and runes, which are sold once the second stage is open.</summary>
    public required SceneObject opalCategory;

    /// <summary>Null until the shop is first opened.</summary>
    public static InAppPackManager? instance => World.Current.Slots.Find<InAppPackManager>();

    /// <summary>The shop may lie over a popup whose prices and counters a purchase has just changed.</summary>
    public static void RefreshPopups()
    {
        UIManager.instance.UpdateCurrenciesText();
        StatManager.instance.PriceCheck();
        UpgradeStatList.instance.IniCurrencies();
        UpgradeWeaponList.instance.InitUpgradePrice();
        UpgradeWeaponList.instance.IniCurrencies();
        Idle.instance.panel.ShowPrices();
        UpgradeLightPopup.Instance.PriceCheck();
        UpgradeLightPopup.Instance.InitCurrencies();
    }

    public void PurchaseComplete(string packID)
    {
        if (slayerCategory.slayerPack.Exists(card => card.packID == packID))
        {
            slayerCategory.CheckSlayerPack();
        }

        ShowCards();
    }

    public void ShowCards()
    {
        lifetimePacks.ForEach(card => card.Owner.Active = !card.WasBought);
        lifetimeCategory.Active = lifetimePacks.Exists(card => !card.WasBought);
        opalCategory.Active = MainData.Instance.gates[1].isUnlock;
        crystalPack.ForEach(card => card.Show());
        localPacks.ForEach(card => card.Show());
    }

    public void ShowNewDay()
    {
        if (IsRunning)
        {
            ShowCards();
        }
    }

    protected override void OnCreate() => World.Slots.Set(this);

    protected override void OnSwitchedOn()
    {
        slayerCategory.CheckSlayerPack();
        ShowCards();
    }
}
