namespace Gravenmoor.Game.Enemies;

/// <summary>The fireballs: three at a time, in a sweep from one side to the other and back.</summary>
public sealed class GolemBoss_Attack2(GolemBoss boss) : StatePattern
{
    /// <summary>Shots in a sweep.</summary>
    private const int attackCount = 20;

    /// <summary>Sweeps in a visit.</summary>
    private const int attackTurn = 2;

    /// <summary>Seconds between two shots.</summary>
    private const float timeBetween2Fire = 0.4f;

    private const float DegreesPerShot = 9;
    private const int Fireballs = 3;
    private const float FanDegrees = 30;
    private const float FireballSpeed = 15;

    private bool isCharging;
    private bool firstHalf;
    private int currentAttackTurn;

    // These two carry over from one visit to the next.
    private float currentTimeBetween2Fire;
    private int currentAttackCount;

    public override void Enter()
    {
        boss.anim.Play("Attack2");
        isCharging = firstHalf = true;
        currentAttackTurn = 0;
        Aim();
    }

    public override void TriggerEvent(string eventname)
    {
        if (eventname == State_EventName.PrepareToShoot)
        {
            isCharging = false;
        }
        else if (eventname == State_EventName.StopShooting)
        {
            boss.ChangeState(boss.idle_State);
        }
    }

    public override void Update()
    {
        if (isCharging)
        {
            return;
        }

        if (currentAttackTurn == attackTurn)
        {
            boss.anim.Play("ShoottoIdle");
        }

        currentTimeBetween2Fire += Delta;
        if (currentTimeBetween2Fire > timeBetween2Fire)
        {
            Fire();
            Aim();
        }
    }

    public override void Exit() => boss.firePoint.HideWarning();

    private void Fire()
    {
        boss.firePoint.Fire(boss.fireball, Fireballs, FanDegrees, FireballSpeed, boss.attack);
        boss.anim.Trigger("Fire");
        boss.Sound(BossSounds.Fireball);
        currentTimeBetween2Fire = 0;
        if (++currentAttackCount == attackCount)
        {
            currentAttackCount = 0;
            firstHalf = !firstHalf;
            currentAttackTurn++;
        }
    }

    /// <summary>Turns the fan and its warning to where the next shot goes.</summary>
    private void Aim()
    {
        var angle = DegreesPerShot * ((attackCount / 2) - currentAttackCount);
        boss.firePoint.Owner.LocalRotation = Geometry.YawTurn(firstHalf ? angle : -angle);
        boss.firePoint.Warn(Fireballs, FanDegrees);
    }
}
