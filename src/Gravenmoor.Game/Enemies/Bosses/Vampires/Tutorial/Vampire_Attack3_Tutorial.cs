using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

/// <summary>The rain, ended by a ring that the hunter is held still for and can't survive.</summary>
public sealed class Vampire_Attack3_Tutorial(Vampire_Tutorial boss) : Vampire_Attack3(boss)
{
    private const float RingDelay = 1;
    private const int RingOrbs = 50;
    private const float RingSpeed = 25;
    private const float FatalDamage = 10000;

    /// <summary>Long enough for the ring to cross any arena.</summary>
    private const float RingFlightSeconds = 1.5f;

    private bool ringHasPassed;

    public override void Enter() => BeginCast();

    public override void Update()
    {
        base.Update();
        var hunter = Player.instance;
        if (hunter.isDead)
        {
            Boss.ChangeState(Boss.idle_State);
        }
        else if (ringHasPassed)
        {
            // The ring missed, or struck in the moment of safety after another hit.
            hunter.Hit(FatalDamage);
        }
    }

    protected override void Finish()
    {
        Vampire_Tutorial.FreezePlayer();
        var manager = CombatScene_GameManager.Instance;
        manager.DelayFunction(RingDelay, () => Boss.FireRing(RingOrbs, RingSpeed, FatalDamage));
        manager.DelayFunction(RingDelay + RingFlightSeconds, () => ringHasPassed = true);
    }
}
