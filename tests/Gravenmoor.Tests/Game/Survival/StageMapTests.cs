/*
 * Checks the camp's stage map: how it is first opened, which mode and card are selected, and how
 * chests are claimed. The first test walks to the mysterious man and talks through his dialog; the
 * others use Open, which prepares a save, starts the camp and shows the map directly. They then
 * tap or drag and compare the map's state with the save in MainData.
 */
using Gravenmoor.Game.Hub;
using Gravenmoor.Game.Survival;

namespace Gravenmoor.Tests.Game.Survival;

public sealed class StageMapTests
{
    private static SMMapManager Map => SMMapManager.instance;

    [Fact]
    public void The_mysterious_man_opens_a_fresh_map_whose_play_button_waits_for_his_dialog()
    {
        using var play = Playtest.Game(1, save =>
        {
            // An empty stage list and an unseen tutorial make this a first visit, so the game
            // itself must fill in the three stages checked below.
            save.WithBuiltCamp(stages: 3).gates[InteractSMNPC.Stage].best = 1;
            (save.listMapSM, save.playerActivity.sm_tutorial) = ([], false);
        });
        play.Wait(10);
        Assert.Equal([1, 0, 0], MainData.Instance.listMapSM.Select(stage => stage.isUnlock));
        play.WalkInCamp(play.First<InteractSMNPC>());

        TalkUntil(() => Map.SMModePanel.Active);
        // The panel is already open while the man still talks, and the button must wait until he
        // is done.
        Assert.False(Map.startBtn.Usable);
        TalkUntil(() => !DialogManager.instance.IsOpen);
        play.Tap("PlayTrial");
        play.WaitUntil(() => play.World.Scenes.Index == SceneIndex.Survival);

        // Skips a line whenever the button can be tapped and then tests the condition, so a dialog
        // of any length is passed.
        void TalkUntil(Func<bool> done) => play.WaitUntil(() =>
        {
            if (play.CanTap("DialogSkip"))
            {
                play.Tap("DialogSkip");
            }

            return done();
        });
    }

    [Fact]
    public void The_mysterious_mans_lesson_leaves_the_fields_name_in_view()
    {
        using var play = Open(save => save.playerActivity.sm_tutorial = false);
        play.Wait(1.5f);
        Assert.True(DialogManager.instance.IsOpen);

        var names = play.World.Scenes.All<StageCard>().SelectMany(card => card.label.Owner.AllBelow<Label>())
            .Where(label => label.IsShown).ToList();
        var likenesses = DialogManager.instance.dialogBox.Owner.AllBelow<Portrait>().Where(face => face.IsShown);
        // A check over an empty list passes, so this makes sure there are names to compare.
        Assert.NotEmpty(names);
        // An empty overlap between the two rectangles means the portrait does not cover the name.
        Assert.All(likenesses, face => Assert.All(names, name => Assert.True(face.Bounds.Within(name.Bounds).IsEmpty)));
    }

    [Theory]
    [InlineData(false, SMMapManager.Normal)]
    [InlineData(true, SMMapManager.Hard)]
    public void Play_starts_the_mode_that_is_lit(bool pressHard, int difficulty)
    {
        // With hard mode open both buttons can be used, and normal is still the one lit at first.
        using var play = Open(save => save.listMapSM[0].isUnlock = SMMapManager.Hard);
        if (pressHard)
        {
            play.Tap("HardMode");
        }

        Assert.Equal((!pressHard, pressHard), (Map.normalModeBtn.highlight.Active, Map.hardModeBtn.highlight.Active));
        play.Tap("PlayTrial");
        Assert.Equal(difficulty, MainData.Instance.currentDifficultySM);
    }

    [Fact]
    public void The_list_selects_the_card_it_snaps_to_and_a_locked_one_cannot_be_played()
    {
        using var play = Open(save => save.listMapSM[1].isUnlock = SMMapManager.Normal);
        (int, int, bool)[] drags = [(-200, 0, true), (-437, 1, true), (-391, 2, false), (600, 1, true)];
        // Each drag goes on from where the last one settled: -200 falls back to card 0, -437
        // reaches 1, -391 reaches the locked 2, and 600 the other way returns to 1.
        foreach (var (drag, stage, playable) in drags)
        {
            // Centres the drag on the screen: -200 runs from x = 100 to -100.
            play.Drag(new Vector2(-drag / 2f, 0), new Vector2(drag / 2f, 0));
            play.Wait(1);
            Assert.Equal(stage, Map.currentMap);
            Assert.Equal((playable, playable), (play.CanTap("PlayTrial"), play.CanTap("NormalMode")));

            // The cards beside it are cut by the screen's edge, and so would their names be.
            var names = play.First<UIMapSMAnim>().listMap.Select(card => card.label.Alpha > 0.5f);
            Assert.Equal(Enumerable.Range(0, 3).Select(card => card == stage), names);
        }

        var list = play.First<DragSnapper>();
        // Removes the selected card along with the last, so the turn has to settle on the only one
        // left.
        list.listItem.RemoveRange(1, 2);
        list.Turn(1);
        play.Wait(1);
        Assert.Equal(0, Map.currentMap);
    }

    [Fact]
    public void An_earned_chest_pays_once_and_the_others_only_tell_what_they_hold()
    {
        using var play = Open(save => save.listMapSM[0].listRewardNormal[1].canClaim = true);
        var silver = CurrencyManager.GetCurrency(Tag.Silver);
        var rewards = Map.listMapSMReward[0].listRewardNormal;
        play.Tap("TrialChest2");
        play.Wait(0.5f);
        Assert.True(Map.listRewardButton[2].preview.Owner.Active);

        play.Tap("TrialChest1");
        // A direct second press; the exact silver and the single event below show that it pays
        // nothing.
        Map.PressChest(1);
        Assert.Equal(silver + rewards[1].silverAmount, CurrencyManager.GetCurrency(Tag.Silver));
        Assert.Single(play.Events, "Map_Reward_6m_0");
        play.TapWhenReady("TakeReward");

        // The claim must already be in the save when the game is killed.
        using var next = play.Restart(killed: true);
        Assert.True(MainData.Instance.listMapSM[0].listRewardNormal[1].hadClaim);
    }

    private static Playtest Open(Action<MainData> prepare)
    {
        // The test's own changes come after the veteran save is set up, so they win over it.
        var play = Playtest.Game(1, save => prepare(QuietRun.Veteran(save)));
        play.Wait(3);
        play.World.Slots.Get<ISurvivalMap>().ShowSMPopup();
        play.Wait(0.5f);
        return play;
    }
}
