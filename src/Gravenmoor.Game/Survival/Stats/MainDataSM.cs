namespace Gravenmoor.Game.Survival;

/// <summary>The survival record: the tables as they were on the first run. It is stored as a whole.</summary>
public sealed class MainDataSM : BaseDataSM<MainDataSM>
{
    public List<WeaponSM> weaponsData = [];
    public PlayerSM playerData = new();
    public List<UpgradeData> listUpgrades = [];
    public int level;
    public int idWeapon;

    public override void Initialize()
    {
        base.Initialize();
        if (World.Current.Preferences.Has(saveKey))
        {
            return;
        }

        var tables = EditorDataSM.instance;
        level = 1;
        idWeapon = Weapon.ThrowingDagger;
        playerData = tables.playerData;
        weaponsData = tables.weaponsData;
        listUpgrades = tables.listUpgrades;
        Save();
    }
}
