/*
 * Wounds a foe through the piercing base, then, while pierces remain, turns the dagger towards an
 * enemy within 5 units that it has not hit, or ends the flight if there is none.
 */
using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Game.Combat;

/// <summary>A dagger, which pierces by glancing off to another enemy close by.</summary>
public sealed class Bullet_ThrowingDagger : PiercingBullet
{
    private const float GlanceRange = 5;

    public required LayerSet layer;
    public required SoundRecipe glanceSound;

    private readonly List<Shape> nearby = [];

    protected override void Meet(Foe foe, Shape shape)
    {
        Pierce(foe, shape);
        if (SpendPierce())
        {
            TargetToAnother();
        }
    }

    private void TargetToAnother()
    {
        World.Physics.FindInSphere(Owner.Position, GlanceRange, layer, nearby);
        foreach (var shape in nearby)
        {
            // Pierce has already listed the foe just struck, so it can't be chosen again; the
            // first match is taken, without comparing distances.
            if (shape.Owner.Find<Enemy>() is not null && !enemyHit.Contains(shape.Owner))
            {
                Owner.PointAt(shape.Owner.Position);
                World.Audio.PlayAt(glanceSound, Owner.Position);
                return;
            }
        }

        Owner.Active = false;
    }
}
