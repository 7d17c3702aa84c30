using Gravenmoor.Game.Combat;

namespace Gravenmoor.Tests.Game.Enemies;

public sealed class BossCycleTests
{
    private const string Slime = "Attack Jump";
    private const string Archer = "WalkMove Attack1_TransitionIdle Attack2_TransitionIdle";
    private const string Bat = "Move Attack1 Dive";
    private const string Golem = "Slamming Shooting Idle";
    private const string Vampire = "Teleport Slash BloodyRainCast";

    [Theory]
    [InlineData("KingSlime", Slime)]
    [InlineData("ArcherZombie", Archer)]
    [InlineData("BatBoss", Bat)]
    [InlineData("ZombieChieftain", "Move Attack Summon")]
    [InlineData("Golem", Golem)]
    [InlineData("Vampire", Vampire)]
    [InlineData("FrostSlime", Slime)]
    [InlineData("CrystalGolem", Golem)]
    [InlineData("WingedBat", Bat)]
    [InlineData("AshArcher", Archer)]
    [InlineData("ZombieKing", "Run Attack1 Charge EndAttack2")]
    [InlineData("VampireLord", Vampire)]
    public void A_boss_keeps_up_all_its_attacks_for_three_minutes_and_its_death_wins_the_stage(string name, string clips)
    {
        using var fight = new BossFight(name).Enter();
        for (var minute = 0; minute < 3; minute++)
        {
            var (seen, framesInside, damage) = (new HashSet<string>(), 0, BossFight.DamageTaken);
            for (var frame = 0; frame < 3600; frame++)
            {
                fight.Stroll();
                seen.Add(fight.Boss.anim.State);
                framesInside += fight.IsBossInArena ? 1 : 0;
            }

            Assert.Superset(clips.Split(' ').ToHashSet(), seen);
            Assert.InRange(framesInside, clips == Bat ? 1800 : 3600, 3600);
            Assert.True(BossFight.DamageTaken > damage);
        }

        fight.Kill();
        fight.Play.Wait(5);

        Assert.True(CombatScene_GameManager.Instance.IsWon);
        Assert.Equal(CombatSceneState.EndGame, CombatScene_GameManager.Instance.State);
        Assert.DoesNotContain(fight.Boss.Owner.AllBelow<GroundMark>(), mark => mark.IsRunning);
    }

    [Theory]
    [InlineData("KingSlime", "Attack", 0.3f, 2, 0.25f)]
    [InlineData("ArcherZombie", "Attack2_Charge", 1, 1.2f)]
    [InlineData("ArcherZombie", "Attack2_TransitionIdle", 0.7f, 1)]
    [InlineData("BatBoss", "Attack1", 0.55f, 1)]
    [InlineData("BatBoss", "Dive", 3.7f, 1.2f)]
    [InlineData("WingedBat", "Attack1", 0.55f, 1)]
    [InlineData("Golem", "Slamming", 1.1f, 0.6f)]
    [InlineData("ZombieChieftain", "Attack", 0.5f, 1.2f)]
    [InlineData("ZombieKing", "Attack1", 0.45f, 1)]
    [InlineData("ZombieKing", "Attack2", 1, 1)]
    public void An_attack_is_marked_and_hurts_a_hunter_who_stands_but_not_one_who_runs(
        string name, string clip, float reaction, float seconds, float mostRunning = 9)
    {
        Assert.True(Damage(runs: false) > 0);
        Assert.Equal(0, Damage(runs: true));

        float Damage(bool runs)
        {
            using var fight = new BossFight(name).Enter();
            fight.WaitForClip(clip);
            fight.Play.Wait(reaction);
            Assert.True(fight.IsAnyWarningShown);

            var (before, hunter) = (BossFight.DamageTaken, BossFight.Hunter.Owner.Position);
            var aside = (fight.Boss.Owner.Position - hunter).Flat().Direction().Turned(90);
            aside *= Vector3.Dot(aside, fight.Boss.ArenaCenter - hunter) < 0 ? -1 : 1;
            fight.Play.Push(runs ? aside.OnMap() : Vector2.Zero);
            fight.Play.Wait(MathF.Min(seconds, mostRunning));
            fight.Play.Push(Vector2.Zero);
            fight.Play.Wait(MathF.Max(0, seconds - mostRunning));
            return BossFight.DamageTaken - before;
        }
    }
}
