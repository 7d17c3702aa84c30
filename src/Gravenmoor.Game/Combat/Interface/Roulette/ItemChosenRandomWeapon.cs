/*
 * Fills one reel cell with a weapon's number, icon and lock, and swells or shrinks it as the
 * pointer comes and goes. WeaponReel calls SetIDGun on each cell that it spawns;
 * ArrowChosenRandomWeapon then drives the scaling.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>One cell of a weapon reel.</summary>
public sealed class ItemChosenRandomWeapon : Component
{
    private const float HighScale = 1.6f;
    private const float ScaleSeconds = 0.2f;

    public required WeaponList weaponsList;
    public required Image image;
    public required SceneObject imgLock;
    public required Label txtIDGun;

    private Tween? swelling;

    public int ID { get; private set; }

    public void SetIDGun(int id)
    {
        ID = id;
        txtIDGun.Write($"{id + 1}");
        image.Sprite = weaponsList.weapon[id].weaponIcon;
        var locked = MainData.Instance.weapons.ElementAtOrDefault(id) is { isUnlock: false };
        imgLock.Active = locked;
    }

    public void HightLight() => ScaleTo(HighScale);

    public void LowLight() => ScaleTo(1);

    private void ScaleTo(float scale)
    {
        // A cell can leave the pointer before it has swollen fully, and two tweens would then pull
        // its scale in opposite directions.
        swelling?.Cancel();
        swelling = Owner.TweenScale(scale, ScaleSeconds);
    }
}
