namespace Gravenmoor.Game.Survival;

/// <summary>Something a skill sends out that hurts what it touches.</summary>
public abstract class SkillPiece : Component, IOverlapListener
{
    public SoundRecipe? hitSound;

    protected static float Attack => CombatDataManager.instance.attack;

    protected abstract float Damage { get; }

    /// <summary>It cuts on through; otherwise its first hit is its last.</summary>
    protected virtual bool Pierces => false;

    public void OnOverlapBegan(Shape other)
    {
        if (Owner.IsDestroyed || other.Owner.Find<IHit>() is not { } target)
        {
            return;
        }

        World.Log.Verbose("Enemy take dame");
        target.TakeDamage(Damage);
        if (hitSound is not null)
        {
            World.Audio.PlayAt(hitSound, Owner.Position);
        }

        if (!Pierces)
        {
            Owner.Destroy();
        }
    }
}
