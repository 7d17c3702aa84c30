/*
 * Supplies the fireball for the shared volley and a jump as the special attack. StartSpecial turns
 * his shape off for the flight, JumpDown turns it on again, and EndJumpAttack ends the attack and
 * starts the cooldown.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>The slime king: fans of fireballs, and a jump that slams down where the hunter stood.</summary>
public sealed class KingSlimeFSM : ShootingKingFSM
{
    private const float JumpSeconds = 2.6f;
    private const float MarkSeconds = 2.2f;

    public float jumpAttackCooldown = 10;
    public required Template jumpIndicator;
    public required Particles nukePs;

    protected override float SpecialCooldown => jumpAttackCooldown;

    /// <summary>
    /// Unlike other kings he need not wait for canAttack; only a jump under way holds him back.
    /// </summary>
    protected override bool MayStartSpecial => !isJumping;

    protected override (string Shot, float Speed, int Pairs, float Pause) Volley =>
        ("Prefabs/Bullets_SM/FireSlime_FireBall", 10, 2, 0.2f);

    public void JumpDown() => Shape.Enabled = true;

    public void EndJumpAttack()
    {
        EndAttack();
        EndSpecial();
    }

    protected override void StartSpecial()
    {
        World.Log.Verbose("jump attack");
        vertexAnimator.Restart(SpecialClip, Fade);
        // The spot is read once, at take-off, so the hunter can run clear of it.
        Owner.TweenMove(Hunter.Owner.Position, JumpSeconds);
        (Body.IsKinematic, Shape.Enabled, currentAttackCD, isJumping) = (true, false, 0, true);
        Mark(jumpIndicator).DoFill(MarkSeconds, damage, Land);
    }

    private void Land()
    {
        nukePs.Play();
        World.Picture.Cameras.Shake(0.5f);
    }
}
