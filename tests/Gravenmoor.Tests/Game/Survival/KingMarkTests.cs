using Gravenmoor.Game.Survival;
using Gravenmoor.Tests.Game.Enemies;

namespace Gravenmoor.Tests.Game.Survival;

/// <summary>Each king's special is marked where it lands, and the mark is full as it does.</summary>
public sealed class KingMarkTests
{
    /// <summary>A king's first special waits out its cooldown from the start of the field.</summary>
    private const float SpecialCooldown = 10;

    [Theory]
    [InlineData("GoblinArcherKing", "RainMark")]
    [InlineData("SlimeKing", "JumpMark")]
    [InlineData("ZombieBladeKing", "ChargeLane")]
    public void A_kings_special_fills_its_mark_until_it_lands_there(string name, string markName)
    {
        using var play = Playtest.Survival(waves: false);
        play.ShieldSurvivor();
        play.WaitUntil(() => play.World.Clock.Time > SpecialCooldown, within: 2 * SpecialCooldown);
        var hunter = PlayerSurvivalMode.instance;
        var template = play.World.Content.Template($"Prefabs/Survival/Bosses/{name}");
        var king = EnemySpawner.Instance.Spawn(template, hunter.Owner.Position + (Vector3.UnitZ * 6), hardness: 1000);

        var watch = new MarkWatch(play, Mark, name == "ZombieBladeKing" ? ChargeEnd(king) : Hurt(hunter));
        watch.AssertWarned(markName);
        Assert.InRange(king.vertexAnimator.Current, 2, 4); // the blow was his special's, not a volley or a slash

        play.Wait(0.3f);
        Assert.False(watch.Lingers, $"The {markName} stayed after its blow.");

        Visual? Mark() => play.World.Scenes.All<GroundMark>()
            .FirstOrDefault(mark => mark.Owner.Name == markName && mark.IsRunning);
    }

    /// <summary>The rain and the slam hurt through their marks, where he stands.</summary>
    private static Func<Vector3?> Hurt(PlayerSurvivalMode hunter)
    {
        var health = hunter.currentHp;
        return () => hunter.currentHp < health ? hunter.Owner.Position.Flat() : null;
    }

    /// <summary>The charge ends where the king stops spinning.</summary>
    private static Func<Vector3?> ChargeEnd(BaseEnemy king) =>
        () => king.vertexAnimator.Current == 4 ? king.Owner.Position.Flat() : null;
}
