/*
 * Pictures each king's special, then the warning and the landing of a near blow. The index in
 * Kings is also the survival stage, so their order matters. Waits count from the moment isAttack
 * turns true, so the first attack must end before the next is awaited.
 */
using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

public sealed class KingShots : IShotScript
{
    private static readonly (string King, float Special, float Blow)[] Kings =
        [("GoblinArcherKing", 1.85f, 1.45f), ("SlimeKing", 1.2f, 1.6f), ("ZombieBladeKing", 1.6f, 1)];

    private const float SpecialCooldown = 10;

    public string Name => "king";

    public void Run(Studio studio)
    {
        foreach (var (stage, (name, special, blow)) in Kings.Index())
        {
            using var play = Playtest.Survival(stage, waves: false);
            play.ShieldSurvivor();

            // A king's first special waits out its cooldown from the start of the field.
            play.WaitUntil(() => play.World.Clock.Time > SpecialCooldown, within: 2 * SpecialCooldown);
            var template = play.World.Content.Template($"Prefabs/Survival/Bosses/{name}");
            var king = EnemySpawner.Instance.Spawn(template, new Vector3(2, 0, 12));
            play.WaitUntil(() => king.isAttack);
            play.Wait(special);
            studio.Snap(play, $"{name}-special");

            play.WaitUntil(() => !king.isAttack);
            // Puts the hunter within reach: with a range of 3 he stands 1 aside and 2 off, about
            // 2.24 away.
            PlayerSurvivalMode.instance.Owner.Position = king.Owner.Position - new Vector3(1, 0, king.attackRange - 1);
            play.WaitUntil(() => king.isAttack);
            play.Wait(0.7f);
            studio.Snap(play, $"{name}-warning");
            // Blow counts from the attack's start, so 1.45 leaves 0.75 to wait.
            play.Wait(blow - 0.7f);
            studio.Snap(play, $"{name}-blow");
        }
    }
}
