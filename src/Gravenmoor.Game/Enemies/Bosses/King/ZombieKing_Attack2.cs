using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

/// <summary>The charge: he winds up, runs to where the hunter then stands, and finishes with a blow.</summary>
public sealed class ZombieKing_Attack2(ZombieKing boss) : StatePattern
{
    private const float SpeedFactor = 2;
    private const float ArrivalDistance = 0.1f;

    private bool attacked;
    private float baseSpeed;
    private float stoppingDistance;

    /// <summary>Null during the wind-up.</summary>
    public Vector3? target { get; private set; }

    public override void Enter()
    {
        boss.anim.Trigger("Attack2");
        attacked = false;
        baseSpeed = boss.speed;
        stoppingDistance = boss.agent.StoppingDistance;
        boss.agent.StoppingDistance = 0;
        boss.agent.IsStopped = true;
        target = null;
        boss.lineIndicator.Owner.Active = true;
        boss.Sound(BossSounds.Roar);
    }

    public override void Update()
    {
        if (target is null)
        {
            boss.TurnToPlayer();
            ShowLane(boss.DistanceToPlayer);
            return;
        }

        // The way left ends as near as he can get, which may be well short of a target by a wall.
        var wayLeft = boss.agent.RemainingDistance;
        ShowLane(wayLeft);
        if (wayLeft < ArrivalDistance && !attacked)
        {
            boss.anim.Trigger("EndAttack2");
            boss.lineIndicator.Owner.Active = false;
            attacked = true;
        }
    }

    public override void TriggerEvent(string eventname)
    {
        if (eventname == State_EventName.ZombieKing_Attack2_EndCharging)
        {
            target = boss.agent.Destination = Player.instance.Owner.Position;
            boss.agent.IsStopped = false;
            boss.SetSpeed(baseSpeed * SpeedFactor);
            boss.Sound(BossSounds.Dash);
        }
        else if (eventname == State_EventName.ZombieKing_Attack2_AttackEnd)
        {
            boss.AttackTime = 0;
            boss.ChangeState(boss.movetoPlayer_State);
        }
    }

    public override void Exit()
    {
        boss.SetSpeed(baseSpeed);
        boss.agent.StoppingDistance = stoppingDistance;
        boss.lineIndicator.Owner.Active = false;
    }

    /// <summary>The lane reaches past the goal by as much as he hurts round himself.</summary>
    private void ShowLane(float distance)
    {
        var width = boss.lineIndicator.Size.X;
        boss.lineIndicator.Size = new Vector2(width, distance + (width / 2));
    }
}
