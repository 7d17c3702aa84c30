namespace Gravenmoor.Game.Survival;

/// <summary>A survival boss. Its special attack has a cooldown of its own, and goes before its normal one.</summary>
public abstract class KingFSM : BaseEnemy
{
    protected const int SpecialClip = 2;
    protected const float Fade = 0.15f;

    /// <summary>Heard as the special attack begins.</summary>
    public required SoundRecipe roar;

    /// <summary>Heard as the normal attack lands or leaves.</summary>
    public required SoundRecipe attackSound;

    // Game time starts with the scene, so a king who comes early waits out one cooldown first.
    private double lastSpecialTime;

    protected abstract float SpecialCooldown { get; }

    /// <summary>
    /// Every clip event whose time the king's code asks for, each named once here. The content check holds the clips to
    /// them, so that a renamed event fails the check and not a fight.
    /// </summary>
    protected virtual IEnumerable<FigureEvent> TimedEvents => [];

    protected virtual bool MayStartSpecial => canAttack;

    public override void Attack()
    {
        if (isDead || isAttack)
        {
            return;
        }

        BetweenAttacks();
        canAttack |= currentAttackCD >= attackCD;
        if (World.Clock.Time - lastSpecialTime >= SpecialCooldown)
        {
            if (MayStartSpecial)
            {
                BeginAttack();
                World.Audio.PlayAt(roar, Owner.Position);
                StartSpecial();
            }
        }
        else if (canAttack && IsInRange)
        {
            World.Log.Verbose("normal attack");
            BeginAttack();
            vertexAnimator.Restart(AttackClip, Fade);
            Body.IsKinematic = true;
            StartNormal();
        }
    }

    public override void Verify(Action<string> fault) => vertexAnimator.Verify(TimedEvents, fault);

    protected virtual void BetweenAttacks()
    {
    }

    protected abstract void StartNormal();

    protected abstract void StartSpecial();

    /// <summary>The special attack's cooldown counts from its end.</summary>
    protected void EndSpecial() => lastSpecialTime = World.Clock.Time;

    private void BeginAttack() => (canAttack, canMove, isAttack) = (false, false, true);
}
