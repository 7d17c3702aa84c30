/*
 * Flies a knife that hurts the enemy it touches and then turns towards another nearby that it has
 * not yet hit. Strike ends the flight when the contacts run out or Ricochet finds no new mark.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>A knife that may glance from one enemy to the next.</summary>
public sealed class BulletDagger : ManyHitShot
{
    private const float RicochetReach = 5;

    /// <summary>Where it looks for its next mark.</summary>
    public required LayerSet layer;

    private readonly List<Shape> near = [];

    protected override SoundTag LaunchSound => SoundTag.Sfx_ThrowingKnife;

    protected override void Strike(IHit target, Shape shape)
    {
        // Hurt comes first because it records the struck enemy, which Ricochet then passes over.
        Hurt(target, shape);
        Owner.Active = OutlastsContact() && Ricochet();
    }

    private bool Ricochet()
    {
        World.Physics.FindInSphere(Owner.Position, RicochetReach, layer, near);
        foreach (var next in near)
        {
            if (next.Owner.Find<IHit>() is not null && !HasHit(next))
            {
                Owner.PointAt(next.WorldCenter);
                World.Audio.PlayAt("Sounds/Weapons/Ricochet", Owner.Position);
                return true;
            }
        }

        return false;
    }
}
