/*
 * Checks that a boss's health bar still shows when only 1 % is left, both on a stage and on a
 * survival field. Each test brings a boss down to that hundredth, steps once so the bar catches
 * up, and hands the bar's fill and the portrait's ring to AssertClear, which does the geometry.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tests.Game.Combat.Interface;

public sealed class BossBarTests
{
    [Theory]
    [InlineData("KingSlime")]
    [InlineData("ArcherZombie")]
    public void The_last_sliver_of_a_bosss_health_shows_clear_of_the_ring_of_its_portrait(string boss)
    {
        using var fight = new BossFight(boss);
        fight.Play.WaitUntil(() => Duel.Run.State == CombatSceneState.BossFighting);
        // The hit is worked out from current health, so exactly 1 % of the maximum is left even if
        // the two differ.
        fight.Boss.Hit(fight.Boss.currentHp - (fight.Boss.maxHp * 0.01f), crit: false);
        fight.Play.Step();

        var hud = CombatScene_UIManager.Instance.GameplayPanel;
        AssertClear(hud.healthBarBoss.sldHealthBar.Bar, hud.bossPlateIcon.Owner.Parent!.Get<Image>());
    }

    [Fact]
    public void So_does_the_last_sliver_of_a_kings_on_a_survival_field()
    {
        using var play = Playtest.Survival(waves: false);
        play.ShieldSurvivor();
        var template = play.World.Content.Template("Prefabs/Survival/Bosses/SlimeKing");
        var king = EnemySpawner.Instance.Spawn(template, new Vector3(2, 0, 12));
        var hud = SurvivalModeUi.Instance;
        hud.ShowKing(template, king.currentHealth);
        king.TakeDamage(king.currentHealth * 0.99f);
        play.Step();

        AssertClear(hud.bossHPSlider.Bar, hud.bossFace.Owner.Parent!.Get<Image>());
    }

    /// <summary>The bar fills from the left, and the ring, a disc drawn over it, must leave 1 % of it in sight.</summary>
    private static void AssertClear(Image fill, Image ring)
    {
        Assert.True(fill.IsShown && ring.IsShown);
        Assert.Equal(0.01f, fill.Fill, 0.001f);

        var bar = fill.Bounds;
        // Only the filled part counts: a bar 400 wide at a fill of 0.01 leaves a sliver 4 wide at
        // its left end.
        var sliver = bar with { Max = new Vector2(bar.Min.X + (bar.Size.X * fill.Fill), bar.Max.Y) };
        var centre = (ring.Bounds.Min + ring.Bounds.Max) / 2;
        var radius = MathF.Min(ring.Bounds.Size.X, ring.Bounds.Size.Y) / 2;
        // Clamping the centre to the sliver gives the sliver's point nearest to it. If even that
        // lies beyond the radius, the whole sliver is clear of the disc.
        var nearest = Vector2.Clamp(centre, sliver.Min, sliver.Max);
        Assert.True(
            Vector2.Distance(nearest, centre) > radius,
            $"the sliver from {sliver.Min} to {sliver.Max} lies under the ring of radius {radius} round {centre}");
    }
}
