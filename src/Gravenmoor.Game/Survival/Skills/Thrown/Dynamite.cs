/*
 * Throws one stick at a time towards the ground position of the hunter's closest enemy.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>Lobs a stick of dynamite at the hunter's target.</summary>
public sealed class Dynamite : Skill
{
    private const float Interval = 2;

    public required Template dynamitePrefab;
    public float damageDynamitePer;
    public float explodeAreaPer;

    protected override void Work()
    {
        // The order matters: the timer stands still while inactive, and a full interval without an
        // enemy is spent, not saved up.
        if (active && IsDue(Interval) && Hunter.closestEnemy is { } target)
        {
            World.Log.Verbose("Nem dynamite");
            var stick = dynamitePrefab.Spawn(Owner.Position);
            stick.Get<DynamitePrefab>().Init(explodeAreaPer, damageDynamitePer);
            Lob.To(stick, target.Position.Flat());
            PlaySound();
        }
    }
}
