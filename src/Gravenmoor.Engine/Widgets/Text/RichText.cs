/*
 * Turns a label's source text into the letters that its text block then breaks into lines. Parse
 * walks the characters and offers each possible tag to the pen, which changes its colour or style,
 * or adds a picture, and answers whether it knew the tag. An unknown tag is written out as
 * ordinary text. The pen is a mutable struct, so its state must stay in the one local variable.
 */
namespace Gravenmoor.Engine.Widgets;

/// <summary>
/// The markup of labels: <c>color=…</c>, <c>s</c>, <c>bounce</c> and <c>rainb</c> with their closing tags, and
/// <c>sprite=0</c> or <c>sprite name="…"</c>. A doubled opening bracket is a plain one; so is one that opens no tag.
/// </summary>
public static class RichText
{
    /// <summary>Makes a text that the player wrote safe to put inside markup.</summary>
    public static string Escape(string plain) => plain.Replace("<", "<<", StringComparison.Ordinal);

    internal static void Parse(ReadOnlySpan<char> text, Label label, List<Letter> letters)
    {
        letters.Clear();
        var pen = new Pen(label, letters);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && !label.Plain)
            {
                var rest = text[(i + 1)..];
                if (rest.StartsWith('<'))
                {
                    // Skips the first bracket of the pair; the second is written below.
                    i++;
                }
                else if (rest.IndexOf('>') is > 0 and var length && pen.Obey(rest[..length]))
                {
                    // Lands on the closing bracket, which the loop then steps past: in "<s>x", i
                    // goes from 0 to 2, then to 3. An empty "<>" never reaches the pen, so Obey
                    // can read tag[0].
                    i += length + 1;
                    continue;
                }
            }

            pen.Write(text[i]);
        }
    }

    private struct Pen(Label label, List<Letter> letters)
    {
        private Color? color;
        /// <summary>
        /// Remembers one level: after a second nested colour closes, the next closing tag returns
        /// to null, the label's own colour.
        /// </summary>
        private Color? outerColor;
        private LetterStyle style;

        public readonly void Write(char character) =>
            letters.Add(new Letter(label.Capitals ? char.ToUpperInvariant(character) : character, null, color, style));

        public bool Obey(ReadOnlySpan<char> tag)
        {
            // Without "=", IndexOf gives -1 and the value is the whole tag.
            var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
            if (tag.StartsWith("color=") && label.World.Content.Palette.TryRead(value, out var named))
            {
                (color, outerColor) = (named, color);
                return true;
            }

            if (tag is "/color")
            {
                (color, outerColor) = (outerColor, null);
                return true;
            }

            if (tag.StartsWith("sprite") && FindIcon(value) is { } icon)
            {
                letters.Add(new Letter(Letter.IconCharacter, icon, null, style));
                return true;
            }

            var switched = tag.TrimStart('/') switch
            {
                "s" => LetterStyle.Struck,
                "bounce" => LetterStyle.Bouncing,
                "rainb" => LetterStyle.Rainbow,
                _ => LetterStyle.None,
            };
            // Styles are flags and don't nest: one closing tag ends a style however often it was
            // opened.
            style = tag[0] == '/' ? style & ~switched : style | switched;
            return switched != LetterStyle.None;
        }

        private readonly Sprite? FindIcon(ReadOnlySpan<char> key)
        {
            var isNumber = int.TryParse(key, out var number);
            // The cast turns a negative number into a huge one, which fails the test. A number
            // past the label's own icons is looked up unchanged among the shared ones.
            if (isNumber && (uint)number < label.Icons.Count)
            {
                return label.Icons[number];
            }

            var shared = label.World.Widgets.Settings.Icons;
            for (var i = 0; i < shared.Count; i++)
            {
                if (isNumber ? i == number : key.SequenceEqual(shared.GetAt(i).Key))
                {
                    return shared.GetAt(i).Value;
                }
            }

            return null;
        }
    }
}
