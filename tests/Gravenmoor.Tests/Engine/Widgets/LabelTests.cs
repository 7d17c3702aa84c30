/*
 * Checks how a text widget reads markup, wraps, shrinks and balances its words, reveals letters
 * and rewrites itself. Each test runs on a fresh instance, so it has its own empty playtest with
 * one 400 by 100 label on a canvas, which Dispose ends. A test sets the text, composes the widgets
 * into the list where it needs the drawn marks, and then reads the label or the list.
 */
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tests.Engine.Widgets;

public sealed class LabelTests : IDisposable
{
    private readonly Playtest play = Playtest.Empty();
    private readonly CanvasList list = new();
    private readonly Label label;

    public LabelTests()
    {
        label = play.SpawnText("{ Canvas: {}, Label: { size: [400, 100] } }").Get<Label>();
    }

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Length counts a sprite as one character while Reading leaves it out, so "&lt;sprite=0&gt;
    /// 30" reads as three characters but has a length of 4. An unknown tag or sprite number stays
    /// in the text letter for letter.
    /// </summary>
    [Theory]
    [InlineData("<rainb><bounce>12!</bounce></rainb>", "12!", 3)]
    [InlineData("<color=\"white\">5</color><sprite name=\"Crystal\"><s>9", "59", 3)]
    [InlineData("<sprite=0> 30", " 30", 4)]
    [InlineData("1 < 2 <> <odd> <sprite=99>", "1 < 2 <> <odd> <sprite=99>", 26)]
    public void Tags_are_obeyed_and_all_else_is_shown(string text, string reading, int length)
    {
        label.Text = text;

        Assert.Equal((reading, length), (label.Reading, label.Length));
    }

    [Fact]
    public void An_escaped_name_cannot_bring_markup_in()
    {
        const string Name = "<<s><color=red>x<";
        label.Text = $"<color=gold>{RichText.Escape(Name)}</color>!";

        Assert.Equal(Name + "!", label.Reading);
    }

    /// <summary>
    /// Each further line adds about 1.225 times the font size: two lines at 40 are 40 + 49 = 89
    /// high, and four at 28 are 130, too tall for the box. The longest word overflows at 28
    /// although its height of 62 would fit, so height alone doesn't decide it.
    /// </summary>
    [Theory]
    [InlineData("Short", 40, 40, false)]
    [InlineData("Two lines of words in the full size", 40, 89, false)]
    [InlineData("Unpronounceablenesses", 32, 32, false)]
    [InlineData("Unpronounceablenessesesesesese", 28, 62, true)]
    [InlineData("a\nb\nc\nd", 28, 130, true)]
    public void Text_wraps_between_words_and_shrinks_no_further_than_is_readable(
        string text, float font, float height, bool overflows)
    {
        label.Text = text;
        play.World.Widgets.Compose(list);

        Assert.Equal(font, list.Marks[0].Detail);
        Assert.Equal(height, label.TextBox.Size.Y, 1f);
        Assert.Equal(overflows, label.Overflows);
    }

    [Theory]
    [InlineData("Precise. One bolt in four can pierce three foes.")]
    [InlineData("Seem like you ran out of time. Let's head back now.")]
    public void Balanced_lines_come_out_even_without_taking_another_line(string text)
    {
        const string Box = "size: [860, 120]";
        var plain = play.SpawnText($"{{ Canvas: {{}}, Label: {{ {Box} }} }}").Get<Label>();
        var balanced = play.SpawnText($"{{ Canvas: {{}}, Label: {{ {Box}, balance: true }} }}").Get<Label>();
        (plain.Text, balanced.Text) = (text, text);

        Assert.Equal(plain.TextBox.Size.Y, balanced.TextBox.Size.Y);
        // Two lines can share their words no better than half and half, hence the lower bound.
        Assert.InRange(balanced.TextBox.Size.X, plain.TextBox.Size.X * 0.5f, plain.TextBox.Size.X * 0.7f);
        Assert.False(balanced.Overflows);
    }

    [Fact]
    public void Typing_a_text_out_leaves_its_letters_where_they_will_end_up()
    {
        label.Text = "A line that is long enough to wrap";
        play.World.Widgets.Compose(list);
        var first = list.Marks[0];

        label.Revealed = 1;
        play.World.Widgets.Compose(list);

        Assert.Equal(first, list.Marks[0]);
        Assert.Equal(["A"], play.Texts());
    }

    [Fact]
    public void Showing_changing_numbers_allocates_nothing()
    {
        // The longest number goes first, so that one-time work and buffer growth are over before
        // the count starts.
        Show(100_000);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var number = 0; number < 200; number++)
        {
            Show(number);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(" 199", label.Reading);

        void Show(int number)
        {
            label.Write($"<sprite=0> <color=gold>{number}</color>");
            play.World.Widgets.Compose(list);
        }
    }
}
