/*
 * Checks the widgets through the input that a player would give: taps, drags, keys and the wheel.
 * Screen builds a canvas from a line of content text and has its buttons write their names into
 * clicks, so a test compares that list with what should have answered. The stick is spawned on its
 * own and read through its Direction.
 */
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tests.Engine.Widgets;

public sealed class ControlTests : IDisposable
{
    private readonly Playtest play = Playtest.Empty();
    private readonly List<string> clicks = [];

    public void Dispose() => play.Dispose();

    /// <summary>
    /// A case changes either the button or the cover that comes after it. A plain image lets taps
    /// through, a backdrop stops them unless it is faded to 0, and a canvas of depth 1 lifts the
    /// button above the backdrop.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("active: false", "", false)]
    [InlineData("scale: 0", "", false)]
    [InlineData("at: [900, 0]", "", false)]
    [InlineData("Button: { usable: false }", "", false)]
    [InlineData("Fader: { alpha: 0 }", "", false)]
    [InlineData("Fader: { usable: false }", "", false)]
    [InlineData("Fader: { solid: false }", "", false)]
    [InlineData("", "Image: {}", true)]
    [InlineData("", "base: Kit/Backdrop", false)]
    [InlineData("", "base: Kit/Backdrop, Fader: { alpha: 0 }", true)]
    [InlineData("Canvas: { depth: 1 }", "base: Kit/Backdrop", true)]
    public void Only_a_shown_usable_and_uncovered_button_answers(string button, string cover, bool answers)
    {
        Screen($"Go: {{ base: Kit/Button, {button} }}, Cover: {{ {cover} }}");

        Assert.Equal(answers, play.CanTap("Go"));
        // Taps the place and not the name, so that the tap is made even where CanTap says no, and
        // the two answers are held against each other.
        play.TapAt(play.First<Button>().Owner.Position.AsVector2());
        Assert.Equal(answers ? 1 : 0, clicks.Count);
        Assert.Equal(clicks.Count, play.World.Audio.TimesPlayed("Sounds/Interface/Click"));
    }

    /// <summary>
    /// An upper button that is shown but not usable still keeps the key from the lower one, so
    /// nothing is tapped. Only when it is switched off does the lower one answer.
    /// </summary>
    [Theory]
    [InlineData("", "Upper")]
    [InlineData("Button: { usable: false }", "")]
    [InlineData("active: false", "Lower")]
    public void A_key_taps_only_the_button_that_the_pointer_could_reach(string upper, string tapped)
    {
        Screen($"Lower: {{ base: Kit/CloseButton }}, Upper: {{ base: Kit/CloseButton, {upper} }}");

        // Both keys are pressed, yet just one tap is expected from the two.
        play.Press(Key.Enter);
        play.Press(Key.Escape);

        Assert.Equal(tapped, string.Concat(clicks));
    }

    [Fact]
    public void An_eager_field_keeps_the_keyboard_through_a_stray_tap_and_an_early_enter()
    {
        Screen("Name: { base: Kit/TextField, TextField: { eager: true } }");

        // This tap meets nothing, and the Enter after it finds the field still empty. Neither may
        // take the keyboard away, as the typing below has no tap on the field before it.
        play.TapAt(new Vector2(0, -800));
        play.Press(Key.Enter);
        play.Type("Ash");

        Assert.Equal("Ash", play.First<TextField>().Text);
    }

