using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

/// <summary>Walks a boss up to the hunter, and goes on to an attack once he is within its range.</summary>
public abstract class ChaseState(Boss boss, string clip) : StatePattern
{
    protected abstract StatePattern Attack { get; }

    public override void Enter() => boss.agent.IsStopped = false;

    public override void Update()
    {
        if (boss.DistanceToPlayer < boss.attackRange)
        {
            boss.ChangeState(Attack);
            return;
        }

        boss.agent.Destination = Player.instance.Owner.Position;
        boss.anim.Play(clip);
    }
}
