/*
 * Picks one weapon model on the first frame and hides the others.
 */
namespace Gravenmoor.Game.Enemies;

public enum SoldierGoblinWeapon
{
    Mace,
    Axe,
}

public sealed class SoldierGoblin : FlashingEnemy
{
    public SoldierGoblinWeapon weapon;

    /// <summary>The weapon models, in the order of <see cref="SoldierGoblinWeapon"/>.</summary>
    public required List<SceneObject> lstWeapon;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        for (var i = 0; i < lstWeapon.Count; i++)
        {
            // The enum value is the list index: Axe is 1, so only lstWeapon[1] stays on.
            lstWeapon[i].Active = i == (int)weapon;
        }
    }
}
