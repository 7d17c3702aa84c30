namespace Gravenmoor.Game.Survival;

/// <summary>The zombie blade king: a slash, and a spinning charge at where the hunter stood.</summary>
public sealed class KingZomBladeFSM : KingFSM
{
    private const int SpinClip = 3;
    private const int SpinEndClip = 4;
    private const float ChargeSeconds = 2;

    public float spinCooldown = 10;

    /// <summary>Seconds between two hits of the spin.</summary>
    public float spinTimeDealDmg = 0.5f;

    public float spinTime = 2;
    public required KingZomBladeNormalAttack normalAttack;
    public required KingZomBladeSpinAttack spinAttack;

    protected override float SpecialCooldown => spinCooldown;

    public override void MeleeAttack() => SlashDmg();

    public override void EndAttack()
    {
        base.EndAttack();
        (canRotate, currentAttackCD) = (true, 0);
    }

    public override void Dead()
    {
        Owner.CancelTweens();
        normalAttack.Owner.Active = spinAttack.Owner.Active = false;
        base.Dead();
    }

    public void SlashDmg()
    {
        normalAttack.Arm();
        World.Audio.PlayAt(attackSound, Owner.Position);
    }

    public void EndSlashDmg() => normalAttack.Owner.Active = false;

    public void EndRunToSpin()
    {
        vertexAnimator.Play(SpinClip, Fade);
        Owner.TweenMove(Hunter.Owner.Position, ChargeSeconds);
        spinAttack.Arm();
        After(spinTime, SpinToRun);
    }

    public void EndSpinToRun()
    {
        EndSpecial();
        EndAttack();
    }

    protected override void BetweenAttacks() => canMove = false;

    protected override void StartNormal()
    {
        normalAttack.Owner.Active = true;
        canRotate = false;
    }

    protected override void StartSpecial()
    {
        vertexAnimator.Restart(SpecialClip, Fade);
        spinAttack.Owner.Active = true;
    }

    private void SpinToRun()
    {
        if (!isDead)
        {
            vertexAnimator.Play(SpinEndClip, Fade);
            spinAttack.Owner.Active = false;
        }
    }
}
