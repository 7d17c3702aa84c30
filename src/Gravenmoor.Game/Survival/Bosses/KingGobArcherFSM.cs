/*
 * Supplies the arrow for the shared volley and runs the rain as the special attack. KingFSM calls
 * StartSpecial, which loads rainArrowCount and starts Rain; each round sends one arrow up and
 * books a Strike for a second later. EndRainArrow ends the attack only when it finds the count at
 * 0, and then starts the cooldown and the chase.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>The goblin archer king: volleys of arrows, and a rain of them that falls where the hunter stands.</summary>
public sealed class KingGobArcherFSM : ShootingKingFSM
{
    private const string Arrow = "Prefabs/Bullets_SM/ArcherBoss_Arrow1";
    private const string FallingArrow = "Prefabs/Bullets_SM/ArcherBoss_Arrow2";
    private const float RainPause = 0.5f;
    private const float RisingSpeed = 50;
    private const float SecondsAloft = 1;
    private const float FallHeight = 20;
    private const float FallSpeed = 40;
    private const float MarkScale = 0.2f;

    public float rainArrowCooldown = 10;
    public required int initRainArrowCount;
    public required Template rainArrowIndicator;

    private int rainArrowCount;

    protected override float SpecialCooldown => rainArrowCooldown;

    protected override (string Shot, float Speed, int Pairs, float Pause) Volley => (Arrow, 20, 1, 0.3f);

    public void EndRainArrow()
    {
        World.Log.Verbose("end rain arrow");
        vertexAnimator.Restart(SpecialClip);
        // While arrows are left, only the clip starts again; isAttack stays set, so Attack begins
        // nothing new.
        if (rainArrowCount > 0)
        {
            return;
        }

        World.Log.Verbose("end rain arrow true");
        (isAttack, currentAttackCD) = (false, 0);
        EndSpecial();
        ChangeState(new ChaseState(this));
    }

    public override void Verify(Action<string> fault)
    {
        base.Verify(fault);
        // With 0, the loop in Rain would not run even once, so no arrow would fly.
        if (initRainArrowCount < 1)
        {
            fault("a rain needs an arrow, or it never ends");
        }
    }

    protected override void StartSpecial()
    {
        World.Log.Verbose("rain arrow attack");
        rainArrowCount = initRainArrowCount;
        Run(Rain());
    }

    private static BulletEnemySM Take(string arrow) => ObjectPooling.Instance.GetObject(arrow).Get<BulletEnemySM>();

    private IEnumerable<Wait> Rain()
    {
        while (rainArrowCount > 0 && !isDead)
        {
            rainArrowCount--;
            vertexAnimator.Play(SpecialClip, Fade);
            Take(Arrow).Init(firePoint.Position, -(firePoint.Forward + firePoint.Up), RisingSpeed, damage);
            World.Audio.PlayAt(attackSound, Owner.Position);
            // Shots and strikes overlap: 3 arrows leave at 0, 0.5 and 1 seconds and strike from 1,
            // 1.5 and 2.
            FuncManager.instance.DelayTimeFunc(SecondsAloft, Strike);
            yield return Wait.Seconds(RainPause);
        }
    }

    private void Strike()
    {
        var mark = Mark(rainArrowIndicator);
        mark.Owner.Scale = new Vector3(MarkScale);
        // The mark fills in the time of the fall: 20 high at a speed of 40 is 0.5 seconds.
        mark.DoFill(FallHeight / FallSpeed, damage);
        // Read when the strike begins, not when the arrow went up, so he has only the fall in
        // which to step aside.
        var overhead = Hunter.Owner.Position + (Vector3.UnitY * FallHeight);
        Take(FallingArrow).Init2(overhead, -Vector3.UnitY, FallSpeed, damage);
    }
}
