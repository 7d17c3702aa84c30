using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Game.Combat;

/// <summary>The sight and sound of one of the hunter's weapons finding its mark.</summary>
public static class Impact
{
    /// <summary>A critical hit throws bigger sparks, to go with its bigger number.</summary>
    private const float CritSparks = 1.6f;

    /// <summary>Strikes sparks where a shape is nearest to the weapon that hit it.</summary>
    public static void VFXBullet(Shape other, Vector3 weapon, bool crit)
    {
        var sparks = Pooled.Show("Prefabs/VFX/Arrow_HitEnemy", other.NearestPoint(weapon));
        sparks.PointAt((2 * sparks.Position) - other.Owner.Position);
        sparks.Scale = new Vector3(crit ? CritSparks : 1);
        other.World.Audio.Play(crit ? "Sounds/Weapons/Critical" : "Sounds/Weapons/Hit");
    }
}
