using Gravenmoor.Game.Combat;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Benches;

/// <summary>The first stage at its busiest: sixteen enemies at once on a hunter with the fastest weapon.</summary>
public sealed class CombatBench : IBench
{
    private const float Endless = 1_000_000;
    private const int Attackers = 16;

    public string Name => "combat";

    public void Run(Meter meter)
    {
        using var play = StageRun.Start(weapon: Weapon.DualPistol, prepare: save => save.WithLevel(Stat.Light, 60));
        var hunter = PlayerCombat.Instance;
        hunter.currentHp = hunter.maxHp = Endless;
        play.JumpTo(new Vector3(0, 0, 52));
        foreach (var enemy in CombatScene_GameManager.Instance.enemies.Take(Attackers))
        {
            enemy.SetMaxHp(Endless);
            enemy.Owner.Position = hunter.Owner.Position + (play.World.Random.OnCircle().OnGround() * 5);
        }

        play.Wait(20);
        meter.Report("combat_step_ms", meter.StepTime(play));
        meter.Report("combat_draw_ms", meter.DrawTime(play));

        // Last, so that what is made once, when it is first drawn, is not counted.
        meter.Report("combat_bytes_per_frame", meter.BytesPerFrame(play));
    }
}
