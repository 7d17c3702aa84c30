/*
 * Shows the weapons, claims new ones and opens the sale of weapon power. OnFirstFrame prepares the
 * rows and puts the first unlocked weapon on show; after that a row's button calls ViewWeapon,
 * which claims the weapon if it is waiting and then repaints the popup around it. Claim starts the
 * full-screen reveal and stores the result. OnSwitchedOn refreshes balances and prices at each
 * opening.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>The weapon table's popup: it shows the weapons, hands over new ones, and sells weapon power.</summary>
public sealed partial class UpgradeWeaponList : Component, IHubPanel, IWeaponPopup
{
    /// <summary>By weapon id, as are the models.</summary>
    public required List<WeaponTag> weaponTag;

    public required List<SceneObject> weapon;
    public required Sprite Selected;
    public required Sprite UnSelected;
    public required Label gemText;
    public required Label silverText;
    public required Label popalText;
    public required Label ropalText;
    public required SceneObject clearStage_Text;
    public required Label weaponUnlockCondition;
    public required Label weaponName;
    public required Label weaponPassive;
    public required Button buyGem;
    public required Button buySilver;
    public required Button closeButton;

    public static UpgradeWeaponList instance => World.Current.Slots.Get<UpgradeWeaponList>();

    private static Weapon[] Weapons => WeaponManager.instance.weaponList.weapon;

    private static MainData Save => MainData.Instance;

    public void Enlist()
    {
        World.Slots.Set(this);
        // Listed a second time under the interface, so that code which knows only IWeaponPopup can
        // find it.
        World.Slots.Set<IWeaponPopup>(this);
    }

    public void IniCurrencies()
    {
        UIManager.ShowBalance(gemText, Tag.Crystal);
        UIManager.ShowBalance(silverText, Tag.Silver);
        UIManager.ShowBalance(popalText, Tag.P_Opal);
        UIManager.ShowBalance(ropalText, Tag.R_Opal);
    }

    /// <summary>Puts a weapon on show, and claims it if it is waiting to be claimed.</summary>
    public void ViewWeapon(int id)
    {
        var saved = Save.weapons[id];
        // Claim sets haveClaim, so viewing the same weapon again does not repeat the reveal.
        if (saved is { canClaim: true, haveClaim: false })
        {
            Claim(id);
        }

        for (var i = 0; i < weapon.Count; i++)
        {
            // weapon and weaponTag are walked with one index, so they must be equally long and in
            // the order of the weapon ids.
            weapon[i].Active = i == id;
            weaponTag[i].BG.Sprite = i == id ? Selected : UnSelected;
        }

        weapon[id].FindBelow<Turntable>()?.Restart();
        weaponPassive.Text = PassiveText.Highlight(Weapons[id].description);
        weaponName.Text = Weapons[id].name;
        weaponName.Owner.Active = saved.canClaim;
        weaponUnlockCondition.Text = $"Stage {Weapons[id].stage}";
        // The name and the stage condition exclude each other, and canClaim chooses between them,
        // not isUnlock.
        clearStage_Text.Active = weaponUnlockCondition.Owner.Active = !saved.canClaim;

        // Power serves every weapon, but under one still locked the button would seem to sell that one.
        UpgradePowerButton.Find<Button>()!.Usable = saved.canClaim;
    }

    protected override void OnSwitchedOn()
    {
        IniCurrencies();
        InitPower();
    }

    protected override void OnFirstFrame()
    {
        buyGem.OnClick += UIManager.instance.ShowShop;
        buySilver.OnClick += UIManager.instance.ShowShop;
        foreach (var (id, row) in weaponTag.Index())
        {
            // Each pass of foreach has its own id, so each handler keeps the right weapon. The
            // counter of a for loop would be shared, and would be past the end by the time of a
            // press.
            row.UnlockWeapon.OnClick += () => ViewWeapon(id);
            row.WeaponIcon.Sprite = Weapons[id].weaponIcon;
            row.NotiIcon.Active = Save.weapons[id] is { canClaim: true, haveClaim: false };
            row.LockOverlay.Active = !Save.weapons[id].isUnlock;
        }

        // FindIndex gives -1 when nothing is unlocked, and then no weapon is put on show. If only
        // 1 and 3 are unlocked, 1 is shown.
        if (Save.weapons.FindIndex(saved => saved.isUnlock) is >= 0 and var first)
        {
            ViewWeapon(first);
        }

        PowerProgress();
    }

    private void Claim(int id)
    {
        PerfomUnlockNewWeapon(id);
        weaponTag[id].LockOverlay.Active = weaponTag[id].NotiIcon.Active = false;
        // Both flags are set before Save, so after a reload the weapon is neither locked nor
        // waiting to be claimed.
        Save.weapons[id].haveClaim = Save.weapons[id].isUnlock = true;
        Save.Save();
        AnalyticsManager.Instance.LogEventWithOneParam($"Unlock_Weapon_{id}");
    }
}
