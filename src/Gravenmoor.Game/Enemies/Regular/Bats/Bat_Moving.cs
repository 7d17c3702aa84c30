/*
 * Lets a bat roam while its attack cooldown runs, and switches to bat_Attack once the time is up
 * and it notices the hunter.
 */
using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Enemies;

public sealed class Bat_Moving(Bat bat) : StatePattern
{
    private readonly float timeAttackCD = bat.attackCD;
    /// <summary>
    /// Starts full, so the first attack needs no wait.
    /// </summary>
    private float currentTimeAttack = bat.attackCD;

    public override void Enter()
    {
        bat.MoveToRandomPosition();
        bat.agent.Speed = bat.attackMoveSpeed;
    }

    public override void Update()
    {
        if (!bat.agent.IsOnSurface)
        {
            return;
        }

        bat.Roam();
        bat.anim.Play("Move");
        if (CombatScene_GameManager.Instance.State == CombatSceneState.Safezone)
        {
            return;
        }

        currentTimeAttack += Delta;
        // The time stays over the limit while no target is found, so the search repeats each
        // frame.
        if (currentTimeAttack > timeAttackCD && bat.PickTarget())
        {
            bat.ChangeState(bat.bat_Attack);
            currentTimeAttack = 0;
        }
    }
}
