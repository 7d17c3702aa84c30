using Gravenmoor.Desktop.Hosting;
using Raylib_cs;

namespace Gravenmoor.Tests.Desktop.Hosting;

public sealed class TypingTests : IDisposable
{
    private readonly Playtest play = Playtest.Empty();
    private readonly Keystrokes window = new();
    private readonly HashSet<KeyboardKey> down = [];

    public void Dispose() => play.Dispose();

    [Fact]
    public void Every_key_and_character_of_one_picture_arrives_in_order()
    {
        var field = TappedField();

        // Several polls while one picture is finished: quick presses, letters between them, and a key held over two.
        Poll(() => Type("Abelard"));
        Poll(() => Enumerable.Range(0, 4).ToList().ForEach(_ => Tap(KeyboardKey.Backspace)));
        Poll(() =>
        {
            Tap(KeyboardKey.Backspace);
            Type("ix");
            Tap(KeyboardKey.Backspace);
        });
        Poll(() => Press(KeyboardKey.Backspace));
        Poll(() => Type("e"));
        Poll(() => Release(KeyboardKey.Backspace));
        play.Step();

        Assert.Equal("Abe", field.Text);

        void Tap(KeyboardKey key)
        {
            Press(key);
            Release(key);
        }
    }

    [Fact]
    public void A_code_point_that_is_no_character_is_dropped_and_logged()
    {
        var field = TappedField();

        // Half of a surrogate pair, a code point past the last plane, and one that an unsigned report turns negative.
        Poll(() => new[] { 'O', 0xD800, 'd', 0x110000, unchecked((int)0xFFFFFFFF), 'o' }.ToList().ForEach(window.Typed));
        play.Step();

        Assert.Equal("Odo", field.Text);
        foreach (var code in new[] { "D800", "110000", "FFFFFFFF" })
        {
            Assert.Single(play.Log.Lines, line => line.Contains($"U+{code},", StringComparison.Ordinal));
        }
    }

    private TextField TappedField()
    {
        var field = play.SpawnText("{ Canvas: {}, children: { Name: { base: Kit/TextField, with: { limit: 12 } } } }")
            .AllBelow<TextField>().Single();
        play.Step();
        play.Tap("Name");
        return field;
    }

    /// <summary>One poll of the window, in which it reports what the hands did.</summary>
    private void Poll(Action reports)
    {
        reports();
        window.HandTo(play.World.Input, play.World.Log, down.Contains);
    }

    private void Type(string text) => text.ToList().ForEach(letter => window.Typed(letter));

    private void Press(KeyboardKey key)
    {
        down.Add(key);
        window.Pressed(key);
    }

    private void Release(KeyboardKey key)
    {
        down.Remove(key);
        window.Released(key);
    }
}
