/*
 * Turns a track's text into a Curve of timed Vector4 values. Read splits the text into keys, has
 * Value turn each key's words into a vector according to the aspect, and lets Spread fill in the
 * missing times. Only then can it check the order, since a missing time is NaN and would fail the
 * comparison. Text that fits no rule throws a ContentException with the node's place.
 */
using System.Globalization;

namespace Gravenmoor.Engine.Animation;

/// <summary>Reads keys such as <c>0 | @.3 -90 0 10 | 40 | 0</c>. Those without a time are spread evenly.</summary>
internal static class CurveReader
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    public static Curve Read(Node node, Aspect aspect, bool loops, Palette palette)
    {
        var text = Binder.Text(node);
        var isLinear = text.StartsWith("linear ", StringComparison.Ordinal);
        List<(float At, Vector4 Value)> keys = [];
        foreach (var key in text[(isLinear ? "linear ".Length : 0)..].Split('|', Tidy))
        {
            var words = key.Split(' ', Tidy);
            keys.Add(words[0].StartsWith('@')
                ? (Number(words[0][1..], node), Value(words[1..], aspect, node, palette))
                : (keys.Count == 0 ? 0 : float.NaN, Value(words, aspect, node, palette)));
        }

        Spread(keys, loops && !isLinear);
        var isOrderly = keys.Count > 0 && keys[^1].At <= 1
            && keys.Zip(keys.Skip(1)).All(pair => pair.First.At < pair.Second.At);
        // A switch has nothing between on and off, so it steps even where the text says linear.
        var kind = aspect == Aspect.On ? CurveKind.Step : isLinear ? CurveKind.Linear : CurveKind.Smooth;
        return isOrderly
            ? new Curve(keys, kind, loops)
            : throw new ContentException(node.Place, "keys must rise from 0 to 1");
    }

    /// <param name="keys">Those with no time yet have NaN.</param>
    /// <param name="leadsBack">The end of the clip belongs to the first key, not to the last.</param>
    private static void Spread(List<(float At, Vector4 Value)> keys, bool leadsBack)
    {
        for (var i = 1; i < keys.Count; i++)
        {
            if (float.IsNaN(keys[i].At))
            {
                var timed = keys.FindIndex(i, key => !float.IsNaN(key.At));
                // With no timed key ahead, the rest share the stretch up to 1. Times of 0, .3,
                // none, none become 0, .3, .65, 1; if the clip leads back, the end lies one index
                // further on, which gives about .53 and .77.
                var (index, at) = timed >= 0 ? (timed, keys[timed].At) : (keys.Count - (leadsBack ? 0 : 1), 1);
                // The cap keeps rounding from carrying a key past its bound, as Read refuses a
                // last key above 1.
                keys[i] = (MathF.Min(float.Lerp(keys[i - 1].At, at, 1f / (index - i + 1)), at), keys[i].Value);
            }
        }
    }

    private static Vector4 Value(string[] words, Aspect aspect, Node node, Palette palette)
    {
        if (aspect == Aspect.Member && words is [var name] && palette.TryRead(name, out var color))
        {
            return new Vector4(color.R, color.G, color.B, color.A);
        }

        // The order of the cases matters: a lone number is a pitch or a lift before it can fill
        // all four parts. A Size of "2 3" gives (2, 3, 2, 0), its depth taken from its width,
        // while a Turn of two numbers is refused.
        return (Array.ConvertAll(words, word => Number(word, node)), aspect) switch
        {
            ([var pitch], Aspect.Turn) => new Vector4(pitch, 0, 0, 0),
            ([var lift], Aspect.Move) => new Vector4(0, lift, 0, 0),
            ([var all], _) => new Vector4(all),
            ([var wide, var tall], Aspect.Size) => new Vector4(wide, tall, wide, 0),
            ([var x, var y], not Aspect.Turn) => new Vector4(x, y, 0, 0),
            ([var x, var y, var z], _) => new Vector4(x, y, z, 0),
            _ => throw new ContentException(node.Place, $"'{string.Join(' ', words)}' is not a value for this track"),
        };
    }

    private static float Number(string word, Node node) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new ContentException(node.Place, $"'{word}' is not a number");
}
