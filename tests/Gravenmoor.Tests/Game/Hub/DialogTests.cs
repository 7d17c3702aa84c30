/*
 * Drives the dialog box and the objective banner by presses and waits, and checks their words and
 * their callbacks. Most of the dialog tests begin with Speaking, which stops the world's clock and
 * then opens a dialog, so they also show that the box runs while play is paused. The callbacks add
 * to one counter, in steps of 1, 10 or 100, so its total tells which of them ran.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tests.Game.Hub;

public sealed class DialogTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the count starts at zero every time.
    /// </summary>
    private int completed;

    private static DialogManager Dialogs => DialogManager.instance;

    /// <summary>
    /// A name is put in capitals and its tags are shown as plain letters. An empty name becomes
    /// "The Hunter", and the speaker is "???" only when the name is empty although the training is
    /// finished.
    /// </summary>
    [Theory]
    [InlineData("mira", true, "DIDO", "MIRA, your lamp!")]
    [InlineData("<s>m</s><sprite=0>", true, "DIDO", "<S>M</S><SPRITE=0>, your lamp!")]
    [InlineData("", false, "DIDO", "The Hunter, your lamp!")]
    [InlineData("", true, "???", "The Hunter, your lamp!")]
    public void The_box_names_speaker_and_player(string name, bool trained, string speaker, string opening)
    {
        using var play = Speaking(
            8, activity => (activity.playername, activity.isFinishTutorialGamePlay) = (name, trained));

        play.WaitUntil(() => Dialogs.isComplete);

        Assert.Equal(speaker, Dialogs.dialogBox.characterName.Reading);
        Assert.StartsWith(opening, Dialogs.dialogBox.dialogText.Reading);
    }

    [Fact]
    public void While_play_is_paused_one_press_finishes_a_page_and_the_next_turns_it()
    {
        using var play = Speaking(7);
        var words = Dialogs.dialogBox.dialogText;

        play.TapWhenReady("DialogSkip");
        play.Step();
        Assert.Equal((true, 0), (Dialogs.isComplete, Dialogs.currentContext));
        Assert.EndsWith("can hold.", words.Reading);

        play.Tap("DialogSkip");
        play.Wait(0.4f);
        Assert.Equal(1, Dialogs.currentContext);
        // The second page is still being written: 19 to 24 letters after 0.4 seconds is roughly 50
        // to 60 a second, with the clock's scale at zero.
        Assert.InRange(words.Reading.Length, 19, 24);

        play.WaitUntil(() => Dialogs.isComplete);
        play.Tap("DialogSkip");
        // A further press while the box is leaving must not complete the dialog twice. The
        // callback waits until the box has gone, hence 0 here and 1 two seconds later.
        play.TapAt(Vector2.Zero);
        Assert.Equal(0, completed);
        play.Wait(2);
        Assert.Equal((1, false), (completed, Dialogs.IsOpen));
    }

    [Fact]
    public void A_second_dialog_takes_over_even_from_one_that_is_leaving()
    {
        using var play = Speaking(2);
        play.WaitUntil(() => Dialogs.isComplete);
        play.TapWhenReady("DialogSkip");

        // The first dialog is on its way out. Its callback would add 1, so a total of exactly 10
        // shows that it was dropped.
        Dialogs.GetDialog(1, null, () => completed += 10);
        play.Wait(4);
        Assert.True(play.Sees("A visitor!"));
        play.Tap("DialogSkip");
        play.Wait(1);

        Assert.Equal(10, completed);
    }

    [Fact]
    public void A_dialog_ends_silently_with_its_scene()
    {
        using var play = Speaking(2);

        play.World.Scenes.Load(SceneIndex.Hub);
        play.Wait(1);

        Assert.Equal((0, false), (completed, Dialogs.IsOpen));
    }

    [Fact]
    public void Every_page_fits_the_box_with_the_widest_name()
    {
        using var play = Speaking(0, activity => activity.playername = new string('W', 16));
        play.Wait(1);
        var words = Dialogs.dialogBox.dialogText;

        // Goes through the texts themselves and not through presses, putting each page into the
        // box with the sixteen-letter name filled in.
        Assert.All(Dialogs.sceneDialog.SelectMany(list => list.dialogs).SelectMany(dialog => dialog.context), page =>
        {
            words.Text = DialogManager.ReplaceDialogPlaceholders(page);
            Assert.False(words.Overflows, page);
        });
    }

    [Fact]
    public void The_camp_appears_to_a_newcomer_when_the_first_page_turns()
    {
        using var play = Playtest.Game(1, save => save.playerActivity.isFinishTutorialGamePlay = true, SceneIndex.Hub);
        var cover = play.First<Tutorials>().LoadSceneIn.Owner;
        play.WaitUntil(() => Dialogs.isComplete);
        Assert.True(cover.Active);

        play.TapWhenReady("DialogSkip");
        play.Wait(1.1f);

        Assert.Equal((false, 1), (cover.Active, Dialogs.currentContext));
    }

    [Fact]
    public void An_objective_stays_until_it_is_hidden_or_its_time_is_up()
    {
        using var play = Playtest.Services();
        var banner = play.Spawn("Prefabs/Hub/Objective").Get<Notification>();
        // Nothing is displayed yet, so this callback must not run; the 100 would show in every
        // later count.
        banner.HideNotification(() => completed += 100);

        banner.Noti("Timed", "", 3, () => completed++);
        play.Wait(4.15f);
        // The words are gone by 4.15 seconds, but the callback comes only when the banner has
        // finished leaving, within the next quarter second.
        Assert.Equal((false, 0), (play.Sees("TIMED"), completed));
        play.Wait(0.25f);
        Assert.Equal((false, 1), (banner.isDisplaying, completed));

        banner.Noti("Lasting", "", null, () => completed += 100);
        // Finishing only changes the icon to the check mark; with no time given, the banner still
        // stands ten seconds later.
        banner.FinishNotification();
        play.Wait(10);
        Assert.Equal((true, banner.checkIcon), (play.Sees("LASTING"), banner.icon.Sprite));

        // The next objective arrives while the last is still on its way out.
        banner.HideNotification(() => completed++);
        banner.Noti("Next", "");
        play.Wait(3);
        // The 2 is one from "Timed" and one from the hiding; the 100 given with "Lasting" never
        // runs, as that banner was hidden before its time.
        Assert.Equal((true, 2), (play.Sees("NEXT"), completed));
    }

    /// <summary>
    /// The scene gets three seconds to start before the clock stops, and the save is changed before
    /// the dialog opens, so that its first page already uses the new name.
    /// </summary>
    private Playtest Speaking(int dialog, Action<PlayerActivity>? prepare = null)
    {
        var play = Playtest.Game(1, save => save.PastTutorials(), SceneIndex.Combat);
        play.Wait(3);
        play.World.Clock.Scale = 0;
        prepare?.Invoke(MainData.Instance.playerActivity);
        Dialogs.GetDialog(dialog, null, () => completed++);
        return play;
    }
}
