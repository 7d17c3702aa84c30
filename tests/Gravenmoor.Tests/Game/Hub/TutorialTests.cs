/*
 * Plays the tutorial from its first task to its last, and from awkward saves in between, to show
 * that no tested route leaves the player stuck. Each test builds a save at some Lesson, lets
 * FollowTheTutorial act until a condition holds or a battle is reached, and then checks lessons,
 * balances or the camp. Learn repeats that walk and decides the battles by setting the first
 * gate's flag, while one test goes through two battles for real.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tests.Game.Hub;

public sealed class TutorialTests
{
    /// <summary>Every task, and from the second battle on with both of its outcomes.</summary>
    public static IEnumerable<object[]> Restarts =>
        from lesson in Enum.GetValues<Lesson>()
        from wins in new[] { false, true }
        where !wins || lesson >= Lesson.ToBattle_2
        select new object[] { lesson, wins };

    private static bool AllDone => Enum.GetValues<Lesson>().All(lesson => lesson.IsDone);

    /// <summary>
    /// Task 13 moves with the first gate's win. Winning the second battle brings it straight after
    /// 10; otherwise it comes last, after the win that Learn grants once UpgradeStat is done.
    /// </summary>
    [Theory]
    [InlineData(true, "01 02 03 04 05 06 07 08 09 10 13 11 12")]
    [InlineData(false, "01 02 03 04 05 06 07 08 09 10 11 12 13")]
    public void A_newcomer_is_led_through_all_thirteen_tasks(bool winsSecondBattle, string order)
    {
        using var play = Playtest.Game(1, save => save.AtLesson(Lesson.Spawn));

        Learn(play, winsSecondBattle, () => AllDone);

        var begun = play.Events.Where(name => name.Contains("_Start_", StringComparison.Ordinal));
        Assert.Equal(order, string.Join(' ', begun.Select(name => name.Split('_')[3])));
        Assert.Equal("Mira", MainData.Instance.playerActivity.playername);
        Assert.True(MainData.Instance.playerActivity.KnowsTheCamp);
        Assert.Equal(1, MainData.Instance.stats[Stat.Light].level);
        Assert.Equal(1, MainData.Instance.stats[Stat.WeaponPower].level);
    }

    [Theory]
    [MemberData(nameof(Restarts))]
    public void Being_killed_as_a_task_is_done_is_no_dead_end(Lesson lesson, bool winsSecondBattle)
    {
        // The outcome of a battle matters only from ToBattle_2 on, so later lessons are reached by
        // playing from there, whereas earlier ones start at the task under test.
        var start = lesson < Lesson.ToBattle_2 ? lesson : Lesson.ToBattle_2;
        var first = Playtest.Game(1, save => save.AtLesson(start));
        Learn(first, winsSecondBattle, () => lesson.IsDone);

        using var play = first.Restart(killed: true);
        Learn(play, winsSecondBattle, () => AllDone);

        Assert.True(GateManager.instance.gates[0].Owner.IsLive);
    }

    [Fact]
    public void Two_real_battles_that_are_lost_lead_to_the_end_of_the_tutorial()
    {
        using var play = Playtest.Game(1, save => save.AtLesson(Lesson.ToBattle));
        for (var battle = 0; battle < 2; battle++)
        {
            // The condition never holds, so the call returns by itself once the tutorial has led
            // to a battle.
            play.FollowTheTutorial(() => false);
            play.TakeWeapon();
            play.JumpTo(new Vector3(0, 0, 25));
            while (play.World.Scenes.Index != SceneIndex.Hub)
            {
                // Bounds the wait: a battle that never leads back to the camp fails with the texts
                // on screen instead of looping for ever.
                Assert.True(play.World.Clock.RealTime < 400, string.Join(" | ", play.Texts()));
                play.Wait(1);
                // When the combat scene is not in its Battle state, the last tappable button is
                // pressed to get on; with none on screen, the loop just waits another second.
                if (play.World.Scenes.Index == SceneIndex.Combat
                    && play.Tappable().LastOrDefault(control => control is Button) is { } button
                    && CombatScene_GameManager.Instance.State != CombatSceneState.Battle)
                {
                    play.Tap(button);
                }
            }
        }

        play.FollowTheTutorial(() => MainData.Instance.playerActivity.KnowsTheCamp);

        Assert.True(Lesson.UpgradeStat.IsDone);
    }

    [Fact]
    public void A_weapon_claimed_early_does_not_keep_the_base_from_being_taught()
    {
        using var play = Playtest.Game(
            1, save => save.AtLesson(Lesson.UnlockBase).WithStagesCleared(1).WithWeapons(Weapon.Crossbow));

        play.FollowTheTutorial(() => Lesson.UpgradeStat.IsDone);

        Assert.True(MainData.Instance.playerActivity.KnowsTheCamp);
    }

    [Fact]
    public void A_plot_that_was_saved_without_its_lesson_leads_on_to_the_stats()
    {
        using var play = Playtest.Game(1, save => save.AtLesson(Lesson.UnlockBase).WithBases(1));

        play.FollowTheTutorial(() => Lesson.UpgradeStat.IsDone);

        Assert.True(MainData.Instance.playerActivity.KnowsTheCamp);
    }

    [Fact]
    public void The_stat_lesson_tops_up_a_purse_one_short_of_the_cheapest_level()
    {
        using var play = Playtest.Game(
            1, save => save.AtLesson(Lesson.UnlockBase).WithBases(1).WithCurrency(Tag.Silver, 29));

        play.FollowTheTutorial(() => Lesson.UpgradeStat.IsDone);
        play.TapWhenReady("BuyHealth");
        play.Wait(0.5f);

        Assert.Equal(1, MainData.Instance.stats[Stat.Health].level);
    }

    [Fact]
    public void Leaving_the_new_weapon_unclaimed_still_leads_to_the_base()
    {
        using var play = Playtest.Game(1, save => save.AtLesson(Lesson.UnlockBase).WithStagesCleared(1));
        play.FollowTheTutorial(() => Lesson.UnlockNewWeapon.IsDone);
        play.TapWhenReady("UpgradeWeapons/Close");

        play.FollowTheTutorial(() => Lesson.UpgradeStat.IsDone);

        Assert.False(MainData.Instance.weapons[Weapon.Crossbow].haveClaim);
    }

    /// <summary>
    /// Essences are raised to 12.5, not increased by it: 5 becomes 12.5 and sells for 25 silver at
    /// 2 each, while 30 is left alone and sells for 60.
    /// </summary>
    [Theory]
    [InlineData(0, 12.5f)]
    [InlineData(5, 12.5f)]
    [InlineData(30, 30)]
    public void The_first_sale_is_made_up_to_twenty_five_silver(float gathered, float held)
    {
        using var play = Playtest.Game(1, save => save.AtLesson(Lesson.FirstSell).WithCurrency(Tag.Essences, gathered));

        play.FollowTheTutorial(() => Lesson.FirstSell.IsDone);

        Assert.Equal(held * 2, CurrencyManager.GetCurrency(Tag.Silver));
    }

    [Fact]
    public void An_empty_name_is_not_taken()
    {
        using var play = Playtest.Game(1, save => save.AtLesson(Lesson.Spawn));
        // Stops as soon as the button can be tapped, before the helper goes on to give a name.
        play.FollowTheTutorial(() => play.CanTap("ConfirmName"));

        play.Tap("ConfirmName");
        play.Wait(1);

        Assert.False(Lesson.Spawn.IsDone);
        Assert.True(play.CanTap("ConfirmName"));
    }

    /// <summary>Follows the tutorial, standing in for the battles: the first is lost and the third is won.</summary>
    private static void Learn(Playtest play, bool winsSecondBattle, Func<bool> until)
    {
        while (!until())
        {
            var gates = MainData.Instance.gates;
            // Stops as well when UpgradeStat is done and the first gate is still unwon, since the
            // walk then needs the win that is granted below.
            play.FollowTheTutorial(() => until() || (Lesson.UpgradeStat.IsDone && !gates[0].isComplete));
            if (!until())
            {
                // At the first battle neither side holds, so it counts as lost. At the second the
                // gate is won only if winsSecondBattle asks for it, and after UpgradeStat in any
                // case; the |= keeps a win from an earlier round.
                gates[0].isComplete |= Lesson.UpgradeStat.IsDone || (winsSecondBattle && Lesson.ToBattle_2.IsDone);
                play.World.Scenes.Load(SceneIndex.Hub);
                play.Step();
            }
        }
    }
}