    [Fact]
    public void A_tap_within_one_frame_counts_and_a_press_that_slides_off_does_not()
    {
        Screen("Go: { base: Kit/Button }");
        // The buttons have to work while the game clock stands still.
        play.World.Clock.Scale = 0;

        // Pressed and let go before any step, so a control that only looked at the state in each
        // frame would miss it.
        play.World.Input.SetPointerHeld(true);
        play.World.Input.SetPointerHeld(false);
        play.Step();
        play.Drag("Go", new Vector2(0, 300));

        Assert.Equal(["Go"], clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_has_left_it()
    {
        Screen("""
            List: { base: Kit/List, with: { size: 500 },
              edit: { Content: { children: { Row: { repeat: 12, base: Kit/Button } } } } }
            """);
        var list = play.First<Scroller>();

        // Lands below the list, where a row that has been scrolled or cut off must not answer.
        play.TapAt(new Vector2(0, -400));
        play.Drag("Row1", new Vector2(0, 120));
        // A little more than the 120 of the drag is accepted.
        Assert.InRange(list.Offset, 120, 140);
        Assert.Empty(clicks);

        play.World.Input.Wheel = -30;
        play.Wait(2);
        Assert.Equal(1, list.Share);

        // The wheel has left the list at its far end, with Row0 out of sight. Tap has to scroll
        // back to it first, which the share of 0 shows.
        play.Tap("List/Row0");
        Assert.Equal(["Row0"], clicks);
        Assert.Equal(0, list.Share);
    }

    [Fact]
    public void Tabs_switch_their_pages()
    {
        Screen("""
            One: { base: Kit/Tab, with: { isOn: true, page: First }, at: [-200, 300] },
            Two: { base: Kit/Tab, with: { text: More, page: Second }, at: [200, 300] },
            First: { Label: { text: First page } }, Second: { base: Kit/Button }
            """);
        Assert.False(play.CanTap("Second"));

        // Found by the text on the tab, as the object itself is named Two.
        play.Tap("More");
        play.Step();

        Assert.False(play.Sees("First page"));
        Assert.True(play.CanTap("Second"));
    }

    [Fact]
    public void The_stick_follows_a_drag_and_lets_go_when_it_is_switched_off()
    {
        var stick = play.Spawn("Kit/Joystick").Get<Joystick>();

        // The push has a length of 5, and the stick gives only its direction, (3, 4) / 5 = (0.6,
        // 0.8).
        play.Push(new Vector2(3, 4));
        play.Step();
        Assert.True(Vector2.Distance(new Vector2(0.6f, 0.8f), stick.Direction) < 0.001f);

        stick.Owner.Active = false;
        play.Step();
        stick.Owner.Active = true;
        // Without a reset on switching off, the old push would still be in force here.
        Assert.Equal(Vector2.Zero, stick.Direction);

        play.Push(-Vector2.UnitX);
        play.Step();
        Assert.Equal(-Vector2.UnitX, stick.Direction);
    }

    [Fact]
    public void Keys_push_the_stick_except_while_typing_or_under_a_popup()
    {
        var stick = play.Spawn("Kit/Joystick").Get<Joystick>();
        Screen("Name: { base: Kit/TextField, with: { limit: 4 }, at: [0, 500] }");
        // The key stays held to the end of the test, so what changes the stick below is only
        // whether it may listen.
        play.World.Input.SetKeyHeld(Key.Up, true);

        play.Tap("Name");
        // The limit of 4 leaves room for one character after "<s>", and Backspace takes that one
        // away. The angle brackets must be shown as typed.
        play.Type("<s>\twxyz");
        play.Press(Key.Backspace);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(["<s>"], play.Texts());

        // Enter ends the typing, and the key that is still held counts again without a new press.
        play.Press(Key.Enter);
        Assert.Equal(Vector2.UnitY, stick.Direction);

        play.Spawn("Kit/Popup");
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.False(play.Push(Vector2.UnitX));
    }

    /// <summary>
    /// Only the buttons that exist at this moment are listened to, so a click on anything spawned
    /// later would not reach the list. The step at the end gives the new screen one frame before
    /// the test touches it.
    /// </summary>
    private void Screen(string children)
    {
        var screen = play.SpawnText($"{{ Canvas: {{}}, children: {{ {children} }} }}");
        screen.AllBelow<Button>().ForEach(button => button.OnClick += () => clicks.Add(button.Owner.Name));
        play.Step();
    }
}
