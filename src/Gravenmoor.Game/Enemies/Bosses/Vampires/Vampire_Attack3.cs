/*
 * Drops arrows round the hunter while the vampire is warded, then ends in a ring. BeginCast clears
 * the counters and starts the opening clip, whose event lets Update begin the drops. After the
 * last drop Update plays the closing clip, and that clip's event calls Finish. While isPrepareDone
 * is false, Update does no more than turn him.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

/// <summary>The rain of blood, during which he can't be hurt. It ends in a ring of orbs.</summary>
public class Vampire_Attack3(VampireBoss boss) : StatePattern
{
    private const float targetTimeDropProjecttile = 0.15f;
    private const int maxNumberDropProjectile = 30;
    private const float Scatter = 4;
    private const float DropHeight = 40;
    private const float DropSpeed = 40;
    private const int RingOrbs = 20;
    private const float RingSpeed = 5;
    private const float RingDamageShare = 0.5f;

    private bool isPrepareDone;
    private float currentTimeDropProjectile;
    private int currentNumberDropProjectile;

    protected VampireBoss Boss => boss;

    public override void Enter()
    {
        boss.World.Log.Debug("Attack3");
        BeginCast();
    }

    /// <summary>
    /// Takes the ward down even if he leaves in the middle of the rain.
    /// </summary>
    public sealed override void Exit() => boss.isProtected = false;

    public override void Update()
    {
        boss.TurnToPlayer();
        if (!isPrepareDone)
        {
            return;
        }

        // Runs once: clearing isPrepareDone shuts the gate, so later updates don't restart the
        // closing clip. The ward falls here, so he can be hurt before the ring comes.
        if (currentNumberDropProjectile >= maxNumberDropProjectile)
        {
            boss.isProtected = false;
            isPrepareDone = false;
            boss.anim.Play("BloodyRainCasttoIdle");
            return;
        }

        boss.isProtected = true;
        currentTimeDropProjectile += Delta;
        boss.anim.Play("BloodyRainCast");
        // The timer goes back to zero and drops its remainder, so the gap rounds up to whole
        // frames: at 0.02 seconds a frame a drop comes every 8 frames, or 0.16 seconds, and 30
        // take about 4.8.
        if (currentTimeDropProjectile > targetTimeDropProjecttile)
        {
            currentNumberDropProjectile++;
            DropArrow();
            currentTimeDropProjectile = 0;
        }
    }

    public sealed override void TriggerEvent(string eventname)
    {
        if (eventname == State_EventName.Vampire_Attack3_Prepare_End)
        {
            isPrepareDone = true;
        }
        else if (eventname == State_EventName.Vampire_Attack3_End)
        {
            Finish();
        }
    }

    protected void BeginCast()
    {
        boss.anim.Play("BloodyRainIdletoCast");
        boss.World.Audio.Play("Sounds/Bosses/Summon");
        isPrepareDone = false;
        currentTimeDropProjectile = 0;
        currentNumberDropProjectile = 0;
    }

    protected virtual void Finish()
    {
        boss.World.Log.Debug("Attack3_End");
        // FireRing sets orbs 18 degrees apart, so 20 make exactly one full circle, each for half
        // his attack.
        boss.FireRing(RingOrbs, RingSpeed, boss.attack * RingDamageShare);
        boss.ChangeState(boss.idle_State);
    }

    private void DropArrow()
    {
        var dice = boss.World.Random;
        // The two axes are drawn apart, so drops fall in a square reaching 4 units each way from
        // where the hunter stands now.
        var offset = new Vector3(dice.Range(-Scatter, Scatter), 0, dice.Range(-Scatter, Scatter));
        Bullet_Enemy_AarcherZombieBoss_Attack2.Drop(
            "Prefabs/Bullets/ArcherBoss_Arrow3",
            "Prefabs/Bullets/ArcherBoss_Arrow3_Indicator",
            Player.instance.Owner.Position + offset,
            DropHeight,
            DropSpeed,
            boss.attack);
    }
}
