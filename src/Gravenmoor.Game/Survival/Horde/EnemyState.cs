/*
 * BaseEnemy.UpdateState runs the current state once a frame; the state has the enemy act, then
 * looks at the range and may hand over to another state. Chasing turns to attacking within range,
 * and both attack states turn back to chasing outside it. A state holds nothing but its enemy, so
 * a new one can replace it at any time.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>What a survival enemy is about. Each change of state makes a new one.</summary>
public abstract class EnemyState(BaseEnemy enemy)
{
    protected BaseEnemy enemy { get; } = enemy;

    public virtual void EnterState()
    {
    }

    public abstract void UpdateState();

    public virtual void ExitState()
    {
    }

    protected void Trace(string line) => enemy.World.Log.Verbose(line);

    protected void ChaseIfOutOfRange()
    {
        if (!enemy.IsInRange)
        {
            enemy.ChangeState(new ChaseState(enemy));
        }
    }
}

public sealed class ChaseState(BaseEnemy owner) : EnemyState(owner)
{
    public override void EnterState() => Trace("enter chase state");

    public override void UpdateState()
    {
        enemy.Chase();
        if (enemy.IsInRange)
        {
            // Chase has already let the enemy walk in this frame; Attack halts it in the next.
            enemy.ChangeState(new AttackState(enemy));
        }
    }

    public override void ExitState() => Trace("exit chase state");
}

public sealed class AttackState(BaseEnemy owner) : EnemyState(owner)
{
    public override void EnterState() => Trace("enter atk state");

    public override void UpdateState()
    {
        enemy.Attack();
        // A blow under way outlasts the change of state: isAttack keeps Chase from walking until
        // EndAttack.
        ChaseIfOutOfRange();
    }

    public override void ExitState() => Trace("exit atk state");
}

public sealed class SAttackState(BaseEnemy owner) : EnemyState(owner)
{
    public override void UpdateState()
    {
        enemy.SAttack();
        ChaseIfOutOfRange();
    }
}
