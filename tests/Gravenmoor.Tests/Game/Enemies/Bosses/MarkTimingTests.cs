using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Tests.Game.Enemies;

/// <summary>A red mark is shown before its blow, full as the blow lands, where it lands, and gone afterwards.</summary>
public sealed class MarkTimingTests
{
    /// <summary>
    /// One kind of mark, the fight that shows it, the mark, and a watcher made for the fight that tells where the blow
    /// lands in the frame that it does; a sweeping blow takes so many seconds more.
    /// </summary>
    public sealed record Case(
        string Boss, Func<BossFight, Visual?> Mark, Func<BossFight, Func<Vector3?>> Blow, float Lasts = 0)
    {
        public override string ToString() => Boss;
    }

    public static TheoryData<string, Case> Kinds => new()
    {
        // The disc under a falling arrow: it fills as the arrow comes down on it.
        { "disc", new("ArcherZombie", fight => Pooled<GroundMark>(fight, "ArcherBoss_Arrow2_Indicator"), FallenArrow) },

        // The ring where a leaping slime comes down.
        { "ring", new("KingSlime", fight => Pooled<GroundMark>(fight, "KingSlime_Landing_Indicator"), Landing) },

        // The lane of the vampire's slash, full as the slash leaves him.
        { "lane", new("Vampire", fight => ((VampireBoss)fight.Boss).aim, SlashLeaving) },

        // The line of the bat's dash, full as the bat sets off along it.
        { "line", new("BatBoss", fight => ((BatBoss)fight.Boss).lineIndicator, DashStart, Lasts: 1.5f) },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_mark_fills_until_its_blow_where_the_blow_lands_and_then_goes(string kind, Case @case)
    {
        using var fight = new BossFight(@case.Boss);
        var watch = new MarkWatch(fight.Play, () => @case.Mark(fight), @case.Blow(fight));
        watch.AssertWarned(kind);

        // The bat announces his next dash as this one ends, on another line.
        fight.Play.Wait(@case.Lasts + 0.1f);
        Assert.False(watch.Lingers, $"The {kind} stayed after its blow.");
    }

    private static T? Pooled<T>(BossFight fight, string name)
        where T : Component =>
        fight.Play.World.Scenes.All<T>().FirstOrDefault(mark => mark.Owner.Name == name && mark.IsRunning);

    /// <summary>An arrow from the sky comes down where it stops falling: in the hunter, or in the ground.</summary>
    private static Func<Vector3?> FallenArrow(BossFight fight)
    {
        Dictionary<Bullet_Enemy_AarcherZombieBoss_Attack2, Vector3> was = [], falling = [];
        return () =>
        {
            var arrows = fight.Play.World.Scenes.All<Bullet_Enemy_AarcherZombieBoss_Attack2>().ToList();
            foreach (var (arrow, last) in falling)
            {
                if (!arrow.IsRunning || arrow.Owner.Position.Y >= last.Y)
                {
                    return last.Flat();
                }
            }

            falling = arrows.Where(arrow => arrow.IsRunning && was.TryGetValue(arrow, out var before)
                && arrow.Owner.Position.Y < before.Y).ToDictionary(arrow => arrow, arrow => arrow.Owner.Position);
            was = arrows.Where(arrow => arrow.IsRunning).ToDictionary(arrow => arrow, arrow => arrow.Owner.Position);
            return null;
        };
    }

    private static Func<Vector3?> Landing(BossFight fight)
    {
        var (slime, wasLeaping) = ((KingSlime)fight.Boss, false);
        return () =>
        {
            var landed = wasLeaping && !slime.isJump;
            wasLeaping = slime.isJump;
            return landed ? slime.Owner.Position.Flat() : null;
        };
    }

    private static Func<Vector3?> SlashLeaving(BossFight fight) => () =>
        fight.Play.World.Scenes.All<Bullet_Enemy>()
            .FirstOrDefault(slash => slash.IsRunning && slash.Owner.Name == "Vampire_Attack2") is { } shot
            ? (shot.Owner.Position + (shot.Owner.Forward * 4)).Flat()
            : null;

    private static Func<Vector3?> DashStart(BossFight fight)
    {
        var (bat, line) = (fight.Boss, ((BatBoss)fight.Boss).lineIndicator);
        var was = bat.Owner.Position;
        return () =>
        {
            var moved = bat.Owner.Position != was;
            was = bat.Owner.Position;
            return moved && line.IsRunning && line.Material.Fill >= 1 ? was.Flat() : null;
        };
    }
}
