/*
 * Checks that each listed attack can hurt, and that its warning is enough to escape it. An
 * AttackLog plays the fight frame by frame and gathers the names of attacks made and of those that
 * hurt. One test leaves the hunter standing until all wanted names have hurt him; the other hands
 * each frame's threats to a Dodger, who steers him. Names are a clip and a source joined by a
 * slash, and a space parts one attack from the next.
 */
namespace Gravenmoor.Tests.Game.Enemies;

public sealed class BossWarningTests
{
    private const int FramesPerSecond = 60;
    /// <summary>
    /// 180 seconds at 60 frames each, or 10800 frames.
    /// </summary>
    private const int LongestFight = 180 * FramesPerSecond;

    /// <summary>Long enough for the last shot of an attack to fly out of the arena.</summary>
    private const int Aftermath = 4 * FramesPerSecond;

    private const int Tries = 3;

    private const string Swoop = "Attack1/BatBoss_Attack_Indicator_1 Dive/DashLine";
    private const string SkyArrow = "Attack2_TransitionIdle/ArcherBoss_Arrow2_Indicator";
    private const string Slam = "Slamming/GolemBoss_Attack1_Indicator";

    private const string Vampire = "Teleport/Vampire_Attack1_Indicator Slash/Vampire_Attack2 "
        + "BloodyRainCast/ArcherBoss_Arrow3_Indicator Idle/Vampire_Attack3_End";

    /// <summary>A boss and all its attacks, as an <see cref="AttackLog"/> names them.</summary>
    public static TheoryData<string, string> Attacks => new()
    {
        { "KingSlime", "Attack/KingSlime_FireBall" },
        { "ArcherZombie", $"Attack1_Charge/ArcherBoss_Arrow1 Attack2_Charge/ArcherBoss_Arrow1 {SkyArrow}" },
        { "BatBoss", Swoop },
        { "ZombieChieftain", "Attack/Warning" },
        { "Golem", $"{Slam} Shooting/Golem_FireBall" },
        { "Vampire", Vampire },
        { "FrostSlime", "Attack/FrostSlime_FireBall" },
        { "CrystalGolem", $"{Slam} Shooting/CrystalGolem_FireBall" },
        { "WingedBat", $"{Swoop} Attack1/Warning" },
        { "AshArcher", $"Attack1_Charge/AshArcher_Arrow1 Attack2_Charge/AshArcher_Arrow1 {SkyArrow}" },
        { "ZombieKing", "Attack1/Warning Attack2/ChargeLane EndAttack2/Warning" },
        { "VampireLord", Vampire },
    };

    [Theory]
    [MemberData(nameof(Attacks))]
    public void Every_attack_hurts_a_hunter_who_stands_still_and_none_comes_unseen(string boss, string attacks)
    {
        using var fight = new BossFight(boss);
        var log = new AttackLog(fight);
        var wanted = attacks.Split(' ').ToHashSet();
        // Ends as soon as every wanted attack has hurt. If time runs out instead, the superset
        // check below fails.
        for (var frame = 0; frame < LongestFight && !wanted.IsSubsetOf(log.Hurt); frame++)
        {
            log.Step();
        }

        Assert.Superset(wanted, log.Hurt.ToHashSet());
        Assert.DoesNotContain(AttackLog.Unwarned, log.Hurt);
    }

    /// <summary>The dodger is no perfect player, so he is given a few fights in which to do it once.</summary>
    [Theory]
    [MemberData(nameof(Attacks))]
    public void A_hunter_who_reads_the_warnings_comes_through_a_round_of_all_attacks_unhurt(string boss, string attacks)
    {
        // Select is lazy, so a fight is played only when the assert asks for it. A fight that gets
        // stuck throws from DodgeRound and fails the test at once, whatever tries are left.
        var rounds = Enumerable.Range(1, Tries).Select(seed => DodgeRound(boss, attacks.Split(' '), seed));
        Assert.Contains(rounds, hurts => hurts.Count == 0);
    }

    [Fact]
    public void The_kings_blade_reaches_a_hunter_at_his_feet()
    {
        using var fight = new BossFight("ZombieKing");
        fight.WaitForClip("EndAttack2");
        fight.WaitForClip("Attack1");
        // Read only after Attack1 has begun, so that damage from the charge before it is left out
        // and the difference is one blow.
        var before = BossFight.DamageTaken;
        Assert.InRange(fight.Boss.DistanceToPlayer, 0, 1);

        fight.Play.Wait(1.5f);
        Assert.Equal(fight.Boss.attack, BossFight.DamageTaken - before, 0.1f);
    }

    /// <summary>Plays until each attack has been made to its end, and returns those that hurt.</summary>
    private static List<string> DodgeRound(string boss, string[] attacks, int seed)
    {
        using var fight = new BossFight(boss, seed);

        // Some bosses leave nothing to chance, so the tries also differ in where he starts.
        fight.Play.JumpTo(Duel.Hunter.Owner.Position + (Vector3.UnitX * (seed - 1)));
        var (log, dodger) = (new AttackLog(fight), new Dodger(fight));
        PlayWhile(() => !attacks.All(log.Made.Contains));
        // Made may already name the last attack while it is still going on, so its state is played
        // out first, and then four seconds more for shots in flight.
        if (fight.Boss.currentState is { } last)
        {
            PlayWhile(() => fight.Boss.currentState == last);
        }

        var framesLeft = Aftermath;
        PlayWhile(() => framesLeft-- > 0);
        return log.Hurt;

        void PlayWhile(Func<bool> goesOn)
        {
            for (var frame = 0; goesOn(); frame++)
            {
                // The count starts afresh with each call, and the limit turns an endless wait into
                // a failure that names the last attack made.
                Assert.True(frame < LongestFight, $"{boss} got no further than {log.Made.LastOrDefault()}.");
                dodger.Step(log.Step());
            }
        }
    }
}
