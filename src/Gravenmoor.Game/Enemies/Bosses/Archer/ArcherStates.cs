/*
 * Runs the archer's fight as a loop: short walk, fans, long walk, aimed shots, and round again.
 * The walks name their successor in Next, while the attacks last until the boss's EndSessionAttack
 * methods change the state. VolleyState times both attacks, which share one firePoint.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

public sealed class Archer_Zombie_Boss_Idle(ArcherZombieBoss boss) : HoldState(boss, "Idle");

public sealed class Archer_Zombie_Boss_ShortMove(ArcherZombieBoss boss) : RoamState(boss, "WalkMove", seconds: 2)
{
    protected override StatePattern Next => boss.Archer_Zombie_Attack1;
}

public sealed class Archer_Zombie_Boss_LongMove(ArcherZombieBoss boss) : RoamState(boss, "WalkMove", seconds: 4)
{
    protected override StatePattern Next => boss.Archer_Zombie_Attack2;

    public override void Enter()
    {
        // EndSessionAttack1 changes state without lowering the bow, so what the fans left showing
        // is put away here.
        boss.LowerBow();
        base.Enter();
    }
}

/// <summary>The fans.</summary>
public sealed class Archer_Zombie_Boss_Attack1(ArcherZombieBoss boss) : VolleyState(boss, "Attack1", period: 0.75f)
{
    protected override int Volleys => Boss.numberFire;

    protected override void Nock(float seconds) => Boss.PrepareAttack1(seconds);
}

/// <summary>The aimed shots.</summary>
public sealed class Archer_Zombie_Boss_Attack2(ArcherZombieBoss boss) : VolleyState(boss, "Attack2", period: 0.25f)
{
    private const float AimRate = 5;

    /// <summary>The shots are too fast to sidestep, so the bow trails a hunter who keeps moving.</summary>
    private Vector3 aim;

    protected override int Volleys => Boss.numberFire2;

    public override void Enter()
    {
        base.Enter();
        aim = Player.instance.Owner.Position;
    }

    public override void Update()
    {
        base.Update();
        // Closes a share of the gap each frame: with a Delta of 0.02 s, a tenth of it.
        aim = Vector3.Lerp(aim, Player.instance.Owner.Position, AimRate * Delta);
        Boss.firePoint.Owner.Face(aim);
    }

    /// <summary>
    /// The fans fire from the same point, and a leftover turn would skew them.
    /// </summary>
    public override void Exit() => Boss.firePoint.Owner.LocalRotation = Quaternion.Identity;

    protected override void Nock(float seconds) => Boss.PrepareAttack2(seconds);
}

public sealed class Archer_Zombie_Boss_Death(ArcherZombieBoss boss) : HoldState(boss, "Death")
{
    public override void Enter()
    {
        // Death can cut a draw short, with an arrow nocked and a warning filling.
        boss.LowerBow();
        boss.anim.Play("Slack");
    }
}
