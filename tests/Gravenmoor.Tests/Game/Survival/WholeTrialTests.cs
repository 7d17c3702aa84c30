/*
 * Plays whole trials with the automatic player: one from a fresh camp through the lessons to the
 * claimed chests, and one per stage in which a hunter who never moves must lose. The second kind
 * guards against stages that need no dodging.
 */
using Gravenmoor.Game.Hub;
using Gravenmoor.Tools.Playthrough;

namespace Gravenmoor.Tests.Game.Survival;

public sealed class WholeTrialTests
{
    private const int StrongPowerLevel = 29;

    [Fact]
    public void A_first_trial_leads_from_the_camp_through_its_lessons_to_the_claimed_chests()
    {
        using var play = Playtest.Game(1, save =>
        {
            save.WithBuiltCamp(stages: 3).WithLevel(Stat.WeaponPower, StrongPowerLevel);
            // Lets the stage gate count as beaten once, while the line below clears the trial's
            // own progress.
            save.gates[InteractSMNPC.Stage].best = 1;
            (save.listMapSM, save.playerActivity.sm_tutorial) = ([], false);
        });
        play.Wait(10);

        var result = SurvivalPlayer.Play(play, stage: 0);

        var save = MainData.Instance;
        Assert.True(result.Won, $"{result}");
        Assert.Equal(1, save.playerActivity.sm_tutorial_step);
        // The win raises the first stage to 2 and opens the second at 1; the third stays shut.
        Assert.Equal([2, 1, 0], save.listMapSM.Select(stage => stage.isUnlock));
        Assert.All(save.listMapSM[0].listRewardNormal, chest => Assert.True(chest.hadClaim));
    }

    [Theory]
    [InlineData(0, Weapon.Sword)]
    [InlineData(1, Weapon.Shotgun)]
    [InlineData(2, Weapon.Crossbow)]
    public void One_who_stands_still_loses(int stage, int weapon)
    {
        using var play = Playtest.Trial(stage, weapon);
        Assert.False(SurvivalPlayer.Fight(play, moves: false).Won);
    }
}
