namespace Gravenmoor.Game.Combat;

/// <summary>The roulette that arms the hunter at the start of a stage.</summary>
public sealed class CS_PopupRandomWeapon : WeaponRollPopup
{
    public override void Open()
    {
        SoundManager.Instance.PlaySFX(SoundTag.Sfx_PopupOpen);
        base.Open();
    }

    protected override void OnRolled(int weapon)
    {
        PlayerCombat.Instance.GunID = weapon;
        PlayerCombat.Instance.InitWeaponInfor();
        BoosterManager.Instance.Init();
        CombatScene_UIManager.Instance.ShowPopupRandomWeaponResult(weapon);
    }
}
