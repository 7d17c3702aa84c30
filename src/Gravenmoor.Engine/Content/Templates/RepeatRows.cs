using System.Globalization;

namespace Gravenmoor.Engine.Content;

/// <summary>
/// The arguments for each copy of a repeated child: its row's fields, <c>$i</c> from 0 and <c>$n</c> from 1.
/// </summary>
internal static class RepeatRows
{
    private const int MostCopies = 1000;

    /// <param name="table">A count, a list of rows, or <c>Path.key</c> for a list in another file.</param>
    public static IEnumerable<MapNode> Of(Node table, Binder binder) => Rows(table, binder).Select((row, index) =>
    {
        var counters = new MapNode(row.Place, [Number("i", index, row.Place), Number("n", index + 1, row.Place)]);
        return counters.OverlaidWith(
            row as MapNode ?? new MapNode(row.Place, [(new TextNode(row.Place, "item"), row)]));
    });

    private static IEnumerable<Node> Rows(Node table, Binder binder)
    {
        if (table is not TextNode text)
        {
            return Binder.Items(table);
        }

        if (int.TryParse(text.Text, CultureInfo.InvariantCulture, out var count) && count is >= 0 and <= MostCopies)
        {
            return Enumerable.Repeat(new MapNode(table.Place, []), count);
        }

        var steps = Binder.Text(text).Split('.');
        return Binder.Items(steps.Skip(1).Aggregate(
            binder.Library.Parse(steps[0], table.Place),
            (node, key) =>
                Binder.Map(node)[key] ?? throw new ContentException(table.Place, $"there is no list '{key}'")));
    }

    private static (TextNode, Node) Number(string name, int value, Place place) =>
        (new TextNode(place, name), new TextNode(place, value.ToString(CultureInfo.InvariantCulture)));
}
