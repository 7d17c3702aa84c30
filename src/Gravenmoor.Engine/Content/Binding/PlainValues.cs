/*
 * Converts single nodes and short lists of numbers into enums, strings, primitives, vectors and
 * colours. Read picks the conversion by type and returns null for a type it doesn't know, which
 * tells the binder to try its other ways; a value that doesn't fit throws a ContentException with
 * the node's place. Only named or hex colours need the library, for its palette.
 */
using System.Globalization;

namespace Gravenmoor.Engine.Content;

/// <summary>Reads the values that need nothing but their own text: numbers, words, vectors and colours.</summary>
internal static class PlainValues
{
    /// <summary>The value, or null when the type is not a plain one.</summary>
    public static object? Read(Type type, Node node, ContentLibrary library)
    {
        if (type.IsEnum)
        {
            return Choice(type, node);
        }

        if (type == typeof(string))
        {
            return Binder.Text(node);
        }

        if (type.IsPrimitive || type == typeof(decimal))
        {
            return Primitive(type, node);
        }

        if (type == typeof(Vector2))
        {
            return new Vector2(Numbers(node, 2, 2));
        }

        if (type == typeof(Vector3))
        {
            // The 0 fills in Z when two numbers are given: [3, 4] becomes (3, 4, 0). After three
            // numbers it is a fourth element that goes unused, and a single 5 gives (5, 5, 5).
            return new Vector3([.. Numbers(node, 2, 3), 0]);
        }

        if (type == typeof(Vector4))
        {
            return new Vector4(Numbers(node, 4, 4));
        }

        return type == typeof(Color) ? Colour(node, library) : null;
    }

    private static object Choice(Type type, Node node)
    {
        var text = Binder.Text(node);
        // Enum.TryParse would take a number such as 7 even if no member has that value, so text of
        // digits alone is refused, and empty text with it.
        return !text.All(char.IsDigit) && Enum.TryParse(type, text, ignoreCase: true, out var choice)
            ? choice
            : throw new ContentException(
                node.Place, $"'{text}' is not one of {string.Join(", ", Enum.GetNames(type))}");
    }

    private static object Primitive(Type type, Node node)
    {
        var text = Binder.Text(node);
        try
        {
            // The invariant culture makes 0.5 read the same on every machine. Text of the wrong
            // form and a number too large for the type, such as 300 for a byte, both become
            // faults.
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            var wanted = type == typeof(bool) ? "true or false" : type == typeof(int) ? "a whole number" : "a number";
            throw new ContentException(node.Place, $"'{text}' is not {wanted}");
        }
    }

    /// <summary>A list of numbers; a single number stands for all of them.</summary>
    private static float[] Numbers(Node node, int least, int most) => node switch
    {
        TextNode => [.. Enumerable.Repeat((float)Primitive(typeof(float), node), most)],
        ListNode list when list.Items.Count >= least && list.Items.Count <= most =>
            [.. list.Items.Select(item => (float)Primitive(typeof(float), item))],
        _ => throw new ContentException(node.Place, $"expected {most} numbers"),
    };

    private static Color Colour(Node node, ContentLibrary library)
    {
        if (node is ListNode)
        {
            // The added 1 is the opacity when three numbers are given; after four it is a fifth
            // element that is never read.
            float[] parts = [.. Numbers(node, 3, 4), 1];
            return new Color(parts[0], parts[1], parts[2], parts[3]);
        }

        var text = Binder.Text(node);
        return library.Palette.TryRead(text, out var color)
            ? color
            : throw new ContentException(node.Place, $"there is no colour '{text}'");
    }
}
