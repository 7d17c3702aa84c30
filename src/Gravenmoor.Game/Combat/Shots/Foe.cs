using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Game.Combat;

/// <summary>An enemy or a boss: whatever the hunter's weapons can hurt.</summary>
public readonly struct Foe
{
    private const string HitEffect = "Prefabs/VFX/Arrow_HitEnemy";

    private readonly Enemy? enemy;
    private readonly Boss? boss;

    private Foe(Enemy? enemy, Boss? boss) => (this.enemy, this.boss) = (enemy, boss);

    public bool IsDead => enemy?.isDead ?? boss is { isDead: true };

    /// <summary>The foe that an object is, if it is one.</summary>
    public static Foe? On(SceneObject target) =>
        target.Find<Enemy>() is { } enemy ? new Foe(enemy, null)
        : target.Find<Boss>() is { } boss ? new Foe(null, boss)
        : null;

    /// <summary>Strikes sparks where a shape is nearest to the weapon that hit it.</summary>
    public static void VFXBullet(Shape other, Vector3 weapon)
    {
        var sparks = ObjectPooling.Instance.GetObject(HitEffect);
        sparks.Position = other.NearestPoint(weapon);
        sparks.PointAt((2 * sparks.Position) - other.Owner.Position);
        sparks.Active = true;
    }

    public void Hit(float damage, bool crit)
    {
        World.Current.Audio.Play(crit ? "Sounds/Weapons/Critical" : "Sounds/Weapons/Hit");
        enemy?.Hit(damage, crit);
        boss?.Hit(damage, crit);
    }
}
