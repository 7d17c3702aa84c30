/*
 * Gives the names that states compare with in TriggerEvent. Each value is the constant's own name,
 * taken with nameof, so a rename changes the string too; relays and states stay in step as long as
 * both go through the constant.
 */
namespace Gravenmoor.Game.Enemies;

/// <summary>What a boss relays from its clips to its current state.</summary>
public static class State_EventName
{
    public const string BatBoss_Attack1_EndCharging = nameof(BatBoss_Attack1_EndCharging);
    public const string BatBoss_Attack1 = nameof(BatBoss_Attack1);
    public const string BatBoss_Attack1_StartCharging = nameof(BatBoss_Attack1_StartCharging);
    public const string BatBoss_Attack1_AttackEnd = nameof(BatBoss_Attack1_AttackEnd);
    public const string BatBossWinged_Attack1_EndSlash = nameof(BatBossWinged_Attack1_EndSlash);

    public const string ZombieKing_Attack1_AttackEnd = nameof(ZombieKing_Attack1_AttackEnd);
    public const string ZombieKing_Attack1_EndCharging = nameof(ZombieKing_Attack1_EndCharging);
    public const string ZombieKing_Attack2_AttackEnd = nameof(ZombieKing_Attack2_AttackEnd);
    public const string ZombieKing_Attack2_EndCharging = nameof(ZombieKing_Attack2_EndCharging);

    public const string GolemBoss_ActiveEnd = nameof(GolemBoss_ActiveEnd);
    public const string GolemBoss_Charging_End = nameof(GolemBoss_Charging_End);
    public const string PrepareToShoot = nameof(PrepareToShoot);
    public const string StopShooting = nameof(StopShooting);

    /// <summary>
    /// Sent from code when the fight begins, not by a clip method of VampireBoss. Vampire_Idle
    /// answers it by opening the fight.
    /// </summary>
    public const string Vampire_Action_Start = nameof(Vampire_Action_Start);
    /// <summary>
    /// VampireLeap moves him and settles the hit on this one, and moves on to the next state on the
    /// one below.
    /// </summary>
    public const string Vampire_Teleport = nameof(Vampire_Teleport);
    public const string Vampire_Teleport_End = nameof(Vampire_Teleport_End);
    /// <summary>
    /// Opens the throwing in Vampire_Attack2; the next event is the moment a slash leaves his hand.
    /// </summary>
    public const string Vampire_Attack2_Prepare_End = nameof(Vampire_Attack2_Prepare_End);
    public const string Vampire_Attack2 = nameof(Vampire_Attack2);
    /// <summary>
    /// Starts the drops in Vampire_Attack3; the next event, from its closing clip, calls Finish.
    /// </summary>
    public const string Vampire_Attack3_Prepare_End = nameof(Vampire_Attack3_Prepare_End);
    public const string Vampire_Attack3_End = nameof(Vampire_Attack3_End);

    public const string ZombieChieftain_AttackEnd = nameof(ZombieChieftain_AttackEnd);
    public const string ZombieChieftain_AttackStart = nameof(ZombieChieftain_AttackStart);
    public const string ZombieChieftain_Attack_EndCharging = nameof(ZombieChieftain_Attack_EndCharging);
    public const string ZombieChieftain_Summon = nameof(ZombieChieftain_Summon);
    public const string ZombieChieftain_End_Summon = nameof(ZombieChieftain_End_Summon);
}
