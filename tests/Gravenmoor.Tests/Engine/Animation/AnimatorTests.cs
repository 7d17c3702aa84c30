/*
 * Plays short clips on one small figure in a test world and checks the animator's state, the
 * events it fires and the values it drives. The constructor spawns the figure with the states that
 * the tests share, and xUnit builds a new instance for each test, so nothing carries over. Tests
 * set parameters or triggers, move time on with Step or Wait, and then read the animator, the
 * probe, which collects fired events as letters, or a child part.
 */
namespace Gravenmoor.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly Playtest play = Playtest.Empty(content: Probe.Library());
    private readonly SceneObject figure;
    private readonly Animator animator;
    private readonly EventProbe probe;

    public AnimatorTests()
    {
        // A track such as 0 | @.2 1 | @.8 0 starts at 0, turns to 1 at .2 and back to 0 at .8.
        // Drum lists its events out of order on purpose to the tests: they must fire by time, as
        // A, B, C.
        figure = play.SpawnText("""
            EventProbe: {}
            children: { Leg: {}, Arm: { at: [0, 1, 0] }, Blade: { active: false } }
            Animator:
              moves:
                pace: pace
                Idle: {}
                Run: { when: speed, loop: true, Leg.move: 2, Arm.move: 2 }
                Drum: { loop: true, events: { C: end, B: .5, A: start } }
                Strike: { on: strike, then: Idle, Blade.on: 0 | @.2 1 | @.8 0, events: { B: .5, C: end } }
                Shine: { Self.EventProbe.level: 0 | 8 }
                Die: { on: die, final: true }
                upper:
                  Free: {}
                  Fire: { on: fire, then: Free, Arm.move: 5, events: { A: .9 } }
            """);
        (animator, probe) = (figure.Get<Animator>(), figure.Get<EventProbe>());
    }

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(1, 195)]
    [InlineData(39, 5)]
    [InlineData(195, 1)]
    public void Each_event_fires_once_a_lap_however_long_the_frames(float pace, int frames)
    {
        // Pace times frames is 195 in each row, so the same stretch of clip is played in small or
        // huge steps: three laps and the start of a fourth, past A but short of B.
        animator.Set("pace", pace);
        for (var i = 0; i < frames; i++)
        {
            // Asking again for the state already playing must not restart it, or the clip would
            // never get past its first frame.
            animator.Play("Drum");
            play.Step();
        }

        Assert.Equal("ABCABCABCA", probe.Heard);
    }

    [Fact]
    public void A_trigger_plays_its_state_through_and_the_conditions_then_take_over()
    {
        animator.Set("speed", 1);
        animator.Trigger("strike");
        play.Wait(0.5f);
        Assert.Equal(("Strike", true), (animator.State, Part("Blade").Active));

        play.Wait(2);
        // Strike goes on to Idle when it ends, and as speed is still 1, the condition of Run then
        // takes over.
        Assert.Equal(("Run", "BC"), (animator.State, probe.Heard));
    }

    [Fact]
    public void A_clip_that_is_cut_short_drops_its_later_events_and_leaves_its_switches_as_at_its_end()
    {
        probe.OnB = () => animator.Play("Idle");
        animator.Trigger("strike");
        play.Wait(0.3f);
        // At this speed one step runs past both B and the end. The handler of B leaves the state
        // in mid-step, so C stays unheard, and the blade, on since .2, takes its final value of
        // off.
        animator.Speed = 1000;
        play.Step(2);

        Assert.Equal(("B", false), (probe.Heard, Part("Blade").Active));
    }

    [Fact]
    public void The_upper_layer_takes_only_its_own_tracks_and_fades_in_and_out()
    {
        animator.Set("speed", 1);
        play.Wait(0.5f);
        animator.Trigger("fire");
        play.Step(3);
        // A move adds to the part's resting place. The arm rests at 1, so Run puts it at 3 and
        // Fire at 6; after three steps it is still on its way between them.
        Assert.InRange(Part("Arm").LocalPosition.Y, 4, 5);

        play.Wait(0.5f);
        Assert.Equal((6, 2), (Part("Arm").LocalPosition.Y, Part("Leg").LocalPosition.Y));

        play.Wait(1);
        Assert.Equal((3, "A"), (Part("Arm").LocalPosition.Y, probe.Heard));
    }

    [Fact]
    public void A_final_state_beats_other_triggers_and_silences_the_upper_layer_until_switched_off()
    {
        animator.Trigger("fire");
        play.Wait(0.5f);
        animator.Trigger("die");
        animator.Trigger("strike");
        play.Step();
        animator.Trigger("strike");
        play.Wait(2);
        // Fire was cut off before its event at .9, so nothing is heard, and the arm is back at its
        // resting height of 1. Neither strike, before or after Die began, changes the state.
        Assert.Equal(("Die", "", 1), (animator.State, probe.Heard, Part("Arm").LocalPosition.Y));

        figure.Active = false;
        figure.Active = true;
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void What_no_clip_drives_any_more_is_left_to_the_game()
    {
        animator.Play("Run");
        animator.Set("speed", 1);
        play.Wait(0.5f);
        animator.Play("Shine");
        play.Wait(1.5f);
        // Shine has no track for the leg, which returns to 0, while the level stays at the track's
        // last value of 8.
        Assert.Equal((8, 0), (probe.Level, Part("Leg").LocalPosition.Y));

        (probe.Level, Part("Leg").LocalPosition) = (3, Vector3.One);
        play.Step();
        animator.Play("Drum");
        play.Wait(0.5f);
        // The values set by hand survive both the finished Shine and the change to Drum, which
        // drives neither of them.
        Assert.Equal((3, Vector3.One), (probe.Level, Part("Leg").LocalPosition));
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "AB")]
    public void Only_an_animator_on_real_time_plays_through_a_pause(bool realTime, string heard)
    {
        (animator.RealTime, play.World.Clock.Scale) = (realTime, 0);
        animator.Play("Drum");
        play.Wait(0.7f);

        // At scale 0 not even the event at the start is heard; on real time, 0.7 seconds reach A
        // and B but not the end, where C waits.
        Assert.Equal(heard, probe.Heard);
    }

    [Theory]
    [InlineData("{ events: { Vanish: end } }", "clip event 'Vanish'")]
    [InlineData("{ events: { A: strike } }", "no mark 'strike'")]
    [InlineData("{ Tail.turn: 0 | 9 }", "'Tail'")]
    [InlineData("{ Self.EventProbe.heard: 0 | 1 }", "'EventProbe.heard'")]
    [InlineData("{ Self.move: 0 | @.8 1 | @.4 0 }", "must rise")]
    [InlineData("{ then: Nap }", "no state 'Nap'")]
    public void The_content_check_finds_a_bad_state(string state, string fault)
    {
        // Each row becomes the Idle state of a prefab that is otherwise sound, so the check must
        // report exactly one fault. Doubled braces stand for single ones in the interpolated text.
        var library = Probe.Library(("Prefabs/Bad", $"EventProbe: {{}}\nAnimator: {{ moves: {{ Idle: {state} }} }}"));

        Assert.Contains(fault, Assert.Single(ContentCheck.Run(library)));
    }

    /// <summary>
    /// Looks at direct children only and throws if the name is missing or occurs twice.
    /// </summary>
    private SceneObject Part(string name) => figure.Children.Single(child => child.Name == name);
}
