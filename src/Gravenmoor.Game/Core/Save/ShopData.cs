/*
 * Holds the shop's part of the save: MainData keeps one as shopData and serialises it with the
 * rest, so these fields are stored data as well as state.
 */
namespace Data;

/// <summary>What was bought, and which offers were made.</summary>
public sealed class ShopData
{
    public bool slayerdeal_01;
    public bool slayerdeal_02;
    public bool slayerdeal_03;
    public bool slayerdeal_04;
    public bool slayerdeal_05;
    public bool slayerdeal_06;
    /// <summary>
    /// On load SaveRepair clamps this and the next two to 0 through 20: a stored 25 becomes 20, and
    /// -1 becomes 0.
    /// </summary>
    public int lightduration;
    public int bonusdamage;
    public int bonusdrop;
    public int gempack_01;
    public int gempack_02;
    public int gempack_03;
    public int gempack_04;
    public int gempack_05;
    public int gempack_06;
    public bool freesilver;
    public bool slayerdeal_01_popup;
    public bool slayerdeal_02_popup;
    public bool slayerdeal_03_popup;
    public bool slayerdeal_04_popup;
    public bool slayerdeal_05_popup;
    public bool slayerdeal_06_popup;
    public int dailyDealPopup;
    public int powerupDealPopup;
    public bool noadsDealPopup;
    public int defeatedCount;
    public int interAdsCount;
    public bool firstTimeofTheday;
}
