namespace Gravenmoor.Game.Combat;

/// <summary>Shows a stage's weapon for a moment, and then lets the hunt begin.</summary>
public sealed class CS_PopupRandomWeaponResult : WeaponResultPopup
{
    private const float StaySeconds = 2;

    public override void Open(int id)
    {
        SoundManager.Instance.PlaySFX(SoundTag.Sfx_PopupOpen);
        base.Open(id);
        After(StaySeconds, Close);
    }

    protected override void OnClosed() => CombatScene_UIManager.Instance.ShowBeginCombatScene();
}
