/*
 * Maps a product id to its record in the save, in a fixed order: the two named products, then the
 * crystal packs, then the slayer packs. A pack's place in its table decides which save field
 * records it, so reordering a table would attach old purchases to other packs. WasBought reads
 * those fields, and CheckPack sets them, pays what the pack holds, and ends each grant with
 * Record, which saves and logs.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>The products bought with money: what the save says of them, and what buying one grants.</summary>
public static class Packs
{
    public const string PowerUp = "powerup";
    public const string RemoveAds = "removeads_pack1";

    public static ShopTable Table => World.Current.Content.Load<ShopTable>(ShopTable.Location);

    private static MainData Save => MainData.Instance;

    private static ShopData Shop => Save.shopData;

    /// <summary>The product was bought before.</summary>
    public static bool WasBought(string id) => id switch
    {
        PowerUp => Save.playerActivity.isPowerUp == 1,
        RemoveAds => Save.playerActivity.isRemoveAds == 1,
        _ when IndexIn(Table.CrystalPacks, id) is >= 0 and var crystal => CrystalPackCount(crystal) != 0,
        _ => IndexIn(Table.SlayerPacks, id) is >= 0 and var slayer && SlayerPackBought(slayer),
    };

    /// <summary>Grants a bought product. An unknown id grants nothing.</summary>
    public static void CheckPack(string id)
    {
        // This product and the next pay no currency; the flag in the save is the whole grant.
        if (id == PowerUp)
        {
            Save.playerActivity.isPowerUp = 1;
            Record("IAP_powerPack");
        }
        else if (id == RemoveAds)
        {
            Save.playerActivity.isRemoveAds = 1;
            Record("IAP_removeAds");
        }
        else if (IndexIn(Table.CrystalPacks, id) is >= 0 and var crystal)
        {
            var pack = Table.CrystalPacks[crystal];
            // The bonus must be settled before the count is set on the next line, or WasBought
            // would be true and no first purchase would earn it. A pack of 100 with a bonus of 50
            // pays 150 once and 100 from then on.
            var bonus = WasBought(id) ? 0 : pack.packBonusAmount;
            CrystalPackCount(crystal) = 1;
            new Reward { crystal = pack.holds.crystal + bonus }.Pay();
            Record($"IAP_crystal_{crystal + 1:00}");
        }
        else if (IndexIn(Table.SlayerPacks, id) is >= 0 and var slayer)
        {
            SlayerPackBought(slayer) = true;
            Table.SlayerPacks[slayer].holds.Pay();
            DealsManager.instance.HideSpecialOffer();
            Record($"IAP_slayer_{slayer + 1:00}");
        }
    }

    /// <summary>
    /// Called after the grant, so that the save written here includes both the purchase mark and
    /// the currencies credited by Pay.
    /// </summary>
    private static void Record(string eventName)
    {
        Save.Save();
        AnalyticsManager.Instance.LogEventWithOneParam(eventName);
    }

    /// <summary>
    /// Gives -1 for an id that is not in the list, which is why callers test for 0 or more.
    /// </summary>
    private static int IndexIn(IReadOnlyList<PackEarnAmount> packs, string id) =>
        packs.Select(pack => pack.id).ToList().IndexOf(id);

    /// <summary>
    /// Returns the save's field itself, not a copy, so callers can assign through the call. Index 5
    /// and everything above it share the last field, so the table has room for six packs.
    /// </summary>
    private static ref int CrystalPackCount(int index)
    {
        switch (index)
        {
            case 0: return ref Shop.gempack_01;
            case 1: return ref Shop.gempack_02;
            case 2: return ref Shop.gempack_03;
            case 3: return ref Shop.gempack_04;
            case 4: return ref Shop.gempack_05;
            default: return ref Shop.gempack_06;
        }
    }

    /// <summary>
    /// Works like CrystalPackCount, with the same limit of six.
    /// </summary>
    private static ref bool SlayerPackBought(int index)
    {
        switch (index)
        {
            case 0: return ref Shop.slayerdeal_01;
            case 1: return ref Shop.slayerdeal_02;
            case 2: return ref Shop.slayerdeal_03;
            case 3: return ref Shop.slayerdeal_04;
            case 4: return ref Shop.slayerdeal_05;
            default: return ref Shop.slayerdeal_06;
        }
    }
}
