/*
 * Runs each boss through a real fight and checks its attacks, its bounds and its death. The first
 * test circles the boss for three minutes, stands still to be hurt, then kills it and expects one
 * win. The second sends the arena's entry event again, once during the fight and once after the
 * death, and expects the boss's state to stay as it was. Both take their bosses from one table, so
 * a new boss needs a single row there.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Tests.Game.Enemies;

/// <summary>What must hold for every boss of the campaign.</summary>
public sealed class BossCycleTests
{
    /// <summary>A template, and the animator states that its attacks must keep showing.</summary>
    public static TheoryData<string, string> Bosses => new()
    {
        { "KingSlime", "Attack Jump" },
        { "ArcherZombie", "Attack1_TransitionIdle Attack2_TransitionIdle" },
        { "BatBoss", "Attack1 Dive" },
        { "ZombieChieftain", "Attack Summon" },
        { "Golem", "Slamming Shooting" },
        { "Vampire", "Teleport Slash BloodyRainCast BloodyRainCasttoIdle" },
        { "FrostSlime", "Attack Jump" },
        { "CrystalGolem", "Slamming Shooting" },
        { "WingedBat", "Attack1 Dive" },
        { "AshArcher", "Attack1_TransitionIdle Attack2_TransitionIdle" },
        { "ZombieKing", "Attack1 Charge EndAttack2" },
        { "VampireLord", "Teleport Slash BloodyRainCast BloodyRainCasttoIdle" },
    };

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_keeps_up_all_its_attacks_for_three_minutes_and_its_death_wins(string template, string attacks)
    {
        using var play = Duel.WithBoss(template);
        var boss = Duel.Run.currentMap.boss;
        for (var minute = 0; minute < 3; minute++)
        {
            // The set starts empty each minute, so an attack that is shown early and then dropped
            // still fails. An hour's count of seconds, 60 * 60, is here one minute of frames at 60
            // a second.
            HashSet<string> seen = [];
            for (var frame = 0; frame < 60 * 60; frame++)
            {
                play.Circle();
                seen.Add(boss.anim.State);
                // This attack may carry the boss outside the arena, so its position is not
                // checked. In other states it may stray one unit past the edge.
                if (boss.currentState is BatBoss_Attack2)
                {
                    continue;
                }

                Assert.InRange(boss.Owner.Position.X, boss.Arena.minX - 1, boss.Arena.maxX + 1);
                Assert.InRange(boss.Owner.Position.Z, boss.Arena.minZ - 1, boss.Arena.maxZ + 1);
            }

            // Idle and walking states may be seen as well; only the listed ones are required.
            Assert.Superset(attacks.Split(' ').ToHashSet(), seen);
        }

        // The player stops moving, so a boss whose attacks play but never do harm is caught by the
        // wait.
        play.Push(Vector2.Zero);
        var health = Duel.Hunter.currentHp;
        play.WaitUntil(() => Duel.Hunter.currentHp < health, 60);

        var deaths = 0;
        Observer.Instance.AddObserver(EventName.BossDie, _ => deaths++);
        // The condition itself strikes, with full health's worth of damage at each check until the
        // fight ends. Blows may thus land on a dead boss, and the death must still be announced
        // once.
        play.WaitUntil(() =>
        {
            boss.Hit(boss.maxHp, false);
            return Duel.Run.State == CombatSceneState.EndGame;
        });
        Assert.Equal(1, deaths);
        Assert.True(Duel.Run.IsWon);
        Assert.DoesNotContain(boss.Owner.AllBelow<GroundMark>(), mark => mark.IsRunning);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Entering_the_arena_again_neither_restarts_a_fight_nor_wakes_the_dead(string template, string attacks)
    {
        using var play = Duel.WithBoss(template);
        var boss = Duel.Run.currentMap.boss;
        var attack = attacks.Split(' ');
        // Waiting for a listed attack makes sure that the fight is under way, so a restart would
        // show as a change of state.
        play.WaitUntil(() => attack.Contains(boss.anim.State));
        var state = boss.currentState;

        Observer.Instance.Notify(EventName.PlayerGoIntoBossZone);
        Assert.Same(state, boss.currentState);

        play.WaitUntil(() =>
        {
            boss.Hit(boss.maxHp, false);
            return boss.isDead;
        });
        // The death gets two frames to settle before its state becomes the one to compare with.
        // The wait after the event gives a wrongly woken boss time to show an attack.
        play.Step(2);
        state = boss.currentState;
        Observer.Instance.Notify(EventName.PlayerGoIntoBossZone);
        play.Wait(1.5f);
        Assert.Same(state, boss.currentState);
        Assert.DoesNotContain(boss.anim.State, attack);
    }
}
