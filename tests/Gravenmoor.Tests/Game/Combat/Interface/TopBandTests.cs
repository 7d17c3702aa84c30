using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Enemies;
using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tests.Game.Combat.Interface;

/// <summary>
/// The band across the top of a HUD, under its shade, holds the boss's bar, the light and the counters; numbers that
/// rose into it would lie on them or be dimmed under the shade.
/// </summary>
public sealed class TopBandTests
{
    [Theory]
    [InlineData("Golem")]
    [InlineData("ArcherZombie")]
    [InlineData("KingSlime")]
    public void A_burst_on_a_boss_keeps_its_numbers_crits_and_all_below_the_top_band(string boss)
    {
        using var fight = new BossFight(boss);
        fight.Play.WaitUntil(() => Duel.Run.State == CombatSceneState.BossFighting);
        fight.Play.Wait(3);
        var band = CombatScene_UIManager.Instance.GameplayPanel.Owner.FindNamed("Shade")!.Get<Image>();

        var onBand = new NumbersOnBand(fight.Play, band);
        HitBurst.Strike(fight.Play, [fight.Boss], onBand.Hit<Foe>((boss, damage, crit) => boss.Hit(damage * 0.1f, crit)));
        onBand.WaitOut();

        Assert.Empty(onBand);
    }

    [Fact]
    public void A_burst_on_a_horde_keeps_its_numbers_below_the_top_band_of_a_field()
    {
        using var play = Playtest.Survival(waves: false);
        play.ShieldSurvivor();
        var horde = HitBurst.Horde(play, 1000);
        var band = SurvivalModeUi.Instance.gameplayUi.FindNamed("Shade")!.Get<Image>();

        // The far side of the horde, which the picture shows near its top.
        var far = horde.Where(foe => foe.Owner.Position.Z > 8).Take(60).ToList();
        var onBand = new NumbersOnBand(play, band);
        HitBurst.Strike(play, far, onBand.Hit<BaseEnemy>((foe, damage, _) => foe.TakeDamage(damage)));
        onBand.WaitOut();

        Assert.Empty(onBand);
    }

    /// <summary>The numbers that lie on the band, looked for in every frame as it is shown, before its hits land.</summary>
    private sealed class NumbersOnBand(Playtest play, Image band) : HashSet<string>
    {
        private long lookedAt = -1;

        public Action<T, float, bool> Hit<T>(Action<T, float, bool> hit) => (foe, damage, crit) =>
        {
            if (lookedAt != play.World.Clock.Frame)
            {
                lookedAt = play.World.Clock.Frame;
                Look();
            }

            hit(foe, damage, crit);
        };

        /// <summary>Looks on until the burst's last numbers have gone.</summary>
        public void WaitOut()
        {
            for (var frame = 0; frame < 90; frame++)
            {
                play.Step();
                Look();
            }
        }

        private void Look()
        {
            Assert.True(band.IsShown);
            foreach (var number in play.All<DamageText>().Where(number => number.txtDamage.IsShown))
            {
                var box = number.txtDamage.TextBox.Transformed(CanvasPose.Of(number.Owner).Matrix);
                if (!box.Within(band.Bounds).IsEmpty)
                {
                    Add($"\"{number.txtDamage.Reading}\" at {box.Min}..{box.Max}");
                }
            }
        }
    }
}
