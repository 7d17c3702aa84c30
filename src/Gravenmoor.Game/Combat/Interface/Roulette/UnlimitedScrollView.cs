namespace Gravenmoor.Game.Combat;

/// <summary>A stage's reel. It never gives the same weapon twice running while another is unlocked.</summary>
public sealed class UnlimitedScrollView : WeaponReel
{
    protected override int Draw()
    {
        if (CombatScene_GameManager.Instance.IdMap == CombatScene_GameManager.TutorialMap)
        {
            return Weapon.Crossbow;
        }

        var activity = MainData.Instance.playerActivity;
        var others = UnlockedWeapons();
        others.Remove(activity.lastWeapon);
        activity.lastWeapon = others.Count > 0
            ? World.Random.Pick(others)
            : Math.Clamp(activity.lastWeapon, Weapon.Crossbow, Weapon.Sword);
        MainData.Instance.Save();
        return activity.lastWeapon;
    }
}
