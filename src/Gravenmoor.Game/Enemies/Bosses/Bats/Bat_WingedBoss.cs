/*
 * Varies the bat's fight with a slower swoop, whose slash is reported through Attack1_Splash, and
 * drops the sickles a second after the death effect.
 */
namespace Gravenmoor.Game.Enemies;

/// <summary>A bat boss with a pair of sickles, who follows each swoop with a slash.</summary>
public sealed class Bat_WingedBoss : BatBoss
{
    private const float WeaponDelay = 1;

    public required List<SceneObject> weapons;

    /// <summary>
    /// The one instance is kept, because its count towards the dashes has to last from visit to
    /// visit.
    /// </summary>
    public override BatBoss_Attack1 attack1_State => field ??= new Bat_WingedBoss_Attack1(this);

    public void Attack1_Splash() => Relay(State_EventName.BatBossWinged_Attack1_EndSlash);

    public override void DeadEffect()
    {
        base.DeadEffect();
        Manager.DelayFunction(WeaponDelay, () =>
        {
            weapons.ForEach(static weapon => FallingProp.Drop(weapon).Topple = 0);
            this.Sound(BossSounds.Armor);
        });
    }
}

public sealed class Bat_WingedBoss_Attack1(Bat_WingedBoss boss) : BatBoss_Attack1(boss, timeBeetweenAttack: 3.3f)
{
    public override void TriggerEvent(string eventname)
    {
        base.TriggerEvent(eventname);
        if (eventname == State_EventName.BatBossWinged_Attack1_EndSlash)
        {
            // Stops the turning that StartCharging began; the base class does so only on Enter, at
            // EndCharging and in Finish.
            isAttacking = false;
        }
    }
}

/// <summary>The reach of the sickles.</summary>
public sealed class Bat_WingedBoss_Splash : BossHitBox;
