/*
 * Adds chips and a sound to each blow on an Obstacle.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>The obstacle that the axe bites.</summary>
public sealed class Tree : Obstacle
{
    public required Particles chips;
    public required SoundRecipe chop;
    public required SoundRecipe fall;

    public override void Hit()
    {
        base.Hit();
        chips.Play();
        // base.Hit has already switched coll off if this blow took the last part.
        World.Audio.PlayAt(coll.Enabled ? chop : fall, Owner.Position);
    }
}
