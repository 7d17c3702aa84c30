/*
 * Triggers the rack's attack when the interval has passed and he looks at the target; without a
 * target it hands over to the move state.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>Firing at the weapon's rate, while he goes on walking.</summary>
public sealed class PlayerSurvival_Attack(PlayerSurvivalMode owner) : StatePattern_Survival(owner)
{
    /// <summary>
    /// Kept between stays in this state, so time gathered before a target was lost counts towards
    /// the next attack.
    /// </summary>
    private float currentTimeAttack;

    public override void Update() => Attack();

    private void Attack()
    {
        var hunter = playerSurvivalMode;
        // The wait is one over the summed rates: 1.5 and 0.5 give 0.5 seconds.
        currentTimeAttack += hunter.World.Clock.Delta;
        hunter.canshoot = hunter.closestEnemy is not null;
        if (hunter.closestEnemy is not { } target)
        {
            hunter.rack.RigAim.Weight = 0;
            hunter.ChangeState(hunter.moveState);
        }
        else if (currentTimeAttack >= 1 / (CombatDataManager.instance.attackSpeed + hunter.Row.firerate)
            && SurvivalMode_GamePlayManager.Instance.IsLookAt(hunter.Owner, target))
        {
            hunter.rack.TriggerAttack();
            currentTimeAttack = 0;
        }
    }
}
