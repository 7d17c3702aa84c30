namespace Gravenmoor.Tests.Game.Enemies;

public sealed class BossWarningTests
{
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
            using var fight = new BossFight(name);
            fight.WaitForClip(clip);
            fight.Play.Wait(reaction);
            Assert.Contains(fight.Play.World.Scenes.All<Visual>(), IsWarning);

            var (before, hunter) = (BossFight.DamageTaken, Duel.Hunter.Owner.Position);
            var aside = (fight.Boss.Owner.Position - hunter).Flat().Direction().Turned(90);
            aside *= Vector3.Dot(aside, fight.Boss.ArenaCenter - hunter) < 0 ? -1 : 1;
            fight.Play.Push(runs ? aside.OnMap() : Vector2.Zero);
            fight.Play.Wait(MathF.Min(seconds, mostRunning));
            fight.Play.Push(Vector2.Zero);
            fight.Play.Wait(MathF.Max(0, seconds - mostRunning));
            return BossFight.DamageTaken - before;
        }
    }

    private static bool IsWarning(Visual visual) =>
        visual is (GroundMark or LineVisual) and { IsRunning: true, Material.Color: { R: > 0.9f, G: < 0.25f } };
}
