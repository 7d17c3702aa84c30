/*
 * Checks that damage numbers stay apart from each other and from the bars, and that quick plain
 * hits merge into one. The crowded cases leave the blows to HitBurst.Strike, which returns the
 * faults it found, so an empty result is a pass.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tests.Game.Combat.Interface;

public sealed class DamageNumberTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void A_burst_on_a_stage_never_runs_its_numbers_together(int foes)
    {
        using var play = Duel.Open();
        var faults = HitBurst.Strike(play, HitBurst.Dummies(play, foes));

        Assert.Empty(faults);
        // Without this, a burst that showed no numbers would pass as well.
        Assert.True(play.All<DamageText>().Count >= 4);
    }

    [Fact]
    public void A_burst_on_a_boss_keeps_its_numbers_off_the_boss_bar_and_each_other()
    {
        using var fight = new BossFight("Golem");
        fight.Play.WaitUntil(() => Duel.Run.State == CombatSceneState.BossFighting);
        fight.Play.Wait(3);

        var faults = HitBurst.Strike(fight.Play, [fight.Boss], share: 0.1f);

        Assert.Empty(faults);
    }

    [Fact]
    public void A_horde_of_a_thousand_keeps_its_numbers_apart_and_off_the_hunters_bar()
    {
        using var play = Playtest.Survival(waves: false);
        play.ShieldSurvivor();
        var faults = HitBurst.Strike(play, HitBurst.Horde(play, 1000)[..60]);

        Assert.Empty(faults);
    }

    /// <summary>
    /// The two plain hits add up to 1320 + 81 = 1401, and the crit keeps its own number. After 0.3
    /// seconds the 6 starts a new one. The readings are sorted, so the order of the objects doesn't
    /// matter.
    /// </summary>
    [Fact]
    public void Plain_hits_close_together_on_one_foe_add_up_while_a_crit_and_later_hits_stand_alone()
    {
        using var play = Duel.Open();
        var dummy = play.PlaceDummy(Duel.Center + new Vector3(0, 0, 4));

        dummy.Hit(1320, crit: false);
        dummy.Hit(81, crit: false);
        dummy.Hit(500, crit: true);
        play.Wait(0.3f);
        dummy.Hit(6, crit: false);
        play.Step();

        Assert.Equal(
            ["1401", "500!", "6"],
            play.All<DamageText>().Select(number => number.txtDamage.Reading).Order());
    }
}
