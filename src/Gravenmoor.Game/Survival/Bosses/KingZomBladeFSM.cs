/*
 * Runs two attacks, each warned of on the ground before its BladeArea is armed. The slash goes
 * from StartNormal to SlashDmg and EndSlashDmg. The charge goes from StartSpecial, where a lane
 * follows the hunter, to EndRunToSpin, which sends the king off and arms the spin; SpinToRun then
 * stops the spin, and EndSpinToRun starts the cooldown and frees him for the next attack.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>The zombie blade king: a slash, and a spinning charge at where the hunter stood.</summary>
public sealed class KingZomBladeFSM : KingFSM
{
    private const int SpinClip = 3;
    private const int SpinEndClip = 4;
    private const float ChargeSeconds = 2;
    private const string ChargeMark = "Prefabs/Survival/Bosses/ChargeLane";

    /// <summary>
    /// SecondsTo looks the event up by this name, and Verify checks it, so the method and the
    /// clip's event must be renamed together.
    /// </summary>
    private static readonly FigureEvent Slash = new(AttackClip, nameof(SlashDmg));
    private static readonly FigureEvent Charge = new(SpecialClip, nameof(EndRunToSpin));

    public float spinCooldown = 10;

    /// <summary>Seconds between two hits of the spin.</summary>
    public float spinTimeDealDmg = 0.5f;

    public float spinTime = 2;
    public required KingZomBladeNormalAttack normalAttack;
    public required KingZomBladeSpinAttack spinAttack;

    /// <summary>Where the charge will sweep. It follows the hunter in the wind-up, and fills as he comes.</summary>
    private GroundMark? chargeLane;

    protected override float SpecialCooldown => spinCooldown;

    protected override IEnumerable<FigureEvent> TimedEvents => [Slash, Charge];

    public override void MeleeAttack() => SlashDmg();

    public override void EndAttack()
    {
        base.EndAttack();
        (canRotate, currentAttackCD) = (true, 0);
    }

    public override void Dead()
    {
        // A charge under way would otherwise carry the dead king on.
        Owner.CancelTweens();
        normalAttack.Owner.Active = spinAttack.Owner.Active = false;
        HideChargeLane();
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
        // Aimed once more in the same call that starts the move, so that lane and charge share one
        // end point.
        AimChargeLane();
        chargeLane?.Countdown(ChargeSeconds);
        Owner.TweenMove(Hunter.Owner.Position, ChargeSeconds).Then(HideChargeLane);
        spinAttack.Arm();
        // The spin has its own timer. At 2 it matches the charge; a shorter spinTime would stop
        // the spin before he arrives.
        After(spinTime, SpinToRun);
    }

    public void EndSpinToRun()
    {
        EndSpecial();
        EndAttack();
    }

    /// <summary>
    /// Runs at each Attack call that finds him alive and idle, so he stands still even while a
    /// cooldown holds him back.
    /// </summary>
    protected override void BetweenAttacks() => canMove = false;

    protected override void StartNormal()
    {
        // The warning lasts until the clip's slash event, so it closes as the blow falls.
        normalAttack.Owner.Get<GroundMark>().Countdown(vertexAnimator.SecondsTo(Slash));
        canRotate = false;
    }

    protected override void StartSpecial()
    {
        vertexAnimator.Restart(SpecialClip, Fade);
        spinAttack.Owner.Get<GroundMark>().Countdown(vertexAnimator.SecondsTo(Charge));
        chargeLane = ObjectPooling.Instance.Place(ChargeMark, Owner.Position).Get<GroundMark>();
        // A pooled lane may keep the values of its last use, and OnFrame goes on aiming only while
        // FillTime is 0.
        chargeLane.FillTime = 0;
        chargeLane.Material.Fill = 0;
        AimChargeLane();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (chargeLane is { FillTime: 0 })
        {
            AimChargeLane();
        }
    }

    private void AimChargeLane()
    {
        if (chargeLane is null)
        {
            return;
        }

        // He ends where the hunter is, and his spin reaches round him there.
        var (way, reach) = ((Hunter.Owner.Position - Owner.Position).Flat(), spinAttack.Owner.Get<GroundMark>().Radius);
        chargeLane.Owner.Position = Owner.Position;
        // When the two stand on one spot there is no direction to face, so he keeps his own.
        chargeLane.Owner.Rotation = way == Vector3.Zero ? Owner.Rotation : Geometry.Facing(way);
        // With the hunter 6 away and a reach of 2, the lane is 4 wide and 8 long.
        chargeLane.Size = new Vector2(2 * reach, way.Length() + reach);
    }

    private void HideChargeLane()
    {
        chargeLane?.Owner.Active = false;
        // Forgetting the lane makes a second call harmless, as the end of the move, SpinToRun and
        // Dead can each hide it.
        chargeLane = null;
    }

    private void SpinToRun()
    {
        // The timer may run out after his death, when the end clip must not play.
        if (!isDead)
        {
            vertexAnimator.Play(SpinEndClip, Fade);
            spinAttack.Owner.Active = false;
            HideChargeLane();
        }
    }
}
