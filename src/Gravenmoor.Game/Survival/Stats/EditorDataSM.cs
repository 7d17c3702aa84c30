namespace Gravenmoor.Game.Survival;

/// <summary>The tables that a run starts from.</summary>
public sealed class EditorDataSM : Component
{
    public required PlayerSM playerData;
    public required List<WeaponSM> weaponsData;
    public required CardTable cardTable;

    public static EditorDataSM instance => World.Current.Slots.Get<EditorDataSM>();

    /// <summary>A card's place in this list is its id.</summary>
    public List<UpgradeData> listUpgrades => cardTable.cards;

    protected override void OnCreate()
    {
        World.Slots.Set(this);
        MainDataSM.Instance.Load();
        World.Slots.Find<CombatDataManager>()?.Init();
    }

    protected override void OnAppQuit() => MainDataSM.Instance.Save();
}
